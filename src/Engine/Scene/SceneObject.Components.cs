namespace Anvilmarch.Engine;

// The components of an object, and the look-ups. A look-up never finds a component that is about to be destroyed.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The rectangle of an interface object; null for an object of the 3D world.</summary>
    public UiRect? Rect { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a component. On an active object it wakes before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is UiRect rect)
        {
            Rect = rect;
            rect.Refit();
        }

        if (IsDestroyed)
            component.DestroyNow();
        else
            component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDoomed)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or below it, in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on this object or below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDoomed)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void NotifyResized()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnResized();
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnChildrenChanged();
    }

    /// <summary>Ends the components but leaves them attached, so that destroy hooks can still look each other up.</summary>
    private void DestroyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].End();
    }
}
