namespace Anvilmarch.Engine;

/// <summary>
/// Throws out particles. Playing and stopping also reach the emitters below it, so an effect is handled by its root.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    private static int made;

    // Counted, not hashed from identity, so that a run shows the same sparkle each time it is played.
    private readonly int seed = Interlocked.Increment(ref made) * 1299709;
    private float time;
    private float stoppedAt;
    private int plays;

    /// <summary>Raised when the last particle of this emitter and those below it has gone.</summary>
    public event Action? Stopped;

    public ParticleStyle Style { get; set; } = new();

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>In a canvas, the order to draw at; 0 draws in place among the siblings.</summary>
    public int SortingOrder { get; set; }

    public bool IsPlaying { get; private set; }

    private float EndTime => MathF.Min(stoppedAt, Style.Loops ? float.MaxValue : Style.Delay + Style.Duration) + Style.Lifetime;

    /// <summary>Starts from the beginning; a loop that is already running just carries on.</summary>
    public void Play() => ForEachEmitter(Object, static emitter => emitter.Begin());

    /// <summary>Lets out no more particles; those in the air live out their time.</summary>
    public void Stop() =>
        ForEachEmitter(Object, static emitter => emitter.stoppedAt = MathF.Min(emitter.stoppedAt, emitter.time));

    /// <summary>Writes the living particles, in world space, and returns how many there are.</summary>
    public int Sample(Span<Particle> particles)
    {
        if (!IsPlaying)
            return 0;

        var matrix = Object.WorldMatrix;
        var scale = new Vector3(matrix.M11, matrix.M12, matrix.M13).Length();
        var seed = this.seed + plays * 7919;
        var count = 0;
        for (var index = 0; index < Style.Count && count < particles.Length; index++)
        {
            var birth = Style.Delay + (Style.Loops ? Style.Lifetime : Style.Duration) * index / Style.Count;
            var round = Style.Loops ? Math.Max(0, (int)((time - birth) / Style.Lifetime)) : 0;
            birth += round * Style.Lifetime;
            var age = time - birth;
            if (age < 0 || age >= Style.Lifetime || birth > stoppedAt)
                continue;

            var local = ParticleFlight.At(Style, age, (uint)(seed + index * 104729 + round * 15485863));
            particles[count++] = local with { Position = Vector3.Transform(local.Position, matrix), Size = local.Size * scale };
        }

        return count;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        time += Clock.DeltaTime;
        if (time < EndTime)
        {
            KeepTimeSmall();
        }
        else if (!AnyPlayingBelow(Object))
        {
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    private static void ForEachEmitter(SceneObject node, Action<ParticleEmitter> action)
    {
        if (node.Get<ParticleEmitter>() is { } emitter)
            action(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            ForEachEmitter(node.Children[i], action);
    }

    private static bool AnyPlayingBelow(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && (child.Get<ParticleEmitter>() is { IsPlaying: true } || AnyPlayingBelow(child)))
                return true;
        }

        return false;
    }

    private void Begin()
    {
        if (IsPlaying && Style.Loops && stoppedAt == float.MaxValue)
            return;

        IsPlaying = true;
        time = 0;
        stoppedAt = float.MaxValue;
        plays++;
    }

    // A chimney smokes for days, and a large float can no longer count single frames.
    private void KeepTimeSmall()
    {
        const int roundsToDrop = 1000;
        if (stoppedAt == float.MaxValue && time > Style.Delay + Style.Lifetime * (roundsToDrop + 1))
            time -= Style.Lifetime * roundsToDrop;
    }
}
