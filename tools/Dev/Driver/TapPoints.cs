namespace Anvilmarch.Dev;

/// <summary>Finds where on the screen a tap would reach a node, by asking the game's own hit tests.</summary>
public static class TapPoints
{
    private static readonly Box2 Screen = new(Vector2.Zero, Device.ScreenSize);

    /// <summary>Where in a node's area to try, as fractions of it: the middle first, the very edges last.</summary>
    private static readonly float[] Tries = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];

    private static OrthoCamera? TapCamera =>
        OrthoCamera.Active.Where(camera => camera is { IsForUi: false, Target: null }).MaxBy(camera => camera.Depth);

    /// <summary>A point that reaches the node; null if it is hidden, off the screen or covered.</summary>
    public static Vector2? Of(SceneObject node)
    {
        if (!Nodes.IsShown(node) || Area(node).Intersect(Screen) is not { IsEmpty: false } area)
            return null;

        foreach (var y in Tries)
        {
            foreach (var x in Tries)
            {
                var point = area.Min + area.Size * new Vector2(x, y);
                if (Receiver(point) is { } receiver && (receiver.IsWithin(node) || IsFaceOf(node, receiver)))
                    return point;
            }
        }
        return null;
    }

    public static Vector2 Middle(SceneObject node) => Area(node).Center;

    /// <summary>The rectangle of an interface node, or the box on the screen around a 3D object's tap target.</summary>
    public static Box2 Area(SceneObject node)
    {
        if (node.Rect is { } rect)
        {
            UiLayout.Rebuild(node);
            return rect.ScreenBounds;
        }
        if (TapCamera is not { } camera || node.GetInChildren<QelCmp3DClickEvent>()?.Object.Get<Volume>() is not { } volume)
            return default;

        var bounds = volume.Bounds;
        var middle = camera.WorldToScreen((bounds.Min + bounds.Max) / 2).XY();
        var radius = Vector3.Distance(bounds.Min, bounds.Max) / 2 * Device.ScreenSize.Y / (2 * camera.Size);
        return Box2.Around(middle, new Vector2(radius));
    }

    public static string WhyNot(SceneObject node) => $"\"{Nodes.ShortPath(node)}\" cannot be tapped: " + (
        !Nodes.IsShown(node) ? "it is hidden."
        : Area(node).Intersect(Screen) is not { IsEmpty: false } area ? "it is off the screen."
        : Receiver(area.Center) is { } cover ? $"it is covered by \"{Nodes.ShortPath(cover)}\"."
        : "nothing there takes taps.");

    /// <summary>The topmost graphic at a point, or else the nearest tap target of the world.</summary>
    private static SceneObject? Receiver(Vector2 point)
    {
        if (UiHits.Top(point) is { } graphic)
            return graphic.Object;
        return TapCamera is { } camera
            ? Physics.RaycastAll(camera.ScreenToRay(point)).Select(hit => hit.Object).LastOrDefault(hit => hit.Get<QelCmp3DClickEvent>() is not null)
            : null;
    }

    /// <summary>A button's label or icon takes no taps itself, but a tap on it is a tap on the button.</summary>
    private static bool IsFaceOf(SceneObject node, SceneObject receiver) => receiver == node.GetInParents<UiButton>()?.Object;
}
