namespace Anvilmarch.Game;

/// <summary>Loads cells into a node that lays out its own children.</summary>
public static class ListCells
{
    /// <summary>Cells arrive on a later frame, in the order asked for; one whose list has gone by then is dropped.</summary>
    public static void Add<T>(SceneObject list, Action<T> fill)
        where T : QelUIPanel => Load<T>(list, template => fill(Place<T>(template, list)));

    /// <summary>
    /// Replaces the list's cells by one for each entry. The old ones go only when the new ones arrive, so two requests in
    /// one frame leave one set.
    /// </summary>
    public static void Fill<T, TEntry>(
        SceneObject list, IReadOnlyCollection<TEntry> entries, Action<T, TEntry> fill, Action? done = null)
        where T : QelUIPanel =>
        Load<T>(list, template =>
        {
            while (list.Children.Count > 0)
                list.Children[^1].DestroyNow();
            foreach (var entry in entries)
                fill(Place<T>(template, list), entry);
            done?.Invoke();
        });

    private static void Load<T>(SceneObject list, Action<Template> loaded) =>
        QelResManager.Ins.LoadUIPrefabOrigin(typeof(T).Name, template =>
        {
            if (list.IsAlive())
                loaded(template);
        });

    private static T Place<T>(Template template, SceneObject list)
        where T : QelUIPanel
    {
        var cell = template.Instantiate(list);
        cell.LocalPosition = Vector3.Zero;
        cell.LocalScale = Vector3.One;
        return cell.Require<T>();
    }
}
