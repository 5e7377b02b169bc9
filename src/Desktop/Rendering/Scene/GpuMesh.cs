using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>A mesh on the graphics card, in sections small enough for 16-bit indices.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int FirstInstanceAttribute = 4;

    // Kept from one mesh to the next, all of which are built on the drawing thread: made anew for each, the larger
    // meshes' tables went straight to the collector's heap of large objects, which it seldom compacts.
    private static readonly Dictionary<Vertex, int> placeOfEqualScratch = [];
    private static readonly List<Vertex> verticesScratch = [];
    private static readonly List<ushort> indicesScratch = [];
    private static int[] placeOfScratch = [];

    private readonly List<(uint Array, uint Vertices, uint Indices, int Count)> sections = [];

    /// <param name="lookingAlong">If not zero, triangles that can never be seen from this direction are left out.</param>
    /// <param name="highestFirst">
    /// Whether the triangles are drawn from the highest down. Where paving lies on paving, the depth test then spares the
    /// covered layers their shading, which is the dearest part of a frame without a graphics card.
    /// </param>
    /// <remarks>The first scene of a run builds hundreds of these at once, too soon for the compiler's second pass.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GpuMesh(MeshData mesh, Vector3 lookingAlong, bool highestFirst)
    {
        var source = mesh.Vertices.Span;
        var corners = mesh.Indices.Span;
        if (placeOfScratch.Length < source.Length)
            placeOfScratch = new int[source.Length];
        var placeOf = placeOfScratch.AsSpan(0, source.Length);
        placeOf.Clear();
        // Builders lay each face with corners of its own; where faces meet with equal corners, one vertex serves them all.
        var placeOfEqual = placeOfEqualScratch;
        var vertices = verticesScratch;
        var indices = indicesScratch;
        // Cleared first too, so that a build broken off part-way leaves nothing to the next.
        placeOfEqual.Clear();
        vertices.Clear();
        indices.Clear();
        var firsts = highestFirst ? HighestFirst(mesh) : Enumerable.Range(0, corners.Length / 3).Select(triangle => 3 * triangle);
        foreach (var i in firsts)
        {
            var origin = source[corners[i]].Position;
            var outward = Vector3.Cross(source[corners[i + 1]].Position - origin, source[corners[i + 2]].Position - origin);
            if (Vector3.Dot(outward, lookingAlong) > 0)
                continue;

            // Reversed, since the card takes anticlockwise for the front and the world is left-handed.
            foreach (var corner in (ReadOnlySpan<int>)[corners[i + 2], corners[i + 1], corners[i]])
            {
                if (placeOf[corner] == 0 && !placeOfEqual.TryGetValue(source[corner], out placeOf[corner]))
                {
                    vertices.Add(source[corner]);
                    placeOf[corner] = placeOfEqual[source[corner]] = vertices.Count;
                }

                indices.Add((ushort)(placeOf[corner] - 1));
            }

            if (vertices.Count > ushort.MaxValue - 3)
            {
                Upload(vertices, indices);
                placeOf.Clear();
                placeOfEqual.Clear();
            }
        }

        Upload(vertices, indices);
    }

    public long LastUsed { get; set; }

    /// <summary>Draws the mesh once for each of a run of instances in a buffer.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        foreach (var section in sections)
        {
            Rlgl.EnableVertexArray(section.Array);
            Rlgl.EnableVertexBuffer(instanceBuffer);
            for (var i = 0; i < MeshInstance.Vectors; i++)
            {
                var offset = first * sizeof(MeshInstance) + i * sizeof(Vector4);
                Rlgl.SetVertexAttribute((uint)(FirstInstanceAttribute + i), 4, Rlgl.FLOAT, false, sizeof(MeshInstance), offset);
            }

            Rlgl.DrawVertexArrayElementsInstanced(0, section.Count, null, count);
        }
    }

    public void Dispose()
    {
        foreach (var section in sections)
        {
            Rlgl.UnloadVertexArray(section.Array);
            Rlgl.UnloadVertexBuffer(section.Vertices);
            Rlgl.UnloadVertexBuffer(section.Indices);
        }
    }

    /// <summary>
    /// The first index of each triangle, the triangle with the highest corner first. Triangles as high keep the order in
    /// which they were laid, so that those that share corners stay near one another and the card shades them once.
    /// </summary>
    private static int[] HighestFirst(MeshData mesh)
    {
        var source = mesh.Vertices.Span;
        var corners = mesh.Indices.Span;
        var firsts = new int[corners.Length / 3];
        var depths = new float[firsts.Length];
        for (var triangle = 0; triangle < firsts.Length; triangle++)
        {
            var i = firsts[triangle] = 3 * triangle;
            var (a, b, c) = (source[corners[i]].Position.Y, source[corners[i + 1]].Position.Y, source[corners[i + 2]].Position.Y);
            depths[triangle] = -MathF.Max(a, MathF.Max(b, c));
        }

        Array.Sort(firsts, (a, b) => depths[a / 3] != depths[b / 3] ? depths[a / 3].CompareTo(depths[b / 3]) : a.CompareTo(b));
        return firsts;
    }

    private static void DescribeAttributes()
    {
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 3, Rlgl.FLOAT, false, sizeof(Vertex), sizeof(Vector3));
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 2 * sizeof(Vector3));
        Rlgl.SetVertexAttribute(3, 2, Rlgl.FLOAT, false, sizeof(Vertex), 2 * sizeof(Vector3) + sizeof(uint));
        for (uint attribute = 0; attribute < FirstInstanceAttribute + MeshInstance.Vectors; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstInstanceAttribute ? 0 : 1);
        }
    }

    private void Upload(List<Vertex> vertices, List<ushort> indices)
    {
        if (indices.Count == 0)
            return;

        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertexData = CollectionsMarshal.AsSpan(vertices))
        fixed (ushort* indexData = CollectionsMarshal.AsSpan(indices))
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Count * sizeof(Vertex), false);
            DescribeAttributes();
            var indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Count * sizeof(ushort), false);
            sections.Add((array, vertexBuffer, indexBuffer, indices.Count));
        }

        Rlgl.DisableVertexArray();
        vertices.Clear();
        indices.Clear();
    }
}
