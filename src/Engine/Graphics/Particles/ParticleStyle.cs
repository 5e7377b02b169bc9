namespace Anvilmarch.Engine;

/// <summary>
/// What an emitter throws out. Lengths are in the emitter's own units: world units, or screen units in a canvas.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Any sprite; the white ones named "particle_..." take their colour from the style.</summary>
    public string Sprite { get; init; } = "particle_glow";

    /// <summary>Particles in a burst, or alive at a time in a loop.</summary>
    public int Count { get; init; } = 12;

    public bool Loops { get; init; }

    /// <summary>Seconds from the start to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which a burst is let out; 0 throws all at once.</summary>
    public float Duration { get; init; }

    public float Lifetime { get; init; } = 0.6f;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Starting speed that all particles share.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Greatest starting speed along each axis, in a direction of each particle's own.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.4f;

    public float EndSize { get; init; } = 0.1f;

    /// <summary>The share by which sizes differ between particles.</summary>
    public float SizeVariety { get; init; } = 0.3f;

    /// <summary>Greatest turning speed in degrees a second; at 0 particles stay upright.</summary>
    public float Spin { get; init; }

    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>The colour at the end of a particle's life, if it changes.</summary>
    public Rgba? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.08f;

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Whether particles add light instead of covering what is behind them.</summary>
    public bool Additive { get; init; }

    /// <summary>Whether particles lie on the ground instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }
}
