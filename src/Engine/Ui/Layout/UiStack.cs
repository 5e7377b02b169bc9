namespace Anvilmarch.Engine;

/// <summary>Lines its children up, left to right or top to bottom, or the other way round. They keep their own sizes.</summary>
public sealed class UiStack : UiLayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>The last child comes first: a column then grows upward from its bottom.</summary>
    public bool Reversed { get; set; }

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    protected override Vector2 Measure(List<UiRect> children)
    {
        var extent = Vector2.Zero;
        foreach (var child in children)
        {
            extent[Along] += child.Size[Along];
            extent[Across] = MathF.Max(extent[Across], child.Size[Across]);
        }
        extent[Along] += Spacing * Math.Max(0, children.Count - 1);
        return extent;
    }

    protected override void Arrange(List<UiRect> children)
    {
        var room = InnerSize;
        var cursor = Align(Measure(children), room)[Along];
        foreach (var child in Reversed ? Enumerable.Reverse(children) : children)
        {
            var size = child.Size;
            var offset = Align(size, room);
            offset[Along] = cursor;
            Place(child, offset, size);
            cursor += size[Along] + Spacing;
        }
    }
}
