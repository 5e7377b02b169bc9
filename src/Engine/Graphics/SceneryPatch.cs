namespace Anvilmarch.Engine;

/// <summary>All the scenery of one look within one square of the map, merged so that it is culled and drawn at once.</summary>
/// <remarks>
/// Once the patch is on the graphics card its vertices may be let go, as the card holds them; asked for again, they are
/// grown anew with the rest of their square's.
/// </remarks>
public sealed class SceneryPatch(MeshData mesh, Shading shading, bool castsShadow)
{
    private MeshData? mesh = mesh;
    private Func<MeshData>? regrow;

    public Shading Shading => shading;

    public bool CastsShadow => castsShadow;

    /// <summary>What the patch takes up, kept when its vertices are let go.</summary>
    public Box3 Bounds { get; } = mesh.Bounds;

    /// <summary>Whether the patch holds its vertices now, so that asking for them costs nothing.</summary>
    public bool IsHeld => mesh is not null;

    /// <summary>The patch's vertices, grown again if they were let go.</summary>
    public MeshData Mesh => mesh ??= regrow?.Invoke() ?? throw new InvalidOperationException("This patch cannot grow again.");

    /// <summary>Lets go of the vertices, which <paramref name="again"/> gives back when they are next asked for.</summary>
    internal void LetGo(Func<MeshData> again)
    {
        regrow = again;
        mesh = null;
    }

    /// <summary>Takes back the vertices of the same patch, grown again.</summary>
    internal void Hold(MeshData again) => mesh = again;
}
