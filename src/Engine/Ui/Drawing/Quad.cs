/*
 * Holds corners either as positions or as picture coordinates; a box becomes a quad, a matrix
 * moves it, and its bounds serve the clip test.
 */
namespace Anvilmarch.Engine;

/// <summary>Four corners, anticlockwise from the bottom left. A triangle repeats its last corner.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>
    /// The upright box round the corners, so for a rotated quad it is larger than the quad.
    /// </summary>
    public Box2 Bounds =>
        new(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public static Quad Of(Box2 box) =>
        new(box.Min, new Vector2(box.Max.X, box.Min.Y), box.Max, new Vector2(box.Min.X, box.Max.Y));

    public Quad Transformed(Matrix3x2 transform) => new(
        Vector2.Transform(A, transform),
        Vector2.Transform(B, transform),
        Vector2.Transform(C, transform),
        Vector2.Transform(D, transform));
}
