namespace Anvilmarch.Desktop;

/// <summary>The content of the game: what is authored in code, and what the build packed beside the program.</summary>
public static class ShippedAssets
{
    private const int WavHeaderBytes = 44;

    private static readonly Lazy<AssetLibrary> library = new(Load);

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static AssetLibrary Library => library.Value;

    private static AssetLibrary Load()
    {
        // Reading every file takes tens of milliseconds, so it goes on while the index is read. When the index cannot be
        // read either, the check's word goes first: it names the file.
        var check = Task.Run(() => PackedFiles.FindDamage(Folder));
        try
        {
            var assets = ContentLibrary.Create();
            assets.Add(SpriteAtlas.AssetPath, SpriteAtlas.Load(Path.Combine(Folder, "atlas")));
            foreach (var file in new DirectoryInfo(Path.Combine(Folder, "sounds")).GetFiles("*.wav").OrderBy(file => file.Name))
            {
                var name = Path.GetFileNameWithoutExtension(file.Name);
                var seconds = (file.Length - WavHeaderBytes) / (float)(sizeof(short) * Track.SampleRate);
                assets.Add($"Sounds/{name}", new AudioClip(name, file.FullName, seconds));
            }
            RejectDamage(check);
            return assets;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or System.Text.Json.JsonException)
        {
            RejectDamage(check);
            throw new LaunchException($"The game's files in {Folder} are incomplete: {failure.Message}", failure);
        }
    }

    private static void RejectDamage(Task<string?> check)
    {
        if (check.Result is { } damage)
            throw new LaunchException($"The game's file {damage}. Reinstalling the game mends it; the save is untouched.");
    }
}
