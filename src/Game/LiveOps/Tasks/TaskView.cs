/*
 * Shows one task's text, progress and rewards, and can lead the player to the place where it is
 * done. QelStep_AutoBind finds the controls, then QelStep2_AllDone fills them once from the record
 * in the opening data. Nothing here listens for progress, so the numbers stay as first drawn.
 */
namespace Anvilmarch.Game;

/// <summary>One main task in detail, as it stood when the panel opened, with a button that leads to where it is done.</summary>
public sealed class TaskView : StillPanel
{
    private const string Frame = "img_9_chestback01/";
    private const string Card = Frame + "img_9_blueback/";

    private TaskViewUIData _taskViewUIData = null!;
    private SceneObject rewardList = null!;
    private UiText txt_describe = null!;
    private UiImage img_achievementbar02 = null!;
    private UiText txt_number = null!;

    protected override void QelStep_AutoBind()
    {
        rewardList = Node(Frame + "img_9_commonback03/rewardList");
        txt_describe = Bind<UiText>(Card + "txt_describe");
        img_achievementbar02 = Bind<UiImage>(Card + "img_9_missonbar02/img_achievementbar02");
        txt_number = Bind<UiText>(Card + "img_9_missonbar02/txt_number");
        BindBackground();
        BindButton(Frame + "img_9_commonback01/btn_close");
        BindButton(Frame + "img_9_bluebutton01");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        // The panel needs a TaskViewUIData; opening it without one fails here.
        _taskViewUIData = (TaskViewUIData)_data!;
        var task = _taskViewUIData.taskData;
        task.ShowProgress(txt_describe, img_achievementbar02, txt_number);
        // A task whose reward id has no row leaves the reward list unfilled.
        if (Reward.Get(task.Rewards) is { } reward)
        {
            ListCells.Fill<TaskRewardItem, KeyValuePair<int, string>>(
                rewardList, reward.reward, (cell, entry) => cell.UpdateUI(entry.Key, entry.Value));
        }
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "img_9_bluebutton01")
            Models.Get<QelTaskModel>().GoToTask(_taskViewUIData.taskData.TaskID);

        // Reached for every button, so the blue one also closes the panel after GoToTask has run.
        CloseSelf();
    }
}
