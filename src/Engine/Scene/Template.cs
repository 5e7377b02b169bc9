namespace Anvilmarch.Engine;

/// <summary>A recipe for a tree of scene objects. Its components wake only when the whole tree stands.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>
    /// Builds one instance, placed in <paramref name="parent"/> as it was designed. Inside another template or a scene
    /// the instance becomes part of that build and wakes with it.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var graph = World.Current.Graph;
        if (graph.IsBuilding)
        {
            var part = build();
            part.SetParent(parent, keepWorld: false);
            return part;
        }

        SceneObject instance = null!;
        var roots = graph.Build(() => instance = build());
        if (roots.Find(root => root != instance) is { } stray)
            Log.Error($"The template \"{name}\" made \"{stray.Name}\" but left it outside its tree.");

        // Under a parent that is switched off the instance could not wake, and its owner is about to use it.
        if (parent is { ActiveInHierarchy: true })
            instance.SetParent(parent, keepWorld: false);
        instance.Rouse();
        if (parent is { ActiveInHierarchy: false })
            instance.SetParent(parent, keepWorld: false);
        return instance;
    }
}
