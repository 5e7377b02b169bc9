namespace Anvilmarch.Engine;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
