namespace Anvilmarch.Game;

/// <summary>A scene service that is also an object of the 3D world.</summary>
public abstract class QScene3DSingleton<T> : Qel3DBaseObject
    where T : QScene3DSingleton<T>
{
    public static T Ins => SceneSlot<T>.Require();

    public static bool Exists => SceneSlot<T>.FindAlive() is not null;

    /// <summary>The one of the loaded scene, or null, as <see cref="QSceneSingleton{T}.Live"/>.</summary>
    public static T? Live => SceneSlot<T>.FindAlive();

    public static void Release() => SceneSlot<T>.Release();
}
