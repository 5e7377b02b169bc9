using SkiaSharp;

namespace Anvilmarch.Desktop;

/// <summary>Finds the installed typeface that draws a character in a font asset. It is not safe for several threads.</summary>
internal sealed class FontFinder
{
    private readonly List<FontFace> faces = [];
    private readonly Dictionary<FontFamily, FontFace?> byFamily = [];
    private readonly Dictionary<(int CodePoint, string Language), FontFace?> fallbacks = [];

    public FontFace this[int number] => faces[number];

    /// <summary>Null if nothing on this machine has the character.</summary>
    public FontFace? FaceFor(int codePoint, FontAsset font)
    {
        foreach (var family in font.Families)
        {
            if (Installed(family) is { } face && face.Has(codePoint))
                return face;
        }
        return SystemFallback(codePoint, font.Language);
    }

    private FontFace? Installed(FontFamily family)
    {
        if (byFamily.TryGetValue(family, out var known))
            return known;

        // For a family that it does not have, the system may answer with another.
        var typeface = SKFontManager.Default.MatchFamily(family.Name, SKFontStyle.Bold);
        return byFamily[family] = typeface?.FamilyName == family.Name ? Add(typeface, family.Embolden) : null;
    }

    private FontFace? SystemFallback(int codePoint, string language)
    {
        if (fallbacks.TryGetValue((codePoint, language), out var known))
            return known;

        FontFace? face = null;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint) is { } typeface)
        {
            var family = new FontFamily(typeface.FamilyName);
            face = byFamily[family] = byFamily.GetValueOrDefault(family) ?? Add(typeface, 0);
        }
        return fallbacks[(codePoint, language)] = face is not null && face.Has(codePoint) ? face : null;
    }

    private FontFace Add(SKTypeface typeface, float embolden)
    {
        faces.Add(new FontFace(faces.Count, typeface, embolden));
        return faces[^1];
    }
}
