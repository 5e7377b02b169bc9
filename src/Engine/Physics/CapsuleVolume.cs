namespace Anvilmarch.Engine;

/// <summary>An upright cylinder with round ends: the shape of anyone who walks.</summary>
public sealed class CapsuleVolume : Volume
{
    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 1.6f;

    protected override Vector3 HalfSize => new(Radius, MathF.Max(Radius, Height / 2), Radius);

    // The ray meets the capsule if it meets the ball round the point of the spine that it passes closest to.
    protected override float? Meet(Vector3 origin, Vector3 direction)
    {
        var across = direction.XZ();
        var closest = across == Vector2.Zero ? 0 : -Vector2.Dot(origin.XZ(), across) / across.LengthSquared();
        var spine = HalfSize.Y - Radius;
        var fromBall = origin - Vector3.UnitY * Math.Clamp(origin.Y + direction.Y * closest, -spine, spine);

        var middle = -Vector3.Dot(fromBall, direction) / direction.LengthSquared();
        var depth = Radius * Radius - (fromBall + direction * middle).LengthSquared();
        return depth < 0 || middle < 0 ? null : MathF.Max(0, middle - MathF.Sqrt(depth / direction.LengthSquared()));
    }
}
