namespace Anvilmarch.Desktop;

/// <summary>One picture of a glyph.</summary>
/// <param name="Outline">How far it is grown on every side, in ems.</param>
/// <param name="Shift">The fraction of a pixel by which it is moved to the right.</param>
internal readonly record struct GlyphKey(int Face, ushort Id, float PixelsPerEm, float Outline, float Shift);
