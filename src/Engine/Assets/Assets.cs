namespace Anvilmarch.Engine;

/// <summary>Loads assets by path. Asynchronous loads complete in the next frame, in the order of their requests.</summary>
public static class Assets
{
    private static AssetLibrary Library => World.Current.Host.Assets;

    public static T? Load<T>(string path) where T : class => Library.Find<T>(path);

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Library.All<T>().Where(entry => entry.Path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(entry => entry.Asset)];

    /// <summary>Calls back with the asset, or with null if there is none; not at all if the owner is gone by then.</summary>
    public static void LoadAsync<T>(string path, Action<T?> done, Component? owner = null) where T : class =>
        World.Current.Loads.Enqueue(() =>
        {
            if (owner is null || owner.IsAlive())
                done(Load<T>(path));
        });

    /// <summary>Reads a file that is shipped beside the program, by its path within that folder.</summary>
    public static FileRequest ReadFileAsync(string path)
    {
        var request = new FileRequest(Path.Combine(World.Current.Host.FilesFolder, path));
        World.Current.Loads.Enqueue(request.Read);
        return request;
    }
}
