namespace Anvilmarch.Desktop;

/// <summary>Uploads meshes when they are first drawn and frees those that have long gone unseen.</summary>
internal sealed class GpuMeshes : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<(MeshData Mesh, Vector3 LookingAlong, bool HighestFirst), GpuMesh> uploaded = [];
    private long frame;

    /// <param name="highestFirst">For the ground's passes: see <see cref="GpuMesh(MeshData, Vector3, bool)"/>.</param>
    public GpuMesh Of(MeshData mesh, Vector3 lookingAlong = default, bool highestFirst = false)
    {
        if (!uploaded.TryGetValue((mesh, lookingAlong, highestFirst), out var known))
            uploaded[(mesh, lookingAlong, highestFirst)] = known = new GpuMesh(mesh, lookingAlong, highestFirst);
        known.LastUsed = frame;
        return known;
    }

    public bool Has(MeshData mesh, Vector3 lookingAlong = default, bool highestFirst = false) =>
        uploaded.ContainsKey((mesh, lookingAlong, highestFirst));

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

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values)
            mesh.Dispose();
    }
}
