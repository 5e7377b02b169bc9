namespace Anvilmarch.Content;

/// <summary>What drifts through the air, let out by a grid of emitters above the land.</summary>
internal static class Weather
{
    public const float Spacing = 14;
    public const float Height = 3;

    public static ParticleStyle Drifting(string sprite, Paint color, int count, float size, Vector3 wind) => new()
    {
        Sprite = sprite,
        Loops = true,
        Count = count,
        Lifetime = 5,
        Area = new(Spacing * 0.65f, 2, Spacing * 0.65f),
        Velocity = wind,
        Scatter = new(0.3f),
        StartSize = size,
        EndSize = size,
        Spin = 90,
        FadeIn = 0.2f,
        FadeOut = 0.25f,
        Color = color,
    };
}
