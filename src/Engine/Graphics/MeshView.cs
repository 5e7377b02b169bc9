namespace Anvilmarch.Engine;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView : Visual, IFadeable
{
    public MeshData? Mesh { get; set; }

    public SurfaceMaterial Material { get; set; } = new();

    /// <summary>
    /// Whether the mesh's outline is painted into the ground's shadows. They are repainted whenever a caster moves,
    /// so this is for things that stay put; walkers carry a blob instead.
    /// </summary>
    public bool CastsShadow { get; set; }

    public float Alpha
    {
        get => Material.Color.A;
        set => Material.Color = Material.Color with { A = value };
    }
}
