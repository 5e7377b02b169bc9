namespace Anvilmarch.Game;

/// <summary>The game's tick: hands out scaled frame time, then calls the end-of-frame callbacks.</summary>
public sealed class QelGameTimer : QSceneSingleton<QelGameTimer>
{
    private Action<float>? frameAction;
    private Action? lateFrameAction;

    /// <summary>Multiplies the time given to frame callbacks, and nothing else.</summary>
    public int TimeScale = 1;

    public void RegisterCallback(Action<float> callback) => frameAction += callback;

    public void UnRegisterCallback(Action<float> callback) => frameAction -= callback;

    public void LateRegisterCallback(Action callback) => lateFrameAction += callback;

    public void UnLateRegisterCallback(Action callback) => lateFrameAction -= callback;

    protected override void OnUpdate() => frameAction?.Invoke(Clock.DeltaTime * TimeScale);

    protected override void OnLateUpdate() => lateFrameAction?.Invoke();
}
