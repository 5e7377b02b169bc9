namespace Anvilmarch.Engine;

/// <summary>One shaped glyph, measured in ems so that it serves every font size.</summary>
/// <param name="Face">The shaper's own number for the typeface.</param>
/// <param name="Cluster">The index of the first character that the glyph stands for.</param>
public readonly record struct Glyph(int Face, ushort Id, int Cluster, float Advance, Vector2 Offset);
