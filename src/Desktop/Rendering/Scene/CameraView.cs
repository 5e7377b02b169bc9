namespace Anvilmarch.Desktop;

/// <summary>What one camera sees in this frame: its axes, its projection and its culling.</summary>
internal readonly struct CameraView
{
    // The projection is parallel, so things behind the camera's own position are drawn too.
    private const float Near = -60;
    private const float Far = 180;

    private readonly Matrix4x4 toClip;

    /// <param name="pixelHeight">How many pixels tall the picture is drawn, if not as many as the camera's own.</param>
    /// <param name="moved">How far along the ground the camera is to be seen from, if not where it stands.</param>
    public CameraView(OrthoCamera camera, int? pixelHeight = null, Vector3 moved = default)
    {
        var pose = camera.Object;
        (Right, Up, Forward) = (pose.Right, pose.Up, pose.Forward);
        var halfWidth = camera.Size * camera.PixelSize.X / camera.PixelSize.Y;
        toClip = Matrix4x4.CreateTranslation(-(pose.Position + moved + Forward * ((Near + Far) / 2)))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(pose.Rotation))
            * Matrix4x4.CreateScale(1 / halfWidth, 1 / camera.Size, 2 / (Far - Near));
        var ground = GroundInView(camera);
        Ground = new Box2(ground.Min + moved.XZ(), ground.Max + moved.XZ());
        PixelsPerUnit = (pixelHeight ?? camera.PixelSize.Y) / (2 * camera.Size);
    }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>The rectangle of ground round all that is in view.</summary>
    public Box2 Ground { get; }

    public Matrix4x4 ToClip => toClip;

    /// <summary>How many pixels of the picture a world unit across the view spans.</summary>
    public float PixelsPerUnit { get; }

    public bool Sees(in Box3 bounds) => bounds.Transformed(toClip).Overlaps(new Box3(-Vector3.One, Vector3.One));

    public bool SeesGround(Box2 area) => Sees(new Box3(new(area.Min.X, -1, area.Min.Y), new(area.Max.X, 1, area.Max.Y)));

    private static Box2 GroundInView(OrthoCamera camera)
    {
        var ground = new Box2(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var ray = camera.ScreenToRay(corner * camera.PixelSize);
            var point = ray.At(Math.Clamp(ray.Origin.Y / MathF.Max(-ray.Direction.Y, 0.1f), Near, Far)).XZ();
            ground = new Box2(Vector2.Min(ground.Min, point), Vector2.Max(ground.Max, point));
        }

        return ground;
    }
}
