namespace Anvilmarch.Engine;

/// <summary>Loads scenes, one at a time, and searches the loaded one.</summary>
public static class Scenes
{
    private static readonly RunLocal<string> loaded = new(() => "");

    public static string LoadedName => loaded.Value;

    public static IReadOnlyList<SceneObject> Roots => World.Current.Graph.Roots;

    public static int ObjectCount => World.Current.Graph.ObjectCount;

    /// <summary>
    /// Loads a scene in a later frame, in turn with other loads. A scene built in parts goes on in the frames after once
    /// its parts have taken the loads' budget, if the world has one, while the scene before it runs on until the last
    /// part stands. An unknown name is logged and never completes.
    /// </summary>
    public static void LoadAsync(string name, Action? done = null) => World.Current.Loads.Enqueue(() =>
    {
        var load = new SceneLoad(name);
        BuildNextPart(load, done);
    });

    /// <summary>
    /// Builds the named scene whole, then destroys every root that is not kept across scenes, tells the world's
    /// <see cref="World.SceneLeft"/>, and wakes the new ones.
    /// </summary>
    public static void Load(string name)
    {
        var load = new SceneLoad(name);
        while (load.BuildsPart())
        {
            // Part after part, in this step.
        }
        Open(load);
    }

    private static void BuildNextPart(SceneLoad load, Action? done)
    {
        var loads = World.Current.Loads;
        while (load.BuildsPart())
        {
            if (loads.IsSpent)
            {
                loads.Enqueue(() => BuildNextPart(load, done));
                return;
            }
        }
        Open(load);
        done?.Invoke();
    }

    private static void Open(SceneLoad load)
    {
        foreach (var root in World.Current.Graph.Roots.Where(root => !root.IsKept && !load.Made(root)).ToList())
            root.DestroyNow();
        World.Current.LeaveScene();
        loaded.Value = load.Name;
        load.Rouse();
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
