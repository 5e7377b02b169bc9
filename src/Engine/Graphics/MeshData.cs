namespace Anvilmarch.Engine;

/// <summary>Coloured triangles. A mesh never changes, so any number of objects and worlds may share it.</summary>
public sealed class MeshData
{
    public MeshData(Vertex[] vertices, int[] indices)
    {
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
}
