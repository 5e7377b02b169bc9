namespace Anvilmarch.Game;

/// <summary>Calls back once, when the particles on its object stop.</summary>
public sealed class QelParticlePlayEnd : Component
{
    public bool isEnd;
    public Action<SceneObject>? endAction;

    protected override void OnStart() => Object.Get<ParticleEmitter>()?.Stopped += OnStopped;

    private void OnStopped()
    {
        if (isEnd)
            return;

        isEnd = true;
        endAction?.Invoke(Object);
    }
}
