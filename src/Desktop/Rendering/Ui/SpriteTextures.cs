using Raylib_cs;
using SkiaSharp;

namespace Anvilmarch.Desktop;

/// <summary>The pages of the atlas as textures with their alpha multiplied in, each loaded when it is first drawn.</summary>
public sealed class SpriteTextures(SpriteAtlas atlas) : IDisposable
{
    private readonly Dictionary<int, Texture2D> pages = [];

    public Texture2D Page(int number)
    {
        if (!pages.TryGetValue(number, out var page))
            pages[number] = page = Load(atlas.PagePath(number));
        return page;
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
    }

    private static unsafe Texture2D Load(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"The sprite page {path} cannot be read.");
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = SKBitmap.Decode(codec, format);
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
