namespace Anvilmarch.Game;

/// <summary>Remembers the one component of a type in the loaded scene.</summary>
internal static class SceneSlot<T>
    where T : Component
{
    private static readonly RunLocal<T?> Cached = new();

    public static T Require() => Find() ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>A destroyed component is still given until another takes its place, so that teardown can reach it.</summary>
    public static T? Find()
    {
        var cached = Cached.Value;
        return cached.IsAlive() ? cached : Cached.Value = Scenes.Find<T>() ?? cached;
    }

    /// <summary>The one of the loaded scene, or null once it is destroyed.</summary>
    public static T? FindAlive() => Find() is { } found && found.IsAlive() ? found : null;

    public static void Release() => Cached.Value = null;
}
