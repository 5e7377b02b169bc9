namespace Anvilmarch.Game;

/// <summary>A grid in a scroll view that makes objects for one page and one line only, and moves them as it scrolls.</summary>
public sealed class TableListScrollView : Component
{
    public const string GridPath = "Content/Node";

    /// <summary>Its size is the size of a cell, and its pivot must be its top left corner.</summary>
    public Template ItemInstance = null!;

    /// <summary>The columns of a vertical grid, or the rows of a horizontal one.</summary>
    public int RowOrColumnNums = 1;

    private readonly Stack<SceneObject> _stackPool = [];
    private readonly List<TableListScrollViewItem> _itemList = [];
    private Action<SceneObject, int> _callBack = null!;
    private int _totalNums;
    private int _perPageVerticalNums;
    private int _perItemHeight;
    private int _perItemWidth;

    // Looked up on use, because an owner may fill a list that is still hidden and so has not woken.
    private UiRect _nodeRectTrs => field ??= Object.Require(GridPath).Require<UiRect>();

    private UiRect _viewRectTrs => field ??= Object.Require<UiRect>();

    private UiScrollView _scrollArea => field ??= Object.Require<UiScrollView>();

    /// <summary>Fills the grid; the callback puts an entry's data into an object. Returns the objects made.</summary>
    public List<SceneObject> InitItemGroup(int count, Action<SceneObject, int> callBack)
    {
        UpdateCallBack(count, callBack);
        return [.. _itemList.Select(slot => slot.item).OfType<SceneObject>()];
    }

    /// <summary>Scrolls a one-column grid so that the entry is at the top.</summary>
    public void InitContentPos(int index)
    {
        if (index <= 0)
            return;

        _nodeRectTrs.Object.LocalPosition = new Vector3(-(_perItemWidth / 2), index * _perItemHeight, 0);
        OnScrolling(default);
    }

    /// <summary>Turns the grid to a new count and callback, and fills what is in view again.</summary>
    public void UpdateCallBack(int totalNums, Action<SceneObject, int> callBack)
    {
        _callBack = callBack;
        _totalNums = totalNums;
        if (totalNums > 0 && _perPageVerticalNums <= 0)
            CalPerPageItemNums();
        InitItemList();
        ResizeGrid();

        // Backwards, so that the stack gives the objects out again in their old order.
        for (var i = _itemList.Count - 1; i >= 0; i--)
            Free(_itemList[i]);
        FillPage();
        foreach (var spare in _stackPool)
            spare.SetActive(false);

        _scrollArea.Scrolled -= OnScrolling;
        _scrollArea.Scrolled += OnScrolling;
    }

    /// <summary>A template has no size until it is built, so the first object is made here.</summary>
    private void CalPerPageItemNums()
    {
        var first = MakeItem();
        _stackPool.Push(first);
        var cell = first.Require<UiRect>().Size;
        (_perItemWidth, _perItemHeight) = ((int)cell.X, (int)cell.Y);
        var view = Vector2.Abs(_viewRectTrs.Size);
        var lines = _scrollArea.Horizontal ? view.X / _perItemWidth : view.Y / _perItemHeight;
        _perPageVerticalNums = RowOrColumnNums * (int)MathF.Ceiling(lines);
    }

    private void InitItemList()
    {
        while (_itemList.Count < _totalNums)
            _itemList.Add(new TableListScrollViewItem { pos = CalInitItemPos(_itemList.Count) });
    }

    private Vector3 CalInitItemPos(int index)
    {
        var (line, cell) = Math.DivRem(index, RowOrColumnNums);
        var (column, row) = _scrollArea.Horizontal ? (line, cell) : (cell, line);
        return new Vector3(_perItemWidth * column, -_perItemHeight * row, 0);
    }

    private void ResizeGrid()
    {
        var lines = (_totalNums + RowOrColumnNums - 1) / RowOrColumnNums;
        var (columns, rows) = _scrollArea.Horizontal ? (lines, RowOrColumnNums) : (RowOrColumnNums, lines);
        _nodeRectTrs.Size = new Vector2(_perItemWidth * columns, _perItemHeight * rows);
    }

    /// <summary>Gives objects to one page and one line of entries, from the first that is in view.</summary>
    private void FillPage()
    {
        var count = Math.Min(_perPageVerticalNums + RowOrColumnNums, _totalNums);
        var first = Math.Clamp(_itemList.FindIndex(slot => !IsOutRange(slot.pos)), 0, _totalNums - count);
        for (var i = first; i < first + count; i++)
            Show(i, _stackPool.TryPop(out var free) ? free : MakeItem());
    }

    /// <summary>Frees before it fills, or the rows that enter at the top would find no object.</summary>
    private void OnScrolling(Vector2 value)
    {
        foreach (var slot in _itemList)
        {
            if (IsOutRange(slot.pos))
                Free(slot);
        }

        for (var i = 0; i < _totalNums; i++)
        {
            if (_itemList[i].item is null && !IsOutRange(_itemList[i].pos) && _stackPool.TryPop(out var free))
                Show(i, free);
        }
    }

    private bool IsOutRange(Vector3 pos)
    {
        var (seen, view) = (pos.XY() + _nodeRectTrs.AnchoredPosition, _viewRectTrs.Size);
        return seen.Y > _perItemHeight || seen.Y < -view.Y || seen.X < -_perItemWidth || seen.X > view.X;
    }

    private SceneObject MakeItem()
    {
        var item = ItemInstance.Instantiate(_nodeRectTrs.Object);
        item.LocalScale = Vector3.One;
        return item;
    }

    private void Show(int index, SceneObject item)
    {
        item.SetActive(true);
        item.LocalPosition = _itemList[index].pos;
        _itemList[index].item = item;
        _callBack(item, index);
    }

    private void Free(TableListScrollViewItem slot)
    {
        if (slot.item is not null)
            _stackPool.Push(slot.item);
        slot.item = null;
    }
}
