using System.Globalization;
using System.Text;

namespace Anvilmarch.Desktop;

/// <summary>Shapes text with the installed fonts. One serves every run in the process, on any thread.</summary>
public sealed class SkiaTextShaper : ITextShaper
{
    // Rolling numbers never repeat, so the cache is emptied now and then instead of growing for ever.
    private const int MostCachedTexts = 2048;

    private readonly Lock gate = new();
    private readonly FontFinder fonts = new();
    private readonly Dictionary<(string Text, FontAsset Font), Glyph[]> shaped = [];

    private SkiaTextShaper()
    {
    }

    public static SkiaTextShaper Shared { get; } = new();

    public Glyph[] Shape(string text, FontAsset font)
    {
        lock (gate)
        {
            if (shaped.TryGetValue((text, font), out var known))
                return known;
            if (shaped.Count == MostCachedTexts)
                shaped.Clear();
            return shaped[(text, font)] = ShapeRuns(text, font);
        }
    }

    public bool Covers(int codePoint, FontAsset font)
    {
        lock (gate)
            return IsInvisible(new Rune(codePoint)) || fonts.FaceFor(codePoint, font) is not null;
    }

    internal FontFace Face(int number)
    {
        lock (gate)
            return fonts[number];
    }

    private static bool IsInvisible(Rune character) =>
        Rune.IsControl(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    // Each stretch of characters that one typeface draws is shaped by itself.
    private Glyph[] ShapeRuns(string text, FontAsset font)
    {
        if (fonts.FaceFor(' ', font) is not { } mainFace)
            return [];

        var glyphs = new List<Glyph>(text.Length);
        var runFace = mainFace;
        var (runStart, position) = (0, 0);
        foreach (var character in text.EnumerateRunes())
        {
            var face = IsInvisible(character) ? runFace : fonts.FaceFor(character.Value, font) ?? mainFace;
            if (face != runFace && position > runStart)
            {
                runFace.Shape(text, runStart, position - runStart, glyphs);
                runStart = position;
            }
            runFace = face;
            position += character.Utf16SequenceLength;
        }
        if (position > runStart)
            runFace.Shape(text, runStart, position - runStart, glyphs);
        return [.. glyphs];
    }
}
