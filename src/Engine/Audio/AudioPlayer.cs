namespace Anvilmarch.Engine;

/// <summary>Plays one clip at a time; playing again restarts it. It falls silent when it is switched off.</summary>
public sealed class AudioPlayer : Component
{
    private double endsAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Heard from its object's place, by the main camera, rather than at the same volume everywhere.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Within this distance a positional sound has its full volume; beyond, it falls with the distance.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance a positional sound is silent.</summary>
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => Clock.RealTime < endsAt;

    /// <summary>The volume that reaches the listener.</summary>
    public float Gain
    {
        get
        {
            if (!IsPositional || OrthoCamera.Main is not { } listener)
                return Volume;
            var distance = Vector3.Distance(listener.Object.Position, Object.Position);
            return distance > MaxDistance ? 0 : Volume * MinDistance / Math.Max(MinDistance, distance);
        }
    }

    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;
        endsAt = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Seconds;
        World.Current.Host.Audio?.Play(this);
    }

    public void Stop()
    {
        endsAt = 0;
        World.Current.Host.Audio?.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
