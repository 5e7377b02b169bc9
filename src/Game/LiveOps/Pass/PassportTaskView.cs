/*
 * Sorts the daily tasks and gives each list row its position, which the row uses to read
 * allTaskList. When tasks change, only the list is sorted again; the rows then redraw themselves
 * from their positions. A routine refreshes the countdown once a second.
 */
namespace Anvilmarch.Game;

/// <summary>The daily pass tasks, done ones first, under a countdown to midnight.</summary>
public sealed class PassportTaskView : StillPanel
{
    private TableListScrollView taskList = null!;
    private UiText txt_time = null!;

    public List<PassportTask> allTaskList { get; private set; } = [];

    protected override void QelStep_AutoBind()
    {
        taskList = Bind<TableListScrollView>("taskList");
        txt_time = Bind<UiText>("txt_time");
        BindButton("btn_close");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        // The rows hear the same event, but register later, so they read the new order.
        AddListener(Q_PassportTaskListChange, UpdateSort);
        UpdateTaskList();
        StartRoutine(UpdateTime());
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_close")
            CloseSelf();
    }

    /// <summary>
    /// Claimed is -1 and would fail the comparison with the need, so it is tested separately.
    /// </summary>
    private static bool IsDone(PassportTask task) =>
        Models.Get<PassportModel>().taskData.GetValueOrDefault(task.id) is var progress
        && (progress == PassportModel.Claimed || progress >= task.NeedNum);

    private void UpdateTaskList()
    {
        // Sorted first, because initUI reads allTaskList by index straight away.
        UpdateSort();
        taskList.InitItemGroup(allTaskList.Count, (node, index) => node.Require<PassPortTaskItem>().initUI(this, index));
    }

    /// <summary>
    /// The sort is stable, so tasks keep their table order within the done and the open group.
    /// </summary>
    private void UpdateSort() => allTaskList = [.. PassportTask.GetAll().OrderByDescending(IsDone)];

    private IEnumerable<Wait> UpdateTime()
    {
        var countdown = new CountdownLabel(txt_time);
        // The deadline is worked out anew on each pass, so after midnight it is the following one.
        while (countdown.Show(Clock.LocalNow.Date.AddDays(1)))
            yield return Wait.Seconds(1);
    }
}
