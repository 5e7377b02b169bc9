/*
 * Shows the task found at a fixed position in the parent view's sorted list, not a fixed task. The
 * parent calls initUI with that position, and each task-list event makes the row look its task up
 * again. Clicks go to PassportModel, whose event then brings the redraw.
 */
namespace Anvilmarch.Game;

/// <summary>One daily pass task, with the one of its go, claim and done buttons that applies.</summary>
public sealed class PassPortTaskItem : StillPanel
{
    private PassportTask taskData = null!;
    private PassportTaskView parentView = null!;
    /// <summary>
    /// The position in allTaskList. The task at this position can change when the list is sorted
    /// again.
    /// </summary>
    private int itemIndex;
    private UiText txt_describe = null!;
    private UiImage img_achievementbar = null!;
    private UiText txt_number = null!;
    private UiText txt_number_2 = null!;
    private UiButton goButton = null!;
    private UiButton claimButton = null!;
    private UiButton doneButton = null!;

    private static PassportModel Pass => Models.Get<PassportModel>();

    public void initUI(PassportTaskView view, int index)
    {
        parentView = view;
        itemIndex = index;
        UpdateTaskState();
    }

    protected override void QelStep_AutoBind()
    {
        txt_describe = Bind<UiText>("txt_describe");
        img_achievementbar = Bind<UiImage>("img_achievementbar");
        txt_number = Bind<UiText>("txt_number");
        txt_number_2 = Bind<UiText>("txt_number_2");
        goButton = BindButton("img_9_bluebutton01");
        claimButton = BindButton("img_9_greenbutton01");
        doneButton = BindButton("img_9_graybtn01");
    }

    /// <summary>
    /// A redraw needs the parent and index, so initUI must have run before the first event arrives.
    /// </summary>
    protected override void QelStep2_AllDone(IQelUIData? _data) => AddListener(Q_PassportTaskListChange, UpdateTaskState);

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == goButton)
        {
            Pass.GoTask(taskData.id);
        }
        else if (button == claimButton)
        {
            Pass.FulfilTask(taskData.id);
            QelSoundManager.Ins.PlaySound("cash_register");
        }
    }

    private void UpdateTaskState()
    {
        // Read again each time, because a claim or new progress can move another task into this
        // row.
        taskData = parentView.allTaskList[itemIndex];
        var progress = Pass.taskData.GetValueOrDefault(taskData.id);
        var isClaimed = progress == PassportModel.Claimed;
        // Claimed is stored as -1, so it is shown as a full count, and extra progress is capped.
        // With 5 needed, 7 shows as 5/5 and -1 does too.
        var shown = isClaimed ? taskData.NeedNum : Math.Min(progress, taskData.NeedNum);
        txt_number_2.Text = $"EXP{taskData.TokenExp}";
        txt_describe.Text = Localised.Text(taskData.Name);
        img_achievementbar.FillAmount = (float)shown / taskData.NeedNum;
        txt_number.Text = $"{shown}/{taskData.NeedNum}";
        // The three conditions exclude each other: below the need shows go, a full unclaimed count
        // shows claim, and a claimed task shows done.
        goButton.Object.SetActive(shown < taskData.NeedNum);
        claimButton.Object.SetActive(shown == taskData.NeedNum && !isClaimed);
        doneButton.Object.SetActive(isClaimed);
    }
}
