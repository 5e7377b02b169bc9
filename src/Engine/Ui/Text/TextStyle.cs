namespace Anvilmarch.Engine;

/// <summary>How a text is set. Sizes are the height of an em.</summary>
/// <param name="Alignment">The point of the box that the text keeps to: (0, 1) is top left, (0.5, 0.5) the centre.</param>
/// <param name="Shrinks">Whether the text gets smaller rather than leave its box.</param>
public readonly record struct TextStyle(
    FontAsset? Font, float Size, Vector2 Alignment, bool Wraps = true, bool Shrinks = true, bool ReadsTags = true);
