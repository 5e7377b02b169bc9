/*
 * Builds the settings for particle layers, which ModelParts.Effect and Emitting turn into
 * emitters, one for each layer. Every call makes a new style, so a caller can adjust its own
 * without touching another's. Some styles start from a simpler one and override part of it: Halo
 * and Shockwave from Flash, Stars from Sparks, Coins from Chips. A change to a base therefore
 * reaches the derived styles wherever they don't set that property themselves: Flash's FadeOut
 * carries over to Shockwave, but not to Halo.
 */
namespace Anvilmarch.Content;

/// <summary>The layers that effects are made of, sized for a person. Adjust one with <c>with { ... }</c>.</summary>
public static class ParticleStyles
{
    /// <summary>One bright flash.</summary>
    public static ParticleStyle Flash(Paint color, float size = 2) => new()
    {
        Count = 1,
        Lifetime = 0.28f,
        StartSize = size * 0.6f,
        EndSize = size,
        SizeVariety = 0,
        FadeIn = 0,
        FadeOut = 0.8f,
        Color = color,
        Additive = true,
    };

    /// <summary>A steady, gently pulsing glow.</summary>
    public static ParticleStyle Halo(Paint color, float size = 1.5f) => Flash(color.Faded(color.Alpha * 0.6f), size) with
    {
        Loops = true,
        Count = 2,
        Lifetime = 1.4f,
        StartSize = size * 0.85f,
        FadeIn = 0.5f,
        FadeOut = 0.5f,
    };

    /// <summary>A ring that races out along the ground.</summary>
    public static ParticleStyle Shockwave(Paint color, float radius = 1.5f) => Flash(color, radius * 2) with
    {
        Sprite = "particle_ring",
        Lifetime = 0.5f,
        StartSize = radius * 0.4f,
        Additive = false,
        LiesFlat = true,
    };

    /// <summary>
    /// A short burst that flies apart more than it rises: the scatter of 6 outweighs the upward
    /// 1.5, and the drag then slows it. Stars builds on this, so check both after a change.
    /// </summary>
    public static ParticleStyle Sparks(Paint color, int count = 10) => new()
    {
        Sprite = "particle_spark",
        Count = count,
        Lifetime = 0.45f,
        Velocity = new(0, 1.5f, 0),
        Scatter = new(6),
        Drag = 4,
        Gravity = 3,
        StartSize = 0.5f,
        EndSize = 0.1f,
        Color = color,
    };

    /// <summary>
    /// Sparks that climb higher and last longer: 5 upwards in place of 1.5, less drag, and 0.9
    /// seconds in place of 0.45. Scatter, gravity and the shrinking from 0.5 to 0.1 still come from
    /// Sparks.
    /// </summary>
    public static ParticleStyle Stars(Paint color, int count = 12) => Sparks(color, count) with
    {
        Sprite = "particle_star",
        Lifetime = 0.9f,
        Velocity = new(0, 5, 0),
        Drag = 2.5f,
        Spin = 240,
    };

    /// <summary>Splinters, pebbles or confetti that fly up and fall.</summary>
    public static ParticleStyle Chips(Paint color, int count = 8) => new()
    {
        Sprite = "particle_chip",
        Count = count,
        Velocity = new(0, 4, 0),
        Scatter = new(2.5f, 1.5f, 2.5f),
        Gravity = 14,
        StartSize = 0.26f,
        EndSize = 0.16f,
        Spin = 500,
        Color = color,
    };

    /// <summary>
    /// Takes its scatter, gravity and spin from Chips, but starts faster, at 6 upwards in place of
    /// 4, and larger. White is passed as the colour because the icon brings its own picture.
    /// Retuning the fall of Chips changes the coins as well.
    /// </summary>
    public static ParticleStyle Coins(int count = 7) => Chips(Rgba.White, count) with
    {
        Sprite = "icon_money",
        Lifetime = 0.8f,
        Velocity = new(0, 6, 0),
        StartSize = 0.5f,
        EndSize = 0.4f,
        SizeVariety = 0.15f,
    };

    /// <summary>A cloud that bursts out and thins.</summary>
    public static ParticleStyle Puff(Paint color, float radius = 1) => new()
    {
        Sprite = "particle_puff",
        Count = 10,
        Lifetime = 0.7f,
        Velocity = new(0, 1.6f * radius, 0),
        Scatter = new Vector3(4, 1.5f, 4) * radius,
        Drag = 4,
        StartSize = 0.5f * radius,
        EndSize = 1.1f * radius,
        Spin = 60,
        FadeOut = 0.6f,
        Color = color,
    };

    /// <summary>A chimney's endless smoke.</summary>
    public static ParticleStyle Smoke(Paint color) => new()
    {
        Sprite = "particle_puff",
        Loops = true,
        Count = 6,
        Lifetime = 2.6f,
        Velocity = new(-0.25f, 0.95f, 0),
        Scatter = new(0.16f),
        StartSize = 0.35f,
        EndSize = 1.15f,
        Spin = 30,
        FadeOut = 0.65f,
        Color = color,
    };

    /// <summary>
    /// Area, speed and both sizes are multiplied by the size, so a large fire keeps the proportions
    /// of a small one. At the default 0.6 the flames start 0.6 large, shrink to 0.18 and rise at
    /// about 1.02, going from yellow to red. The lifetime is not scaled.
    /// </summary>
    public static ParticleStyle Flame(float size = 0.6f) => new()
    {
        Sprite = "particle_flame",
        Loops = true,
        Count = 6,
        Area = new Vector3(0.18f, 0.05f, 0.18f) * size,
        Velocity = new(0, 1.7f * size, 0),
        StartSize = size,
        EndSize = size * 0.3f,
        FadeIn = 0.15f,
        Color = Palette.Yellow,
        EndColor = Palette.Red,
    };

    /// <summary>Endless twinkles that drift up from a patch of ground: magic, embers, a boost.</summary>
    public static ParticleStyle Motes(Paint color, float radius = 0.6f, int count = 8) => new()
    {
        Sprite = "particle_spark",
        Loops = true,
        Count = count,
        Lifetime = 1.3f,
        Area = new(radius, 0.1f, radius),
        Velocity = new(0, 1.4f, 0),
        FadeIn = 0.25f,
        Color = color,
    };

    /// <summary>A tail behind something that flies along its own +Z.</summary>
    public static ParticleStyle Trail(Paint color, float size = 0.5f) => new()
    {
        Loops = true,
        Count = 10,
        Lifetime = 0.25f,
        Velocity = new(0, 0, -6),
        Scatter = new(0.4f),
        StartSize = size,
        EndSize = size * 0.2f,
        FadeOut = 0.8f,
        Color = color,
    };
}
