namespace Anvilmarch.Desktop;

/// <summary>Uploads meshes when they are first drawn and frees those that have long gone unseen.</summary>
internal sealed class GpuMeshes : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<(MeshData Mesh, Vector3 LookingAlong), GpuMesh> uploaded = [];
    private long frame;

    public GpuMesh Of(MeshData mesh, Vector3 lookingAlong = default)
    {
        if (!uploaded.TryGetValue((mesh, lookingAlong), out var known))
            uploaded[(mesh, lookingAlong)] = known = new GpuMesh(mesh, lookingAlong);
        known.LastUsed = frame;
        return known;
    }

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
