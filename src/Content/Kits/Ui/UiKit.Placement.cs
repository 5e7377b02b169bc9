namespace Anvilmarch.Content;

// Placing a node in its parent. Margins count inward from the named edge; x is to the right and y is up.
public static partial class UiKit
{
    private const float Middle = 0.5f;

    /// <summary>Moves the node from its anchor, which is the parent's centre unless it was changed.</summary>
    public static SceneObject At(this SceneObject node, float x, float y)
    {
        node.Require<UiRect>().AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Resizes the node; an edge that it was placed by stays where it is.</summary>
    public static SceneObject Size(this SceneObject node, float width, float height)
    {
        var rect = node.Require<UiRect>();
        var size = new Vector2(width, height);
        for (var axis = 0; axis < 2; axis++)
        {
            var shift = Vector2.Zero;
            if (rect.AnchorMin[axis] != rect.AnchorMax[axis])
                size[axis] = rect.SizeDelta[axis];
            else if (rect.AnchorMin[axis] != Middle)
                shift[axis] = (size[axis] - rect.SizeDelta[axis]) * (rect.Pivot[axis] - rect.AnchorMin[axis]);
            rect.AnchoredPosition += shift;
        }
        rect.SizeDelta = size;
        return node;
    }

    public static SceneObject Width(this SceneObject node, float width) => node.Size(width, node.Require<UiRect>().SizeDelta.Y);

    public static SceneObject Height(this SceneObject node, float height) =>
        node.Size(node.Require<UiRect>().SizeDelta.X, height);

    public static SceneObject Top(this SceneObject node, float margin, float x = 0) => node.Pin(Middle, 1, x, -margin);

    public static SceneObject Bottom(this SceneObject node, float margin, float x = 0) => node.Pin(Middle, 0, x, margin);

    public static SceneObject Left(this SceneObject node, float margin, float y = 0) => node.Pin(0, Middle, margin, y);

    public static SceneObject Right(this SceneObject node, float margin, float y = 0) => node.Pin(1, Middle, -margin, y);

    public static SceneObject TopLeft(this SceneObject node, float left, float top) => node.Pin(0, 1, left, -top);

    public static SceneObject TopRight(this SceneObject node, float right, float top) => node.Pin(1, 1, -right, -top);

    public static SceneObject BottomLeft(this SceneObject node, float left, float bottom) => node.Pin(0, 0, left, bottom);

    public static SceneObject BottomRight(this SceneObject node, float right, float bottom) => node.Pin(1, 0, -right, bottom);

    public static SceneObject Stretch(this SceneObject node, float margin = 0) => node.Stretch(margin, margin, margin, margin);

    /// <summary>Fills the parent but for four margins.</summary>
    public static SceneObject Stretch(this SceneObject node, float left, float top, float right, float bottom) =>
        node.Span(0, left, right).Span(1, bottom, top);

    /// <summary>Fills the parent's width but for two margins. Call it after the vertical placement.</summary>
    public static SceneObject StretchX(this SceneObject node, float left = 0, float? right = null) =>
        node.Span(0, left, right ?? left);

    /// <summary>Sets anchor and pivot to one point: (0, 0) is bottom left. <see cref="At"/> then counts from there.</summary>
    public static SceneObject Anchor(this SceneObject node, float x, float y) =>
        node.Configure<UiRect>(rect => rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(x, y));

    /// <summary>Moves the point that the node scales, turns and grows about, and leaves its rectangle in place.</summary>
    public static SceneObject Pivot(this SceneObject node, float x, float y)
    {
        var rect = node.Require<UiRect>();
        var pivot = new Vector2(x, y);
        rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = pivot;
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static SceneObject Rotated(this SceneObject node, float degrees)
    {
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    public static SceneObject Mirrored(this SceneObject node)
    {
        node.LocalScale *= new Vector3(-1, 1, 1);
        return node;
    }

    // The pivot stays in the middle, where pops and the tutorial's finger expect it, unless the node sizes itself.
    private static SceneObject Pin(this SceneObject node, float anchorX, float anchorY, float x, float y)
    {
        var rect = node.Require<UiRect>();
        var anchor = new Vector2(anchorX, anchorY);
        if (node.Get<UiSizeFitter>() is not null)
            rect.Pivot = anchor;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y) + (rect.Pivot - anchor) * rect.SizeDelta;
        return node;
    }

    private static SceneObject Span(this SceneObject node, int axis, float low, float high)
    {
        var rect = node.Require<UiRect>();
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, 0);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, 1);
        rect.SizeDelta = rect.SizeDelta.WithElement(axis, -low - high);
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, float.Lerp(low, -high, rect.Pivot[axis]));
        return node;
    }
}
