namespace Anvilmarch.Game;

/// <summary>The straight flight that magic bolts and the scenery's fire sparks share.</summary>
internal static class Homing
{
    private const float AimHeight = 0.5f;

    public static Vector3 AimAt(SceneObject target) => target.Position + Vector3.UnitY * AimHeight;

    /// <summary>Flies one frame without overshooting.</summary>
    /// <returns>Whether the projectile is now within <paramref name="radius"/> of the target's middle or feet.</returns>
    public static bool Fly(SceneObject projectile, SceneObject target, float speed, float radius)
    {
        var aim = AimAt(target);
        var gap = aim - projectile.Position;
        var step = speed * Clock.DeltaTime;
        projectile.Position = gap.Length() <= step ? aim : projectile.Position + Vector3.Normalize(gap) * step;
        return Vector3.Distance(projectile.Position, aim) <= radius || Vector3.Distance(projectile.Position, target.Position) <= radius;
    }
}
