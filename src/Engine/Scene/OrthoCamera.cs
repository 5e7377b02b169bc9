namespace Anvilmarch.Engine;

/// <summary>An orthographic view along its object's +Z.</summary>
public sealed class OrthoCamera : Component
{
    /// <summary>The longest that a jump waits for its view to be readied.</summary>
    private const int MostFramesBeforeLeap = 30;

    private static readonly RunLocal<List<OrthoCamera>> active = new(() => []);

    private Vector3 leap;
    private long leapAskedIn = long.MinValue;
    private long leapFirstAskedIn;
    private bool isLeapReady;
    private long drawnIn = long.MinValue;

    /// <summary>The cameras that are switched on, in the order in which they were.</summary>
    public static IReadOnlyList<OrthoCamera> Active => active.Value;

    public static OrthoCamera? Main => active.Value.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>A camera that only gives canvases their space, and draws no world.</summary>
    public bool IsForUi { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Of the cameras that draw to the screen, the deepest covers the others.</summary>
    public int Depth { get; set; }

    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>Where the picture goes instead of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The jump, by so much, that the camera is waiting to make, if any: see <see cref="MayLeap"/>.</summary>
    public Vector3? Leap => leapAskedIn >= Clock.Frame - 1 ? leap : null;

    public Vector2 PixelSize => Target is null ? Device.ScreenSize : new Vector2(Target.Width, Target.Height);

    private float PixelsPerUnit => PixelSize.Y / (2 * Size);

    /// <summary>The screen point of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Object.InverseTransformDirection(world - Object.Position);
        return new Vector3(local.XY() * PixelsPerUnit + PixelSize / 2, local.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screen, float distance = 0) =>
        Object.Position + Object.TransformDirection(new Vector3((screen - PixelSize / 2) / PixelsPerUnit, distance));

    public Ray3 ScreenToRay(Vector2 screen) => new(ScreenToWorld(screen), Object.Forward);

    /// <summary>
    /// Whether the camera may jump by so much now, asked in each frame until it may. A camera that is drawn waits while
    /// what draws it readies the land and shadows at the other end, a few frames at most, so that the frame of the jump
    /// meets none that are new; one that is not drawn, as in a run without a window, jumps at once.
    /// </summary>
    public bool MayLeap(Vector3 by)
    {
        if (Leap != by)
            (leap, leapFirstAskedIn, isLeapReady) = (by, Clock.Frame, false);
        leapAskedIn = Clock.Frame;
        var may = isLeapReady || drawnIn < Clock.Frame - 1 || Clock.Frame - leapFirstAskedIn >= MostFramesBeforeLeap;
        if (may)
            leapAskedIn = long.MinValue;
        return may;
    }

    /// <summary>
    /// Whether the camera's view may be shown: what draws it readies a view not shown yet beneath a cover, such as the
    /// loading panel, so that its first frame shown meets nothing new. A camera that nothing readies, as in a run without
    /// a window, is ready as it is.
    /// </summary>
    public bool IsReadyToShow { get; private set; } = true;

    /// <summary>Told by what draws the camera, in each frame that it readies the view beneath a cover, with whether it is ready.</summary>
    public void Readied(bool isReady) => IsReadyToShow = isReady;

    /// <summary>Told by what draws the camera, in each frame that it does, with whether the view after <see cref="Leap"/> is ready.</summary>
    public void Drawn(bool isLeapReady)
    {
        drawnIn = Clock.Frame;
        this.isLeapReady |= isLeapReady;
    }

    protected override void OnEnable() => active.Value.Add(this);

    protected override void OnDisable() => active.Value.Remove(this);
}
