namespace Anvilmarch.Desktop;

/// <summary>Uploads meshes when they are first drawn and frees those that have long gone unseen.</summary>
/// <remarks>A patch of land is known by the patch, not by its vertices, which it lets go of once they are uploaded.</remarks>
internal sealed class GpuMeshes : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<(MeshSource Source, Vector3 LookingAlong, bool HighestFirst), GpuMesh> uploaded = [];
    private long frame;

    /// <param name="highestFirst">For the ground's passes: see <see cref="GpuMesh(MeshData, Vector3, bool)"/>.</param>
    public GpuMesh Of(MeshSource source, Vector3 lookingAlong = default, bool highestFirst = false)
    {
        if (!uploaded.TryGetValue((source, lookingAlong, highestFirst), out var known))
            uploaded[(source, lookingAlong, highestFirst)] = known = new GpuMesh(source.Mesh, lookingAlong, highestFirst);
        known.LastUsed = frame;
        return known;
    }

    public bool Has(MeshSource source, Vector3 lookingAlong = default, bool highestFirst = false) =>
        uploaded.ContainsKey((source, lookingAlong, highestFirst));

    public void EndFrame()
    {
        if (++frame % FramesKept == 0)
            Forget(mesh => frame - mesh.LastUsed > FramesKept);
    }

    /// <summary>Frees every upload that this frame has not drawn, as after a change of scene most will never be drawn again.</summary>
    public void ForgetUnused() => Forget(mesh => mesh.LastUsed != frame);

    /// <summary>Frees every upload, as after a change of scene few will be drawn again; whether there were any.</summary>
    public bool ForgetAll()
    {
        var had = uploaded.Count > 0;
        Dispose();
        uploaded.Clear();
        return had;
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values)
            mesh.Dispose();
    }

    private void Forget(Func<GpuMesh, bool> isStale)
    {
        foreach (var (key, mesh) in uploaded)
        {
            if (isStale(mesh) && uploaded.Remove(key))
                mesh.Dispose();
        }
    }
}

/// <summary>What a mesh on the card is made from: a mesh, or a patch of land, known by itself.</summary>
internal readonly record struct MeshSource
{
    private readonly MeshData? mesh;
    private readonly SceneryPatch? patch;

    private MeshSource(MeshData? mesh, SceneryPatch? patch) => (this.mesh, this.patch) = (mesh, patch);

    /// <summary>The vertices; a patch holds them only until they are uploaded.</summary>
    public MeshData Mesh => patch?.Mesh ?? mesh!;

    public static implicit operator MeshSource(MeshData mesh) => new(mesh, null);

    public static implicit operator MeshSource(SceneryPatch patch) => new(null, patch);
}
