/*
 * Shows one task and takes the taps on it. The owning GameMainTaskView assigns the task through
 * UpdateItem or SetItemIndex, and the card then redraws itself on task events. A change is first
 * marked in isUpdate and drawn at once only if the main screen is showing; otherwise it waits for
 * Q_CheckTaskItemUpdate. A tap opens the details or claims the reward, depending on the button.
 */
namespace Anvilmarch.Game;

/// <summary>One card of the task strip: progress while the task runs, a claim button once it is complete.</summary>
public sealed class GameMainTaskItem : StillPanel
{
    public SceneObject panel_progress = null!;
    public SceneObject panel_done = null!;
    public QelTaskData? TaskData;
    public int curIndex;

    /// <summary>The button that opens the task's details.</summary>
    public UiButton img_9_misson02 = null!;

    /// <summary>The claim button.</summary>
    public UiButton img_9_misson04 = null!;

    private UiText txt_desc = null!;
    private UiImage img_missonbar01 = null!;
    private UiText txt_number_2 = null!;
    private UiImage img_money_2 = null!;
    private UiText txt_number = null!;

    /// <summary>The task changed while the main screen was covered.</summary>
    private bool isUpdate;

    public void UpdateItem(QelTaskData task)
    {
        TaskData = task;
        // Whatever change was pending is drawn below, so a later check event does not draw it
        // again.
        isUpdate = false;
        var isComplete = task.IsComplete;
        panel_progress.SetActive(!isComplete);
        panel_done.SetActive(isComplete);
        task.ShowProgress(txt_desc, img_missonbar01, txt_number_2);
        ShowMoneyReward(task);
    }

    /// <summary>
    /// The index counts both the card's place and the task in the model's list, so it must be below
    /// the length of that list.
    /// </summary>
    public void SetItemIndex(int index)
    {
        curIndex = index;
        UpdateItem(Models.Get<QelTaskModel>().GetTaskList()[index]);
    }

    public void GetReward()
    {
        // The task is kept in a local because the claim can lead to the card being refilled; the
        // reward looked up afterwards must still be the claimed one.
        if (TaskData is not { } task)
            return;

        Models.Get<QelTaskModel>().GetTaskReward(task.TaskID);
        // Only the first reward item decides what flies to the currency bar: a token shows
        // diamonds, anything else money. With no reward row or an empty one the id is 0, and money
        // is shown unless that id is itself a token.
        var firstItem = Reward.Get(task.Rewards)?.reward.Keys.FirstOrDefault() ?? 0;
        var kind = Prop.Get(firstItem)?.type == PropItemType.token ? EffectItemEnum.diamond : EffectItemEnum.money;
        XXItemGetEffectData.FlyToBar(kind, img_money_2.Object.Position);
    }

    protected override void QelStep_AutoBind()
    {
        img_9_misson02 = BindButton("Process/img_9_misson02");
        txt_desc = Bind<UiText>("Process/img_9_misson02/txt_desc");
        img_missonbar01 = Bind<UiImage>("Process/img_9_misson02/img_9_missonbar02/img_missonbar01");
        txt_number_2 = Bind<UiText>("Process/img_9_misson02/img_9_missonbar02/txt_number_2");
        img_9_misson04 = BindButton("Done/img_9_misson04");
        img_money_2 = Bind<UiImage>("Done/img_9_misson03/img_money_2");
        txt_number = Bind<UiText>("Done/img_9_misson03/txt_number");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        AddListener(Q_TaskListChange, OnTaskDataUpdate);
        AddListener(Q_CheckTaskItemUpdate, UpdateItem);
    }

    protected override void UpdateText()
    {
        if (TaskData is not null)
            txt_desc.Text = TaskData.Desc;
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // A card without a task ignores taps, as there is nothing to open or claim.
        if (TaskData is null)
            return;

        if (button == img_9_misson02)
        {
            QelUIManager.Ins.PushQelPanel<TaskView>(new TaskViewUIData { taskData = TaskData });
        }
        else if (Object.GetInParents<GameMainTaskView>() is not { IsReplacingCard: true })
        {
            GetReward();
            QelSoundManager.Ins.PlaySound("cash_register");
        }
    }

    private void OnTaskDataUpdate()
    {
        // A card that has no task yet has nothing to redraw and is not marked.
        isUpdate = TaskData is not null;
        if (QelUIManager.Ins.IsGameMianView())
            UpdateItem();
    }

    private void UpdateItem()
    {
        // The flag lets cards without a change skip the redraw when the check event reaches them.
        if (isUpdate && TaskData is not null)
            UpdateItem(TaskData);
    }

    private void ShowMoneyReward(QelTaskData task)
    {
        // Only the money in a reward is written on the card, so a row without it is passed over.
        if (Reward.Get(task.Rewards) is not { } row || !row.reward.TryGetValue(ItemIds.Money, out var amount))
            return;

        var money = Prop.Require(ItemIds.Money);
        // Amounts are stored as text. Money flagged isQelNumber is parsed and formatted by that
        // number type; otherwise the stored text is shown unchanged.
        txt_number.Text = money.isQelNumber ? QTools.CreateQelNumber(amount).ToString() : amount;
        img_money_2.SetSprite(money.icon);
    }
}
