namespace Anvilmarch.Engine;

/// <summary>A scene being built, part by part, with its objects dormant until it opens.</summary>
internal sealed class SceneLoad
{
    private readonly IEnumerator<ScenePart> parts;
    private readonly List<SceneObject> made = [];

    public SceneLoad(string name)
    {
        Name = name;
        var build = World.Current.Host.Assets.FindScene(name) ?? throw new InvalidOperationException($"There is no scene \"{name}\".");
        parts = build().GetEnumerator();
    }

    public string Name { get; }

    /// <summary>Builds the next part; false once there was none left. A part that fails takes the whole scene with it.</summary>
    public bool BuildsPart()
    {
        var more = false;
        try
        {
            made.AddRange(World.Current.Graph.Build(() => more = parts.MoveNext()));
        }
        catch
        {
            foreach (var root in made)
                root.DestroyNow();
            made.Clear();
            parts.Dispose();
            throw;
        }
        if (!more)
            parts.Dispose();
        return more;
    }

    public bool Made(SceneObject root) => made.Contains(root);

    /// <summary>Wakes the roots that the parts left, those that a later part did not put inside another object.</summary>
    public void Rouse()
    {
        foreach (var root in made)
        {
            if (root.Parent is null && !root.IsDestroyed)
                root.Rouse();
        }
    }
}
