using Raylib_cs;
using SkiaSharp;

namespace Anvilmarch.Desktop;

/// <summary>
/// The pages of the atlas as textures with their alpha multiplied in. They are decoded one by one in the background
/// from the start, so that a panel that first shows a page has only to hand it to the card; a page wanted before its
/// turn is decoded there and then.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly SpriteAtlas atlas;
    private readonly Dictionary<int, Texture2D> pages = [];
    private readonly Dictionary<int, Lazy<SKBitmap>> decoded;
    private readonly HashSet<Sprite> opaque = [];
    private readonly Task decoding;

    public SpriteTextures(SpriteAtlas atlas)
    {
        this.atlas = atlas;
        decoded = atlas.Sprites.Select(sprite => sprite.Page).Distinct().Order()
            .ToDictionary(number => number, number => new Lazy<SKBitmap>(() => Decode(atlas.PagePath(number))));
        var all = decoded.Values.ToArray();
        decoding = Task.Run(() => Array.ForEach(all, page => _ = page.Value));
    }

    public Texture2D Page(int number)
    {
        if (!pages.TryGetValue(number, out var page))
            pages[number] = page = Upload(number);
        return page;
    }

    /// <summary>Whether every pixel of the sprite is solid, so that nothing under it shows.</summary>
    public bool IsOpaque(Sprite sprite)
    {
        Page(sprite.Page);
        return opaque.Contains(sprite);
    }

    /// <summary>Texture coordinates: Min is at the sprite's bottom left corner, Max at its top right.</summary>
    public Box2 UvsOf(Sprite sprite)
    {
        var size = Page(sprite.Page).Dimensions;
        var texels = new Box2(sprite.X, sprite.Y + sprite.Height, sprite.X + sprite.Width, sprite.Y);
        return new Box2(texels.Min / size, texels.Max / size);
    }

    public void Dispose()
    {
        foreach (var page in pages.Values)
            Raylib.UnloadTexture(page);
        pages.Clear();
        var unused = decoded.Values.ToArray();
        decoded.Clear();
        decoding.ContinueWith(_ =>
        {
            foreach (var page in unused.Where(page => page.IsValueCreated))
                page.Value.Dispose();
        }, TaskScheduler.Default);
    }

    private static SKBitmap Decode(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"The sprite page {path} cannot be read.");
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKBitmap.Decode(codec, format);
    }

    private static bool IsSolid(SKBitmap bitmap, Sprite sprite)
    {
        var pixels = bitmap.GetPixelSpan();
        for (var y = sprite.Y; y < sprite.Y + sprite.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes + 4 * sprite.X, 4 * sprite.Width);
            for (var alpha = 3; alpha < row.Length; alpha += 4)
            {
                if (row[alpha] != byte.MaxValue)
                    return false;
            }
        }
        return true;
    }

    private unsafe Texture2D Upload(int number)
    {
        if (!decoded.Remove(number, out var page))
            throw new InvalidDataException($"The atlas has no sprite page {number}.");
        using var bitmap = page.Value;
        // Most sprites have a clear corner, and are told at their first pixel.
        opaque.UnionWith(atlas.Sprites.Where(sprite => sprite.Page == number && IsSolid(bitmap, sprite)));
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.GenTextureMipmaps(ref texture);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // One level, not a blend of two: it is sharper, and half the work without a graphics card.
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
