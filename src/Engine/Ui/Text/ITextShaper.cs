namespace Anvilmarch.Engine;

/// <summary>Turns characters into glyphs. The game measures text through it, with or without a window.</summary>
public interface ITextShaper
{
    /// <summary>The glyphs of a text without markup, in reading order. Callers must not change the array.</summary>
    Glyph[] Shape(string text, FontAsset font);

    /// <summary>Whether the font or its fallback can draw the character.</summary>
    bool Covers(int codePoint, FontAsset font);
}
