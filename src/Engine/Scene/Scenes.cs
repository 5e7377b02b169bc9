namespace Anvilmarch.Engine;

/// <summary>Loads scenes, one at a time, and searches the loaded one.</summary>
public static class Scenes
{
    private static readonly RunLocal<string> loaded = new(() => "");

    public static string LoadedName => loaded.Value;

    public static IReadOnlyList<SceneObject> Roots => World.Current.Graph.Roots;

    public static int ObjectCount => World.Current.Graph.ObjectCount;

    /// <summary>Loads a scene in a later frame, in turn with other loads. An unknown name is logged and never completes.</summary>
    public static void LoadAsync(string name, Action? done = null) => World.Current.Loads.Enqueue(() =>
    {
        Load(name);
        done?.Invoke();
    });

    /// <summary>
    /// Destroys every root that is not kept across scenes, tells the world's <see cref="World.SceneLeft"/>, then builds
    /// and wakes the named scene.
    /// </summary>
    public static void Load(string name)
    {
        var world = World.Current;
        var build = world.Host.Assets.FindScene(name) ?? throw new InvalidOperationException($"There is no scene \"{name}\".");

        foreach (var root in world.Graph.Roots.Where(root => !root.IsKept).ToList())
            root.DestroyNow();
        world.LeaveScene();
        loaded.Value = name;
        foreach (var root in world.Graph.Build(build))
            root.Rouse();
    }

    /// <summary>The first match on an active object, whether or not it has woken yet.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in World.Current.Graph.Roots)
        {
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in World.Current.Graph.Roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }
        return found;
    }
}
