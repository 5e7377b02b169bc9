namespace Anvilmarch.Engine;

/// <summary>The roots of a world's objects, the build in progress, and what is to be destroyed at the end of the frame.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();

    public List<SceneObject> Roots { get; } = [];

    public int ObjectCount { get; private set; }

    public bool IsBuilding { get; private set; }

    public void Adopt(SceneObject created)
    {
        Roots.Add(created);
        ObjectCount++;
    }

    public void Forget() => ObjectCount--;

    public void Doom(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public void Doom(Component doomed) => doomedComponents.Enqueue(doomed);

    /// <summary>Runs <paramref name="build"/> with waking held back, and returns the new roots, still dormant.</summary>
    public List<SceneObject> Build(Action build)
    {
        var before = Roots.Count;
        IsBuilding = true;
        try
        {
            build();
            return Roots[before..];
        }
        catch
        {
            foreach (var unfinished in Roots[before..])
                unfinished.DestroyNow();
            throw;
        }
        finally
        {
            IsBuilding = false;
        }
    }

    public void DestroyDoomed()
    {
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            while (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            while (doomedObjects.TryDequeue(out var doomed))
                doomed.DestroyNow();
        }
    }
}
