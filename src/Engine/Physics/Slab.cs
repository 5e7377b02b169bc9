namespace Anvilmarch.Engine;

/// <summary>The one-axis step of cutting a line with a box.</summary>
internal static class Slab
{
    /// <summary>Narrows a stretch of the line to where it lies between two bounds; false when nothing is left.</summary>
    public static bool Narrow(float origin, float direction, float min, float max, ref float enter, ref float leave)
    {
        if (MathF.Abs(direction) < 1e-8f)
            return origin >= min && origin <= max;

        var first = (min - origin) / direction;
        var second = (max - origin) / direction;
        enter = float.MaxNative(enter, float.MinNative(first, second));
        leave = float.MinNative(leave, float.MaxNative(first, second));
        return enter <= leave;
    }
}
