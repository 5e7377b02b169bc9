namespace Anvilmarch.Engine;

/// <summary>Places the active children of its object, in sibling order.</summary>
public abstract class UiLayoutGroup : UiComponent, IUiMeasurable
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<UiRect> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is top left, (0.5, 0.5) the centre.</summary>
    public Vector2 Alignment { get; set; } = TopLeft;

    public float PreferredWidth => Measure(Members()).X + Padding.Total.X;

    public float PreferredHeight => Measure(Members()).Y + Padding.Total.Y;

    protected Vector2 InnerSize => Rect.Size - Padding.Total;

    internal void Arrange() => Arrange(Members());

    internal override void OnChildrenChanged() => UiLayout.MarkDirty(Object);

    internal override void OnResized() => UiLayout.MarkDirty(Object);

    protected override void OnEnable() => UiLayout.MarkDirty(Object);

    /// <summary>The extent of the children, without padding.</summary>
    protected abstract Vector2 Measure(List<UiRect> children);

    protected abstract void Arrange(List<UiRect> children);

    /// <summary>The offset, right and down, that aligns something of this size in the room given.</summary>
    protected Vector2 Align(Vector2 size, Vector2 room) => (room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <param name="offset">Right and down from the top left of the padded area to the top left of the child.</param>
    protected void Place(UiRect child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = TopLeft;
        child.AnchorMax = TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y) + child.Pivot * size;
    }

    private List<UiRect> Members()
    {
        members.Clear();
        for (var index = 0; index < Object.Children.Count; index++)
        {
            var child = Object.Children[index];
            if (child is { ActiveSelf: true, IsDoomed: false, Rect: { } rect } && child.Get<UiLayoutIgnore>() is null)
                members.Add(rect);
        }
        return members;
    }
}
