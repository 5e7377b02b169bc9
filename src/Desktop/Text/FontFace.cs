using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Anvilmarch.Desktop;

/// <summary>One typeface, ready to be shaped and traced. It lives as long as the process.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 1024;

    // Thickened letters get nearly all of their added width as room, and keep their gaps.
    private const float RoomPerEmbolden = 0.85f;

    private readonly SKTypeface typeface;
    private readonly Font shaper;

    public FontFace(int number, SKTypeface typeface, float embolden)
    {
        this.typeface = typeface;
        Number = number;
        Embolden = embolden;
        using var blob = typeface.OpenStream(out var indexInFile).ToHarfBuzzBlob();
        using var face = new Face(blob, indexInFile);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public int Number { get; }

    /// <inheritdoc cref="FontFamily.Embolden"/>
    public float Embolden { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a stretch of the text.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        // Thickened, a ligature runs together into a blot.
        shaper.Shape(buffer, Feature.Parse("-liga"));

        var room = Embolden * RoomPerEmbolden;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var index = 0; index < infos.Length; index++)
        {
            var position = positions[index];
            var isMark = position.XAdvance == 0;
            var advance = isMark ? 0 : (float)position.XAdvance / UnitsPerEm + room;
            var offset = new Vector2(position.XOffset, position.YOffset) / UnitsPerEm + new Vector2(isMark ? -room : room, 0) / 2;
            glyphs.Add(new Glyph(Number, (ushort)infos[index].Codepoint, (int)infos[index].Cluster, advance, offset));
        }
    }

    /// <summary>The outline of a glyph about its pen position, y down; null for one that has none.</summary>
    public SKPath? Trace(ushort glyph, float pixelsPerEm)
    {
        using var font = new SKFont(typeface, pixelsPerEm) { Hinting = SKFontHinting.None, Subpixel = true };
        return font.GetGlyphPath(glyph);
    }
}
