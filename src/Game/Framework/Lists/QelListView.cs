namespace Anvilmarch.Game;

/// <summary>A small list of which one entry is selected.</summary>
public sealed class QelListView : Component
{
    public UiScrollView scrollArea = null!;
    public SceneObject parent_list = null!;
    public UiGrid itemGrid = null!;
    public Action<IQelListItem>? OnItemClick;

    /// <summary>Selects the first entry as soon as it is added.</summary>
    public bool needSelectDefault = true;

    private readonly List<IQelListItem> m_itemList = [];

    public List<IQelListItem> GetAllItems() => m_itemList;

    /// <summary>An entry that has a button of its own is left to handle its own clicks.</summary>
    public void AddChild(IQelListItem obj)
    {
        obj.Object.SetParent(parent_list, keepWorld: true);
        obj.Object.LocalScale = Vector3.One;
        m_itemList.Add(obj);
        if (obj.Object.Get<UiButton>() is null)
            obj.Object.Add<UiButton>().Clicked += () => ClickItem(obj);
        if (m_itemList.Count == 1 && needSelectDefault)
            ClickItem(obj);
    }

    public void ClickItem(IQelListItem item)
    {
        foreach (var entry in m_itemList)
            entry.SetSelected(entry == item);
        OnItemClick?.Invoke(item);
    }

    /// <summary>Scrolls just far enough to bring the entry into view.</summary>
    public void SlideToItemPos(IQelListItem? item)
    {
        if (item is null)
            return;

        var entries = Math.Max(1, m_itemList.IndexOf(item) + 1);
        var beyondView = (itemGrid.CellSize + itemGrid.Spacing) * entries - Object.Require<UiRect>().Size;
        var list = parent_list.Require<UiRect>();
        if (scrollArea.Horizontal && beyondView.X > 0)
            list.AnchoredPosition = list.AnchoredPosition with { X = beyondView.X - itemGrid.Spacing.X };
        else if (scrollArea.Vertical && beyondView.Y > 0)
            list.AnchoredPosition = list.AnchoredPosition with { Y = beyondView.Y - itemGrid.Spacing.Y };
    }
}
