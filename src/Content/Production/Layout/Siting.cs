namespace Anvilmarch.Content;

/// <summary>Puts things on the ground of a scene.</summary>
public static class Siting
{
    /// <summary>How far walkers keep from whatever is in their way.</summary>
    private const float Elbowroom = 0.25f;

    /// <summary>The ground direction from the middle of the screen to its bottom edge.</summary>
    public static readonly Vector3 TowardsViewer = -Heading(QelCameraController.DefaultYaw);

    /// <summary>An empty child at a world position.</summary>
    public static SceneObject Anchor(this SceneObject parent, string name, Vector3 position)
    {
        var anchor = parent.Child(name);
        anchor.Position = position;
        return anchor;
    }

    /// <summary>A place to stand, turned towards a point.</summary>
    public static SceneObject Spot(this SceneObject parent, string name, Vector3 position, Vector3 facing)
    {
        var spot = parent.Anchor(name, position);
        var yaw = float.RadiansToDegrees(MathF.Atan2(facing.X - position.X, facing.Z - position.Z));
        // To a worker, no rotation at all means "don't turn".
        spot.EulerAngles = new Vector3(0, MathF.Abs(yaw) < 1 ? 1 : yaw, 0);
        return spot;
    }

    /// <summary>Places one behind the other, the first turned towards <paramref name="head"/>.</summary>
    public static List<SceneObject> Queue(this SceneObject parent, IEnumerable<Vector3> places, Vector3 head)
    {
        List<SceneObject> spots = [];
        foreach (var place in places)
            spots.Add(parent.Spot($"Place{spots.Count}", place, spots.Count == 0 ? head : spots[^1].Position));
        return spots;
    }

    public static void Obstacle(this SceneObject parent, Vector3 centre, Vector2 size) =>
        parent.Anchor("Obstacle", centre with { Y = 0 }).Add(new WalkObstacle { Size = size + new Vector2(Elbowroom * 2) });

    /// <summary>A box to tap. The camera centres on a nearer point, so that the box clears the room panel.</summary>
    public static QelCmp3DClickEvent TapTarget(this SceneObject parent, Vector3 foot, Vector3 size)
    {
        var nearer = TowardsViewer * 3;
        var target = parent.Anchor("Tap", foot + nearer);
        target.Add(new BoxVolume { Size = size, Center = new Vector3(0, size.Y / 2, 0) - nearer });
        return target.Add<QelCmp3DClickEvent>();
    }

    private static Vector3 Heading(float yaw) =>
        new(MathF.Sin(float.DegreesToRadians(yaw)), 0, MathF.Cos(float.DegreesToRadians(yaw)));
}
