namespace Anvilmarch.Engine;

/// <summary>
/// The rectangle of an interface object, tied to its parent's by anchors. The object's local position is where the
/// pivot lies, measured from the parent's pivot; the anchored position measures the same point from the anchors.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    /// <summary>A point of the parent's rectangle: (0, 0) is its lower left corner and (1, 1) its upper right.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Box2 Bounds { get; private set; }

    /// <summary>The upright box on the screen that holds the rectangle.</summary>
    public Box2 ScreenBounds
    {
        get
        {
            var box = new Box2(new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            {
                var point = LocalToScreen(Bounds.Min + Bounds.Size * corner);
                box = new Box2(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point));
            }
            return box;
        }
    }

    private Box2 ParentBounds => Object.Parent?.Rect?.Bounds ?? default;

    private Vector2 AnchorSpan => Object is null ? Vector2.Zero : ParentBounds.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentBounds.At(Vector2.Lerp(anchorMin, anchorMax, pivot));

    /// <summary>Canvases are centred on the world's origin at one unit to the screen unit.</summary>
    public Vector2 LocalToScreen(Vector2 local) => Object.TransformPoint(new Vector3(local, 0)).XY() + Device.ScreenSize / 2;

    public Vector2 ScreenToLocal(Vector2 screen) =>
        Object.InverseTransformPoint(new Vector3(screen - Device.ScreenSize / 2, 0)).XY();

    /// <summary>Works out size and local position again after the anchors, the parent or the parent's size changed.</summary>
    internal void Refit()
    {
        Object.Place(new Vector3(AnchorPoint + anchoredPosition, Object.LocalPosition.Z));

        var size = AnchorSpan + sizeDelta;
        var bounds = new Box2(-size * pivot, size * (Vector2.One - pivot));
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Rect?.Refit();
        Object.NotifyResized();
    }

    internal void FollowLocalPosition() => anchoredPosition = Object.LocalPosition.XY() - AnchorPoint;

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        if (Object is not null)
            Refit();
    }
}
