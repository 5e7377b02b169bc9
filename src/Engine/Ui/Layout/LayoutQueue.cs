namespace Anvilmarch.Engine;

/// <summary>The objects whose layout is out of date.</summary>
internal sealed class LayoutQueue
{
    private readonly List<SceneObject> dirty = [];
    private bool resolving;

    public void Add(SceneObject node)
    {
        if (resolving)
            return;
        // A new size moves the siblings too, and so on up through every enclosing group.
        while (node.Parent?.Get<UiLayoutGroup>() is not null)
            node = node.Parent;
        if (!dirty.Contains(node))
            dirty.Add(node);
    }

    public void Resolve()
    {
        resolving = true;
        try
        {
            foreach (var node in dirty)
            {
                if (node.IsAlive() && node.ActiveInHierarchy)
                    UiLayout.Rebuild(node);
            }
        }
        finally
        {
            dirty.Clear();
            resolving = false;
        }
    }
}
