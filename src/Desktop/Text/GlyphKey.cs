namespace Anvilmarch.Desktop;

/// <summary>One picture of a glyph.</summary>
/// <param name="Outline">How far it is grown on every side, in ems.</param>
/// <param name="Shift">The fraction of a pixel by which it is moved to the right.</param>
/// <param name="Drop">How far a second copy of it lies beneath it, in ems; 0 for none.</param>
internal readonly record struct GlyphKey(int Face, ushort Id, float PixelsPerEm, float Outline, float Shift, float Drop);
