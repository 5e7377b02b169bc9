namespace Anvilmarch.Game;

/// <summary>A service that is a component of a scene object.</summary>
public abstract class QSceneSingleton<T> : Component
    where T : QSceneSingleton<T>
{
    public static T Ins => SceneSlot<T>.Require();

    public static bool Exists => SceneSlot<T>.Find().IsAlive();

    public static void Release() => SceneSlot<T>.Release();

    protected override void OnWake() => Release();
}
