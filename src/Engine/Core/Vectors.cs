namespace Anvilmarch.Engine;

/// <summary>The vector operations that the standard library leaves out.</summary>
public static class Vectors
{
    private const float SameWithin = 1e-10f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameWithin;

    public static bool IsNear(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameWithin;

    /// <summary>The direction of a vector, or zero if it has none.</summary>
    public static Vector3 Direction(this Vector3 v) => v.LengthSquared() < SameWithin ? Vector3.Zero : Vector3.Normalize(v);
}
