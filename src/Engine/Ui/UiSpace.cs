namespace Anvilmarch.Engine;

/// <summary>
/// Converts between the screen and the plane of an interface object. Depth, and so a z scale of 0, plays no part.
/// </summary>
public static class UiSpace
{
    public static Matrix3x2 ToScreen(SceneObject node)
    {
        var world = node.WorldMatrix;
        var centre = Device.ScreenSize / 2;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41 + centre.X, world.M42 + centre.Y);
    }

    /// <summary>Not a number for an object that is scaled flat, so that no rectangle contains the result.</summary>
    public static Vector2 ToLocal(SceneObject node, Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen(node), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>The object's rectangle about its own pivot.</summary>
    public static Box2 LocalBox(SceneObject node) => node.Rect?.Bounds ?? default;

    public static Box2 ScreenBox(SceneObject node) => node.Rect?.ScreenBounds ?? default;

    /// <summary>The rectangle of <paramref name="node"/> in the plane of <paramref name="space"/>.</summary>
    public static Box2 BoxIn(SceneObject node, SceneObject space)
    {
        Matrix3x2.Invert(ToScreen(space), out var fromScreen);
        return LocalBox(node).Transformed(ToScreen(node) * fromScreen);
    }

    public static bool Contains(SceneObject node, Vector2 screenPoint) => LocalBox(node).Contains(ToLocal(node, screenPoint));
}
