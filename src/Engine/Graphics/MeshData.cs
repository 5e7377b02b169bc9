namespace Anvilmarch.Engine;

/// <summary>Coloured triangles. A mesh never changes, so any number of objects and worlds may share it.</summary>
public sealed class MeshData
{
    private readonly Lazy<MeshData>? coarse;

    /// <param name="coarse">Makes the same shape in fewer triangles; it is asked only once the mesh is first drawn small.</param>
    public MeshData(Vertex[] vertices, int[] indices, Func<MeshData>? coarse = null)
    {
        if (coarse is not null)
            this.coarse = new Lazy<MeshData>(coarse);
        Vertices = vertices;
        Indices = indices;
        var min = vertices.Length == 0 ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Box3(min, max);
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }

    /// <summary>Three to a triangle, ordered so that (b - a) x (c - a) points out of the surface.</summary>
    public ReadOnlyMemory<int> Indices { get; }

    public Box3 Bounds { get; }

    /// <summary>
    /// The same shape in fewer triangles, for where it stands too small on the screen for the difference to show: the mesh
    /// itself, if it was given none.
    /// </summary>
    public MeshData Coarse => coarse?.Value ?? this;
}
