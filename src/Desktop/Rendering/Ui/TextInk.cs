namespace Anvilmarch.Desktop;

/// <summary>The colours of a drawn text. Widths are in ems.</summary>
public readonly record struct TextInk(Rgba Color, Rgba OutlineColor, float OutlineWidth = 0, float ShadowDrop = 0);
