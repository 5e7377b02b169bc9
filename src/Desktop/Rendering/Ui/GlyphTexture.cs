using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>
/// The glyphs in use, each drawn once at the exact size that the window shows it. The texture holds one channel, the
/// coverage, which the painter reads as white with its alpha multiplied in.
/// </summary>
internal sealed class GlyphTexture : IDisposable
{
    private const int Size = 2048;

    private readonly Dictionary<GlyphKey, Slot> slots = [];
    private readonly List<GlyphKey> missing = [];
    private readonly ShelfPacker shelves = new(Size, Size);
    private readonly Action drawWaiting;

    /// <param name="drawWaiting">Draws the quads that wait to be drawn, before the glyphs they show are overwritten.</param>
    public unsafe GlyphTexture(Action drawWaiting)
    {
        this.drawWaiting = drawWaiting;
        const PixelFormat format = PixelFormat.UncompressedGrayscale;
        var id = Rlgl.LoadTexture(null, Size, Size, format, 1);
        Texture = new Texture2D { Id = id, Width = Size, Height = Size, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public Slot this[GlyphKey key]
    {
        get
        {
            if (!slots.TryGetValue(key, out var slot))
                slots[key] = slot = GlyphBitmap.Render(key) is { } bitmap ? Upload(bitmap) : default;
            return slot;
        }
    }

    /// <summary>
    /// Draws the pictures of the glyphs not held yet on every core at once, so that a panel that opens with a hundred new
    /// glyphs does not draw them one after another.
    /// </summary>
    public void Prepare(List<GlyphKey> keys)
    {
        missing.Clear();
        foreach (var key in keys)
        {
            if (slots.TryAdd(key, default))
                missing.Add(key);
        }
        if (missing.Count == 0)
            return;

        var bitmaps = new GlyphBitmap?[missing.Count];
        Parallel.For(0, missing.Count, index => bitmaps[index] = GlyphBitmap.Render(missing[index]));
        for (var index = 0; index < missing.Count; index++)
            slots[missing[index]] = bitmaps[index] is { } bitmap ? Upload(bitmap) : default;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private Slot Upload(GlyphBitmap bitmap)
    {
        if (!shelves.TryPlace(bitmap.Width, bitmap.Height, out var x, out var y))
        {
            StartAfresh();
            if (!shelves.TryPlace(bitmap.Width, bitmap.Height, out x, out y))
                return default;
        }

        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, bitmap.Width, bitmap.Height), bitmap.Coverage);

        // Half of the empty border is left out, so that filtering never reads beyond what was written.
        var area = new Box2(bitmap.Left, -bitmap.Top - bitmap.Height, bitmap.Left + bitmap.Width, -bitmap.Top).Grown(-0.5f);
        var texels = new Box2(x + 0.5f, y + bitmap.Height - 0.5f, x + bitmap.Width - 0.5f, y + 0.5f);
        return new Slot(area, new Box2(texels.Min / Size, texels.Max / Size));
    }

    private void StartAfresh()
    {
        // Quads that are still waiting refer to the glyphs about to be overwritten.
        drawWaiting();
        slots.Clear();
        shelves.Clear();
    }

    /// <param name="Area">In pixels about the pen position, y up; empty for a glyph that draws nothing.</param>
    public readonly record struct Slot(Box2 Area, Box2 Uvs);
}
