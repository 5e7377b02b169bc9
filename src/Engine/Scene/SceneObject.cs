namespace Anvilmarch.Engine;

/// <summary>A named node of the scene: a place in the hierarchy, a pose, and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly SceneGraph graph;
    private readonly List<SceneObject> children = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        var world = World.Current;
        graph = world.Graph;
        Name = name;
        BornInFrame = world.Timeline.Frame;
        IsDormant = graph.IsBuilding;
        graph.Adopt(this);
        if (parent is not null)
            SetParent(parent, keepWorld: false);
    }

    public string Name { get; set; }

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that moves or immediately destroys children.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for; it happens at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>An object starts in the frame after this one, so until then it still shows its design-time state.</summary>
    public long BornInFrame { get; }

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Still being built by a template or scene: its components wake when the build is done.</summary>
    internal bool IsDormant { get; private set; }

    internal bool IsKept { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? graph.Roots;

    /// <summary>Lets this root object and all below it survive scene loads.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Moves the object, keeping either its pose in the world or its pose relative to its parent.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is { IsDestroyed: true })
        {
            // It arrived too late for its owner and shares the owner's fate.
            Destroy();
            return;
        }
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of \"{parent.Path}\".");

        var pose = keepWorld ? WorldPose : default;
        LeaveParent();
        Parent = parent;
        Siblings.Add(this);
        Moved();
        Rect?.Refit();
        if (keepWorld)
            WorldPose = pose;
        parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names, active or not; the first of that name at each level.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var name in path.AsSpan().Split('/'))
        {
            node = node.Child(path.AsSpan(name));
            if (node is null)
                return null;
        }
        return node;
    }

    public SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no node \"{path}\".");

    /// <summary>This object and all below it, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        graph.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants().ToList();
        foreach (var node in doomed)
            node.IsDoomed = true;
        foreach (var node in doomed)
        {
            // A destroy hook may have rescued a pooled descendant by moving it elsewhere.
            if (node.IsWithin(this))
                node.DestroyComponents();
            else
                node.IsDoomed = false;
        }
        foreach (var node in SelfAndDescendants().Where(node => !node.IsDestroyed).ToList())
            node.Bury();
        LeaveParent();
    }

    public override string ToString() => Path;

    /// <summary>Ends the build of this subtree and wakes its components, parents first.</summary>
    internal void Rouse()
    {
        EndDormancy();
        RefreshComponents();
    }

    private void EndDormancy()
    {
        IsDormant = false;
        foreach (var child in children)
            child.EndDormancy();
    }

    private void Bury()
    {
        DestroyComponents();
        IsDoomed = true;
        IsDestroyed = true;
        ActiveInHierarchy = false;
        graph.Forget();
    }

    private SceneObject? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    private void LeaveParent()
    {
        // Searched from the end: it is mostly the newest object that moves.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
        Parent?.NotifyChildrenChanged();
    }

    private void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    private bool SpreadActivity()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
                child.RefreshComponents();
            // A hook that removed a child has shifted the rest; refreshing one twice does no harm.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
