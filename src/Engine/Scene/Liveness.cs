using System.Diagnostics.CodeAnalysis;

namespace Anvilmarch.Engine;

/// <summary>The test by which a destroyed object or component counts as absent.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? target) => target.IsAlive() ? target : null;

    public static T? OrNull<T>(this T? target) where T : Component => target.IsAlive() ? target : null;
}
