namespace Anvilmarch.Engine;

/// <summary>Gives every character the same width, for runs that have no fonts and need exact numbers.</summary>
public sealed class FixedPitchShaper : ITextShaper
{
    /// <summary>In ems.</summary>
    public const float Pitch = 0.5f;

    public Glyph[] Shape(string text, FontAsset font) =>
        [.. text.Select((character, index) => new Glyph(0, character, index, Pitch, Vector2.Zero))];

    public bool Covers(int codePoint, FontAsset font) => codePoint <= char.MaxValue;
}
