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
        if (PackedFiles.FindDamage(Folder) is { } damage)
            throw new LaunchException($"The game's file {damage}. Reinstalling the game mends it; the save is untouched.");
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
            return assets;
        }
        catch (Exception failure) when (failure is IOException or System.Text.Json.JsonException)
        {
            throw new LaunchException($"The game's files in {Folder} are incomplete: {failure.Message}", failure);
        }
    }
}
