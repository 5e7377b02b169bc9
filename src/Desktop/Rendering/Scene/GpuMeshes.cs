namespace Anvilmarch.Desktop;

/// <summary>Uploads meshes when they are first drawn and frees those that have long gone unseen.</summary>
/// <remarks>A patch of land is known by the patch, not by its vertices, which it lets go of once they are uploaded.</remarks>
internal sealed class GpuMeshes : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<(object Source, Vector3 LookingAlong, bool HighestFirst), GpuMesh> uploaded = [];
    private long frame;

    /// <param name="highestFirst">For the ground's passes: see <see cref="GpuMesh(MeshData, Vector3, bool)"/>.</param>
    public GpuMesh Of(MeshData mesh, Vector3 lookingAlong = default, bool highestFirst = false)
    {
        if (!uploaded.TryGetValue((mesh, lookingAlong, highestFirst), out var known))
            uploaded[(mesh, lookingAlong, highestFirst)] = known = new GpuMesh(mesh, lookingAlong, highestFirst);
        known.LastUsed = frame;
        return known;
    }

    /// <inheritdoc cref="Of(MeshData, Vector3, bool)"/>
    public GpuMesh Of(SceneryPatch patch, Vector3 lookingAlong = default, bool highestFirst = false)
    {
        if (!uploaded.TryGetValue((patch, lookingAlong, highestFirst), out var known))
            uploaded[(patch, lookingAlong, highestFirst)] = known = new GpuMesh(patch.Mesh, lookingAlong, highestFirst);
        known.LastUsed = frame;
        return known;
    }

    public bool Has(MeshData mesh, Vector3 lookingAlong = default, bool highestFirst = false) =>
        uploaded.ContainsKey((mesh, lookingAlong, highestFirst));

    public bool Has(SceneryPatch patch, Vector3 lookingAlong = default, bool highestFirst = false) =>
        uploaded.ContainsKey((patch, lookingAlong, highestFirst));

    public void EndFrame()
    {
        if (++frame % FramesKept != 0)
            return;

        foreach (var (key, mesh) in uploaded)
        {
            if (frame - mesh.LastUsed > FramesKept && uploaded.Remove(key))
                mesh.Dispose();
        }
    }

    /// <summary>Frees every upload that this frame has not drawn, as after a change of scene most will never be drawn again.</summary>
    public void ForgetUnused()
    {
        foreach (var (key, mesh) in uploaded)
        {
            if (mesh.LastUsed != frame && uploaded.Remove(key))
                mesh.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values)
            mesh.Dispose();
    }
}
