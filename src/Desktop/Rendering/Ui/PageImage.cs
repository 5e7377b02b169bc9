using Raylib_cs;
using SkiaSharp;

namespace Anvilmarch.Desktop;

/// <summary>
/// A decoded atlas page with its alpha multiplied in, followed by room for each of its smaller copies down to one pixel,
/// in one block laid out as the card takes them, so that it is handed over in one call: the card then holds the page
/// once, where a page handed over alone and given its copies there is briefly held twice. The room takes no memory
/// until the copies are made, just before the page is handed over.
/// </summary>
public sealed unsafe class PageImage : IDisposable
{
    private byte* data;
    private bool isShrunk;

    private PageImage(int width, int height, int levels, nuint bytes)
    {
        Width = width;
        Height = height;
        Levels = levels;
        Bytes = (long)bytes;
        data = PageMemory.Alloc(bytes);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The page and its smaller copies.</summary>
    public int Levels { get; }

    /// <summary>The whole block, every level in it.</summary>
    public long Bytes { get; }

    /// <summary>The sprites of the page whose every pixel is solid.</summary>
    public IReadOnlyList<Sprite> Opaque { get; private set; } = [];

    /// <exception cref="InvalidDataException">The file is not a picture, or a sprite lies outside it.</exception>
    public static PageImage Decode(string path, IEnumerable<Sprite> sprites)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"The sprite page {path} cannot be read.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        Sprite[] onPage = [.. sprites];
        foreach (var sprite in onPage)
        {
            if (sprite.X < 0 || sprite.Y < 0 || sprite.Width < 0 || sprite.Height < 0
                || sprite.X > width - sprite.Width || sprite.Y > height - sprite.Height)
            {
                throw new InvalidDataException(
                    $"The sprite {sprite.Name} ({sprite.Width} x {sprite.Height} at {sprite.X}, {sprite.Y}) lies outside " +
                    $"its page {path} ({width} x {height}).");
            }
        }
        var levels = 1;
        nuint bytes = 0;
        for (var (w, h) = (width, height); ; levels++, (w, h) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1)))
        {
            bytes += (nuint)(4 * w * h);
            if (w == 1 && h == 1)
                break;
        }

        var image = new PageImage(width, height, levels, bytes);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var result = codec.GetPixels(format, (nint)image.data);
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                throw new InvalidDataException($"The sprite page {path} cannot be read: {result}.");
            image.Opaque = [.. onPage.Where(image.IsSolid)];
            return image;
        }
        catch
        {
            image.Dispose();
            throw;
        }
    }

    /// <summary>What the card is given; it points into this block, which must outlive the call.</summary>
    public Image AsImage() => new()
    {
        Data = data,
        Width = Width,
        Height = Height,
        Mipmaps = Levels,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>The pixel at x, y of a level, as R, G, B, A.</summary>
    public ReadOnlySpan<byte> Pixel(int level, int x, int y)
    {
        var offset = 0L;
        var (width, height) = (Width, Height);
        for (var index = 0; index < level; index++)
        {
            offset += 4L * width * height;
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
        if ((uint)x >= width || (uint)y >= height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Level {level} is {width} x {height} pixels.");
        return new ReadOnlySpan<byte>(data + offset + 4L * (y * width + x), 4);
    }

    /// <summary>
    /// Makes the smaller copies, once: each level is the mean of two by two pixels of the one before, rounded, as the
    /// card itself would make it; a last odd row or column is left out, and a side of one pixel is kept.
    /// </summary>
    public void Shrink()
    {
        if (isShrunk)
            return;
        isShrunk = true;
        var from = data;
        var (width, height) = (Width, Height);
        for (var level = 1; level < Levels; level++)
        {
            var (w, h) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var to = from + 4L * width * height;
            // Along a side of one pixel, the same pixel is taken twice.
            var (stepX, stepY) = (width > 1 ? 4L : 0, height > 1 ? 4L * width : 0);
            for (var y = 0; y < h; y++)
            {
                var top = from + 2 * y * stepY;
                var row = to + 4L * y * w;
                for (var x = 0; x < w; x++)
                {
                    var a = top + 2 * x * stepX;
                    var b = a + stepX;
                    var c = a + stepY;
                    var d = c + stepX;
                    for (var channel = 0; channel < 4; channel++)
                        row[4 * x + channel] = (byte)((a[channel] + b[channel] + c[channel] + d[channel] + 2) >> 2);
                }
            }
            from = to;
            (width, height) = (w, h);
        }
    }

    public void Dispose()
    {
        PageMemory.Free(data, (nuint)Bytes);
        data = null;
    }

    /// <remarks>The sprite lies within the page, as <see cref="Decode"/> checks.</remarks>
    private bool IsSolid(Sprite sprite)
    {
        for (var y = sprite.Y; y < sprite.Y + sprite.Height; y++)
        {
            var row = new ReadOnlySpan<byte>(data + 4L * (y * Width + sprite.X), 4 * sprite.Width);
            // Most sprites have a clear corner, and are told at their first pixel.
            for (var alpha = 3; alpha < row.Length; alpha += 4)
            {
                if (row[alpha] != byte.MaxValue)
                    return false;
            }
        }
        return true;
    }
}
