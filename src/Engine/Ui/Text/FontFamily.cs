namespace Anvilmarch.Engine;

/// <summary>The bold face of an installed family.</summary>
/// <param name="Embolden">How much thicker and rounder its strokes are drawn, in ems.</param>
public sealed record FontFamily(string Name, float Embolden = 0);
