namespace Anvilmarch.Content;

// Rows, columns, grids and scrolling. A group places its children itself, and closes up round hidden ones.
public static partial class UiKit
{
    /// <summary>Children left to right, centred on each other. It is as large as they are, until <see cref="Fixed"/>.</summary>
    public static SceneObject Row(string name, float gap, params SceneObject[] children) =>
        Node(name, children).With(new UiStack { Spacing = gap, Alignment = new Vector2(Middle) }).Fit();

    public static SceneObject Column(string name, float gap, params SceneObject[] children) =>
        Node(name, children).With(new UiStack { Vertical = true, Spacing = gap, Alignment = new Vector2(Middle) }).Fit();

    /// <summary>Equal cells in rows; a short last row is centred.</summary>
    public static SceneObject Grid(
        string name, int columns, float cellWidth, float cellHeight, float gap, params SceneObject[] children) =>
        Node(name, children).Fit().With(new UiGrid
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(gap),
            Alignment = new Vector2(Middle, 1),
        });

    /// <summary>Lets a label or a group take the size of its content. It grows away from the edge that it is placed by.</summary>
    public static SceneObject Fit(
        this SceneObject node, bool width = true, bool height = true, float maxWidth = float.PositiveInfinity)
    {
        var fitter = node.GetOrAdd<UiSizeFitter>();
        (fitter.FitWidth, fitter.FitHeight, fitter.MaxWidth) = (width, height, maxWidth);
        var rect = node.Require<UiRect>();
        var anchor = (rect.AnchorMin + rect.AnchorMax) / 2;
        return node.Pivot(anchor.X, anchor.Y);
    }

    /// <summary>Gives a group a size of its own, in which it aligns its children.</summary>
    public static SceneObject Fixed(this SceneObject node, float width, float height) =>
        node.Configure<UiSizeFitter>(fitter => fitter.FitWidth = fitter.FitHeight = false).Size(width, height);

    /// <summary>Keeps a group at least this large: in a scroll list, few children then gather in the middle of the view.</summary>
    public static SceneObject AtLeast(this SceneObject node, float width, float height) =>
        node.Configure<UiSizeFitter>(fitter => fitter.MinSize = new Vector2(width, height));

    public static SceneObject Padded(this SceneObject node, float horizontal, float vertical) =>
        node.Configure<UiLayoutGroup>(group => group.Padding = Insets.Sides(horizontal, vertical));

    /// <summary>Draws a sprite behind a group, at whatever size the group takes.</summary>
    public static SceneObject Backed(this SceneObject node, string sprite) =>
        node.With(new UiImage { Sprite = SpriteNamed(sprite) });

    /// <summary>Keeps the node out of its parent's row, column or grid.</summary>
    public static SceneObject OutsideLayout(this SceneObject node) => node.With(new UiLayoutIgnore());

    /// <summary>A clipped view that scrolls <paramref name="content"/>, usually a column or a grid.</summary>
    /// <param name="via">The name of a node between the view and its content, where a path has one.</param>
    public static SceneObject ScrollList(
        string name, float width, float height, SceneObject content, string? via = null, bool horizontal = false)
    {
        content.Anchor(horizontal ? 0 : Middle, horizontal ? Middle : 1).At(0, 0);
        var child = via is null ? content : Layer(via, content).Pivot(Middle, 1);
        return Node(name, width, height, child).Blocking().Clipped().With(new UiScrollView
        {
            Content = content,
            Horizontal = horizontal,
            Vertical = !horizontal,
            Thumb = SpriteNamed("ui_thumb"),
        });
    }

    /// <summary>
    /// A vertical list with the nodes "Content/Node" that <see cref="TableListScrollView"/> fills. The item's root needs a
    /// top-left pivot and a size that includes the gaps; the view must be exactly as wide as its columns.
    /// </summary>
    public static SceneObject RecyclingList(string name, float width, float height, Template item, int columns = 1)
    {
        var grid = Node("Node", width, height);
        var list = ScrollList(name, width, height, grid, via: "Content");
        grid.Anchor(0, 1);
        return list.With(new TableListScrollView { ItemInstance = item, RowOrColumnNums = columns });
    }
}
