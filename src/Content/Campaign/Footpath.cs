namespace Anvilmarch.Content;

/// <summary>A road through the given (x, z) points.</summary>
public sealed record Footpath(IReadOnlyList<Vector2> Points, float Width);
