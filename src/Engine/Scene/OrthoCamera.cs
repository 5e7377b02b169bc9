namespace Anvilmarch.Engine;

/// <summary>An orthographic view along its object's +Z.</summary>
public sealed class OrthoCamera : Component
{
    private static readonly RunLocal<List<OrthoCamera>> active = new(() => []);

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

    protected override void OnEnable() => active.Value.Add(this);

    protected override void OnDisable() => active.Value.Remove(this);
}
