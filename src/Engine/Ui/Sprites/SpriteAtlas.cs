using System.Collections.Concurrent;
using System.Text.Json;

namespace Anvilmarch.Engine;

/// <summary>Every sprite by name. It holds no pixels: only a renderer opens the pages.</summary>
public sealed class SpriteAtlas(string folder, IEnumerable<Sprite> sprites)
{
    public const string AssetPath = "Atlas/Atlas_Total";
    public const string IndexFile = "atlas.json";

    private static readonly ConcurrentDictionary<string, SpriteAtlas> Loaded = new();

    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    /// <summary>Reads a baked atlas, once for all the runs of a process.</summary>
    public static SpriteAtlas Load(string folder) => Loaded.GetOrAdd(folder, Read);

    public static string PageFile(int page) => $"page{page}.png";

    public Sprite? Get(string name) => byName.GetValueOrDefault(name);

    public string PagePath(int page) => Path.Combine(folder, PageFile(page));

    private static SpriteAtlas Read(string folder)
    {
        var path = Path.Combine(folder, IndexFile);
        var sprites = JsonSerializer.Deserialize(File.ReadAllBytes(path), AtlasIndexJson.Default.SpriteArray);
        return new SpriteAtlas(folder, sprites ?? throw new InvalidDataException($"{path} lists no sprites."));
    }
}
