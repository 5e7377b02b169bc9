namespace Anvilmarch.Engine;

/// <summary>The adjustable look of one mesh or picture: a named shader, a tint and numeric properties.</summary>
public sealed class SurfaceMaterial(string shaderName = "Standard")
{
    public const string SpeedProperty = "_Speed";

    private Dictionary<string, float>? properties;

    public string ShaderName { get; } = shaderName;

    public Shading Shading { get; init; }

    /// <summary>Multiplies the colours of whatever is drawn.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public void SetFloat(string name, float value) => (properties ??= [])[name] = value;

    public float GetFloat(string name, float fallback = 0) => properties?.GetValueOrDefault(name, fallback) ?? fallback;
}
