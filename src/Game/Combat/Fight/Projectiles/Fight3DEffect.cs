namespace Anvilmarch.Game;

/// <summary>Plays a pooled particle effect at a point for a span of real time, then hands it back.</summary>
public sealed class Fight3DEffect : Component
{
    private double _playEndTime;
    private string _effectName = "";
    private ParticleEmitter? _particleSystem;
    private Component? _starter;

    public bool IsPlaying { get; private set; }

    /// <returns>None between two chapters, when there is no battlefield to play it on.</returns>
    public static Fight3DEffect? Play(string effectName, float playTime, Vector3 position, Component starter)
    {
        if (!FightArea.Exists)
            return null;
        var effect = BattlePool.Take<Fight3DEffect>(effectName);
        effect._starter = starter;
        effect.Init(playTime, effectName, position);
        return effect;
    }

    public void Init(float playTime, string effectName, Vector3 position)
    {
        Object.SeatOn(FightArea.Ins.TrsEffect);
        Object.Position = position;
        _playEndTime = Clock.RealTime + playTime;
        _effectName = effectName;
        _particleSystem = Object.Get<ParticleEmitter>();
        _particleSystem?.Play();
        IsPlaying = true;
    }

    /// <summary>An effect that ran out may already be playing for someone else, whose turn must not be cut short.</summary>
    public void EndIfStartedBy(Component starter)
    {
        if (_starter == starter)
            OnEffectPlayEnd();
    }

    public void OnEffectPlayEnd()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        _particleSystem?.Stop();
        BattlePool.Return(_effectName, Object);
    }

    public void Dispose() => OnEffectPlayEnd();

    protected override void OnUpdate()
    {
        if (IsPlaying && Clock.RealTime > _playEndTime)
            OnEffectPlayEnd();
    }
}
