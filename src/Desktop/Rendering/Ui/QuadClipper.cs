namespace Anvilmarch.Desktop;

/// <summary>Cuts a polygon to a rectangle, so that masks need no change of graphics state.</summary>
internal static class QuadClipper
{
    /// <summary>Each of the four edges can add one corner to a quad.</summary>
    public const int MostCorners = 8;

    /// <param name="corners">Position in X and Y, texture coordinates in Z and W; the first four hold the quad.</param>
    /// <returns>How many corners the clipped polygon has.</returns>
    public static int Clip(Span<Vector4> corners, Box2 box)
    {
        Span<Vector4> spare = stackalloc Vector4[MostCorners];
        var count = Cut(corners[..4], spare, axis: 0, box.Min.X, side: 1);
        count = Cut(spare[..count], corners, axis: 0, box.Max.X, side: -1);
        count = Cut(corners[..count], spare, axis: 1, box.Min.Y, side: 1);
        return Cut(spare[..count], corners, axis: 1, box.Max.Y, side: -1);
    }

    private static int Cut(ReadOnlySpan<Vector4> polygon, Span<Vector4> kept, int axis, float edge, float side)
    {
        var count = 0;
        for (var index = 0; index < polygon.Length; index++)
        {
            var (from, to) = (polygon[index], polygon[(index + 1) % polygon.Length]);
            var (fromDepth, toDepth) = ((from[axis] - edge) * side, (to[axis] - edge) * side);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
