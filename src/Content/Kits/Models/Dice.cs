namespace Anvilmarch.Content;

/// <summary>Repeatable variety for models and scenery, which must not draw on the game's own chance.</summary>
public sealed class Dice(int seed)
{
    private uint state = (uint)seed;

    /// <summary>From 0 up to 1.</summary>
    public float Next() => Hash((int)state++, seed);

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    /// <summary>A number from 0 up to 1 that depends only on the two given.</summary>
    public static float Hash(int a, int b)
    {
        var mixed = (uint)a * 0x9E3779B1 ^ (uint)b * 0x85EBCA77 + 0x27D4EB2F;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 12) * 0x297A2D39;
        return ((mixed ^ mixed >> 15) >> 8) / (float)(1 << 24);
    }
}
