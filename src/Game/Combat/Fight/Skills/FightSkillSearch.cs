namespace Anvilmarch.Game;

/// <summary>The shapes of area skills, as tests of a candidate's position. Every edge counts as inside.</summary>
public static class FightSkillSearch
{
    public static bool CircleRange(SceneObject self, SceneObject target, float maxDistance) => CircleRange(self, target, 0, maxDistance);

    public static bool CircleRange(SceneObject self, SceneObject target, float minDistance, float maxDistance)
    {
        var distance = Vector3.Distance(self.Position, target.Position);
        return distance >= minDistance && distance <= maxDistance;
    }

    public static bool CurveRange(SceneObject self, SceneObject target, float maxDistance, float maxAngle) =>
        CurveRange(self, target, 0, maxDistance, maxAngle);

    /// <summary>A cone whose full opening is <paramref name="maxAngle"/> degrees.</summary>
    public static bool CurveRange(SceneObject self, SceneObject target, float minDistance, float maxDistance, float maxAngle) =>
        AngleOffForward(self, target) <= maxAngle / 2 && CircleRange(self, target, minDistance, maxDistance);

    public static bool SquareRange(SceneObject self, SceneObject target, float maxWidth, float maxHeight) =>
        SquareRange(self, target, maxWidth, 0, maxHeight);

    /// <summary>A rectangle that runs forward from <paramref name="minHeight"/> to <paramref name="maxHeight"/>.</summary>
    public static bool SquareRange(SceneObject self, SceneObject target, float maxWidth, float minHeight, float maxHeight)
    {
        var offset = target.Position - self.Position;
        var along = Vector3.Dot(offset, self.Forward);
        var across = (offset - self.Forward * along).Length();
        return along >= Math.Max(0, minHeight) && along <= maxHeight && across <= maxWidth / 2;
    }

    /// <summary>In degrees; 0 for a candidate on the very same spot.</summary>
    private static float AngleOffForward(SceneObject self, SceneObject target)
    {
        var offset = target.Position - self.Position;
        var distance = offset.Length();
        if (distance <= 1e-5f)
            return 0;
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(self.Forward, offset / distance), -1, 1)));
    }
}
