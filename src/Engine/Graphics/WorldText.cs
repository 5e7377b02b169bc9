namespace Anvilmarch.Engine;

/// <summary>A label that stands in the 3D scene, centred on its object and turned to the camera.</summary>
public sealed class WorldText : Visual
{
    public string Text { get; set; } = "";

    /// <summary>Height of a line, in world units.</summary>
    public float Size { get; set; } = 0.8f;

    public Rgba Color { get; set; } = Rgba.White;
}
