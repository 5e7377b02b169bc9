namespace Anvilmarch.Engine;

/// <summary>Rotations in degrees: roll about Z first, then pitch about X (positive is nose down), then yaw about Y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Canonical(Quaternion.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll)));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll turn about one axis: call all of it yaw.
        return MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The upright rotation whose +Z points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    private static Quaternion Canonical(Quaternion rotation) => rotation.W < 0 ? -rotation : rotation;

    private static float Radians(float degrees) => float.DegreesToRadians(degrees);

    private static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
