namespace Anvilmarch.Engine;

/// <summary>A glyph at its pen position on the baseline. <paramref name="Color"/> is that of its colour tag, if any.</summary>
public readonly record struct PlacedGlyph(int Face, ushort Id, int Cluster, Vector2 Position, Rgba? Color);
