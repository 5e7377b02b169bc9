namespace Anvilmarch.Content;

/// <summary>Smooth, repeatable hills and hollows, for patches of colour, woods and streams.</summary>
internal static class Noise
{
    /// <summary>From 0 to 1, changing over about <paramref name="size"/> units.</summary>
    public static float At(Vector2 point, float size, int seed)
    {
        // The two octaves are turned against the axes and each other, to hide their grids.
        var coarse = new Vector2(point.X * 0.88f + point.Y * 0.47f, point.Y * 0.88f - point.X * 0.47f) / size;
        var fine = new Vector2(point.X * 0.6f - point.Y * 0.8f, point.Y * 0.6f + point.X * 0.8f) / size * 2.1f;
        return Octave(coarse, seed) * 0.72f + Octave(fine, seed + 101) * 0.28f;
    }

    private static float Octave(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        var ease = within * within * (new Vector2(3) - 2 * within);
        y += seed * 977;
        return float.Lerp(
            float.Lerp(Dice.Hash(x, y), Dice.Hash(x + 1, y), ease.X),
            float.Lerp(Dice.Hash(x, y + 1), Dice.Hash(x + 1, y + 1), ease.X),
            ease.Y);
    }
}
