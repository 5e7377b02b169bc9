using System.Text.Json.Serialization;

namespace Anvilmarch.Engine;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static Insets All(float distance) => new(distance, distance, distance, distance);

    public static Insets Sides(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>What they take from a width and a height.</summary>
    [JsonIgnore]
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
