namespace Anvilmarch.Engine;

/// <summary>Every asset by its path and every scene by its name. Filled once, then shared by all worlds.</summary>
public sealed class AssetLibrary
{
    private readonly OrderedDictionary<string, object> assets = [];
    private readonly OrderedDictionary<string, Func<IEnumerable<ScenePart>>> scenes = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    public void Add(string path, object asset)
    {
        if (!assets.TryAdd(path, asset))
            throw new InvalidOperationException($"Two assets have the path \"{path}\".");
    }

    public Template AddTemplate(string path, Func<SceneObject> build)
    {
        var template = new Template(path[(path.LastIndexOf('/') + 1)..], build);
        Add(path, template);
        return template;
    }

    /// <summary>Every object that <paramref name="build"/> leaves without a parent becomes a root of the scene.</summary>
    public void AddScene(string name, Action build) => AddScene(name, () => InOnePart(build));

    /// <summary>A scene built in parts: <paramref name="build"/> yields after each of them.</summary>
    public void AddScene(string name, Func<IEnumerable<ScenePart>> build) => scenes.Add(name, build);

    public T? Find<T>(string path) where T : class => assets.GetValueOrDefault(path) as T;

    public Func<IEnumerable<ScenePart>>? FindScene(string name) => scenes.GetValueOrDefault(name);

    public IEnumerable<(string Path, T Asset)> All<T>() where T : class =>
        assets.Where(entry => entry.Value is T).Select(entry => (entry.Key, (T)entry.Value));

    private static IEnumerable<ScenePart> InOnePart(Action build)
    {
        build();
        yield break;
    }
}
