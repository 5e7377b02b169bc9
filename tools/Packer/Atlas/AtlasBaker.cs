using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Anvilmarch.Packer;

/// <summary>Draws every SVG sprite onto atlas pages, and writes the index that <see cref="SpriteAtlas"/> reads.</summary>
public static class AtlasBaker
{
    private const int PageWidth = 2048;

    // Pages are loaded when first drawn, so low ones save memory and cause no hitch. A taller sprite starts a taller page.
    private const int PageHeight = 544;

    // Each sprite's edge is repeated this far outward, so that filtering never mixes in a neighbour.
    private const int Gutter = 4;
    private const string StampFile = "sources" + PackedFiles.StampExtension;

    /// <summary>
    /// Does nothing if the sprites are as they were at the last bake. A faulty one throws <see
    /// cref="InvalidDataException"/>.
    /// </summary>
    public static void Bake(string contentDir, string outDir)
    {
        var files = Directory.GetFiles(contentDir, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var stamp = StampOf(files);
        var stampPath = Path.Combine(outDir, StampFile);
        if (File.Exists(stampPath) && File.ReadAllText(stampPath) == stamp)
            return;

        RejectDuplicates(files);
        var sources = Arrange(files.Select(SpriteSource.Read));
        // Pages of an older bake would be listed and shipped, and a stamp left would claim a bake that did not finish.
        if (Directory.Exists(outDir))
            Directory.Delete(outDir, recursive: true);
        Directory.CreateDirectory(outDir);
        Parallel.ForEach(sources.GroupBy(source => source.Sprite.Page), page => WritePage([.. page], outDir));
        var index = JsonSerializer.Serialize(sources.SelectMany(source => source.Entries));
        File.WriteAllText(Path.Combine(outDir, SpriteAtlas.IndexFile), index);
        File.WriteAllText(stampPath, stamp);
    }

    private static string StampOf(List<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // A change to the baking bakes again.
        hash.AppendData(typeof(AtlasBaker).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static void RejectDuplicates(List<string> files)
    {
        if (files.GroupBy(Path.GetFileName).FirstOrDefault(named => named.Count() > 1) is { } twins)
            throw new InvalidDataException($"Two sprites have one name: {string.Join(" and ", twins)}.");
    }

    // The shortest first, so that icons and frames share the first pages and large pictures are loaded only when shown.
    private static List<SpriteSource> Arrange(IEnumerable<SpriteSource> sources)
    {
        var arranged = new List<SpriteSource>();
        var shelves = new ShelfPacker(PageWidth, PageHeight);
        var page = 0;
        foreach (var source in sources.OrderBy(source => source.Sprite.Height))
        {
            var (width, height) = (CellSize(source.Sprite.Width), CellSize(source.Sprite.Height));
            if (width > PageWidth)
                throw new InvalidDataException($"{source.File}: a sprite may be at most {PageWidth - 2 * Gutter} units wide.");
            if (!shelves.TryPlace(width, height, out var x, out var y))
            {
                page++;
                shelves = new ShelfPacker(PageWidth, Math.Max(PageHeight, height));
                shelves.TryPlace(width, height, out x, out y);
            }
            arranged.Add(source with { Sprite = source.Sprite with { Page = page, X = x + Gutter, Y = y + Gutter } });
        }
        return arranged;
    }

    // A multiple of the gutter, so that cells stay apart in the smaller copies of the page that filtering uses.
    private static int CellSize(int pixels) => (pixels + 3 * Gutter - 1) / Gutter * Gutter;

    // Without a graphics card, a texture with a side that is a power of two is sampled by a program of its own, which
    // takes tens of milliseconds to build when the first such page is shown; one gutter more keeps every page alike.
    private static int Side(int pixels) => BitOperations.IsPow2(pixels) ? pixels + Gutter : pixels;

    private static void WritePage(List<SpriteSource> sources, string outDir)
    {
        var width = Side(sources.Max(source => source.Sprite.X - Gutter + CellSize(source.Sprite.Width)));
        var height = Side(sources.Max(source => source.Sprite.Y - Gutter + CellSize(source.Sprite.Height)));
        using var page = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(page);
        canvas.Clear();
        foreach (var source in sources)
            Stamp(canvas, source);

        using var png = page.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(Path.Combine(outDir, SpriteAtlas.PageFile(sources[0].Sprite.Page)), png.ToArray());
    }

    private static void Stamp(SKCanvas canvas, SpriteSource source)
    {
        var sprite = source.Sprite;
        using var picture = source.Render();
        var placement = SKMatrix.CreateTranslation(sprite.X, sprite.Y);
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, placement);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(sprite.X - Gutter, sprite.Y - Gutter, CellSize(sprite.Width), CellSize(sprite.Height), paint);
    }
}
