/*
 * Computes a particle's position, size, turn and colour directly from its age, with nothing kept
 * between calls. At takes its chances from the seed in a fixed order, and each Next advances it,
 * so equal inputs give the same particle. A draw added or moved changes those after it.
 */
namespace Anvilmarch.Engine;

/// <summary>Works out a particle from its age and seed alone, so that particles need no stepping and no shared chance.</summary>
internal static class ParticleFlight
{
    /// <summary>The particle in its emitter's own space.</summary>
    public static Particle At(ParticleStyle style, float age, uint seed)
    {
        var life = age / style.Lifetime;
        var origin = style.Area * NextVector(ref seed);
        // The small offset keeps three zero draws from normalising to NaN.
        var direction = Vector3.Normalize(NextVector(ref seed) + new Vector3(1e-4f));
        var velocity = style.Velocity + style.Scatter * direction * (0.75f + 0.25f * Next(ref seed));
        // The decaying speed summed over the age: with Drag 2 the travel nears half a second's
        // worth and goes no further.
        var travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = origin + velocity * travel - Vector3.UnitY * (style.Gravity * age * age / 2);

        // Growing is quickest at first, shrinking at the end: at half life, 0.75 or 0.25 of the
        // change is done.
        var growth = style.EndSize > style.StartSize ? life * (2 - life) : life * life;
        var size = float.Lerp(style.StartSize, style.EndSize, growth) * (1 + style.SizeVariety * Next(ref seed));
        var rotation = style.Spin == 0 ? 0 : 180 * Next(ref seed) + style.Spin * age * TurnRate(style, ref seed);
        return new Particle(position, size, rotation, ColorAt(style, life));
    }

    private static float TurnRate(ParticleStyle style, ref uint seed) => style.Count == 1 ? 1 : Next(ref seed);

    private static Rgba ColorAt(ParticleStyle style, float life)
    {
        var color = style.EndColor is { } end ? Rgba.Lerp(style.Color, end, life) : style.Color;
        var appearing = style.FadeIn > 0 ? life / style.FadeIn : 1;
        var vanishing = style.FadeOut > 0 ? (1 - life) / style.FadeOut : 1;
        // The lower ramp wins: with FadeIn 0.08, a life of 0.04 gives half the alpha.
        return color with { A = color.A * MathF.Min(1, MathF.Min(appearing, vanishing)) };
    }

    private static Vector3 NextVector(ref uint seed) => new(Next(ref seed), Next(ref seed), Next(ref seed));

    /// <summary>A well-mixed number from -1 to 1.</summary>
    private static float Next(ref uint seed)
    {
        seed = seed * 747796405 + 2891336453;
        var mixed = ((seed >> (int)((seed >> 28) + 4)) ^ seed) * 277803737;
        return ((mixed >> 22) ^ mixed) / (float)uint.MaxValue * 2 - 1;
    }
}
