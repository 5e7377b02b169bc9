/*
 * Keeps two corners and derives the rest from them, relying on Min not exceeding Max.
 */
namespace Anvilmarch.Content;

/// <summary>A rectangle of ground along the world's axes. Points are (x, z).</summary>
public readonly record struct Plot(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Plot Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Takes opposite corners in any order: (3, 0) and (1, 2) give (1, 0) to (3, 2).
    /// </summary>
    public static Plot Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public Plot Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
