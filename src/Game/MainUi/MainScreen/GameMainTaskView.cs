/*
 * Keeps the strip in step with the model's task list. At start the cards present are filled or
 * hidden; later Q_TaskListAdd brings the claimed task, and OnTaskAdd finds its card, loads as many
 * new cards as are missing and then slides the rest over the gap. Between these stages
 * _deleteIndex remembers the claimed card, and IsReplacingCard stops further claims while the
 * template loads.
 */
namespace Anvilmarch.Game;

/// <summary>The strip of cards that shows the first tasks of the main chain.</summary>
public sealed class GameMainTaskView : StillPanel
{
    private const float SlideSeconds = 0.5f;

    public List<GameMainTaskItem> items = [];

    private readonly List<Tween> _tweenList = [];
    private float _taskItemWidth;
    private int _deleteIndex = -1;

    /// <summary>True from a claim until the new cards have arrived; only one replacement can be under way.</summary>
    public bool IsReplacingCard { get; private set; }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        // One card's width is the distance of every slide, so the strip needs at least one card
        // from the start.
        _taskItemWidth = items[0].Object.Rect!.Size.X;
        InitUIByTask();
        AddListener<QelTaskData, QelTaskData?>(Q_TaskListAdd, OnTaskAdd);
    }

    private void InitUIByTask()
    {
        var tasks = Models.Get<QelTaskModel>().GetTaskList();
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Object.SetActive(i < tasks.Count);
            if (i < tasks.Count)
                items[i].UpdateItem(tasks[i]);
        }
    }

    private void OnTaskAdd(QelTaskData removed, QelTaskData? added)
    {
        // Dead and empty cards go first, so that the index found next and the count of cards kept
        // refer to cards with a task.
        items.RemoveAll(card => !card.IsAlive() || card.TaskData is null);
        _deleteIndex = items.FindIndex(card => card.TaskData == removed);

        // One claim can open several tasks, so the shown list decides how many cards are missing.
        var cardsKept = items.Count - (_deleteIndex < 0 ? 0 : 1);
        // With three cards, one of them claimed, two are kept; if the list now holds four tasks,
        // two cards are missing. If the removed task had no card, nothing is deducted.
        var missing = Models.Get<QelTaskModel>().GetTaskList().Count - cardsKept;
        if (missing <= 0)
        {
            DoTaskTrsMove();
            return;
        }

        // Set before the load, because the callback may come later and _deleteIndex must still
        // point at the claimed card by then.
        IsReplacingCard = true;
        QelResManager.Ins.LoadUIPrefabOrigin(nameof(GameMainTaskItem), template =>
        {
            for (var i = 0; i < missing; i++)
                AppendCard(template);

            IsReplacingCard = false;
            DoTaskTrsMove();
        });
    }

    private void AppendCard(Template template)
    {
        var card = template.Instantiate(Object.Require("taskList"));
        card.LocalPosition = new Vector3(_taskItemWidth * (items.Count - 1), 0, 0);
        items.Add(card.Require<GameMainTaskItem>());
    }

    private void DoTaskTrsMove()
    {
        if (_deleteIndex >= 0)
            SlideOverClaimedCard();

        // Every card is refilled by its new position, also when no card was removed.
        for (var i = 0; i < items.Count; i++)
            items[i].SetItemIndex(i);
    }

    private void SlideOverClaimedCard()
    {
        // Running slides are finished first, because the new targets are reckoned from the current
        // positions. With a width of 200, a card caught at 300 on its way to 200 would otherwise
        // head for 100 instead of 0.
        foreach (var slide in _tweenList)
            slide.Complete();

        _tweenList.Clear();
        // Only the cards after the claimed one move, so this has to run before that card leaves
        // the list.
        foreach (var card in items.Skip(_deleteIndex + 1))
            _tweenList.Add(card.Object.MoveLocalXTo(card.Object.LocalPosition.X - _taskItemWidth, SlideSeconds));

        var claimed = items[_deleteIndex].Object;
        claimed.SetActive(false);
        claimed.Destroy();
        items.RemoveAt(_deleteIndex);
        // Back to "none", so that the next refill does not remove another card.
        _deleteIndex = -1;
    }
}
