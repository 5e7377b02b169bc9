/*
 * Compares squared length with a squared tolerance, which saves a square root; 1e-10 means a
 * length below 0.00001.
 */
namespace Anvilmarch.Game;

/// <summary>Vector equality that forgives rounding.</summary>
public static class NearZero
{
    private const float SquaredTolerance = 1e-10f;

    public static bool IsNearZero(this Vector2 vector) => vector.LengthSquared() < SquaredTolerance;

    public static bool IsNearZero(this Vector3 vector) => vector.LengthSquared() < SquaredTolerance;
}
