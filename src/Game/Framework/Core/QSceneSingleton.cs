namespace Anvilmarch.Game;

/// <summary>A service that is a component of a scene object.</summary>
public abstract class QSceneSingleton<T> : Component
    where T : QSceneSingleton<T>
{
    public static T Ins => SceneSlot<T>.Require();

    public static bool Exists => SceneSlot<T>.FindAlive() is not null;

    /// <summary>
    /// The one of the loaded scene, or null: one look-up, where <see cref="Exists"/> and then <see cref="Ins"/> take two.
    /// </summary>
    public static T? Live => SceneSlot<T>.FindAlive();

    public static void Release() => SceneSlot<T>.Release();

    protected override void OnWake() => Release();
}
