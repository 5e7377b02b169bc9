using System.Runtime.InteropServices;
using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>
/// Textured quads laid into one buffer and drawn with one call for each run of a texture. It stands in for the graphics
/// library's own batch, which takes a call for every corner and colour, and lays the same vertices as that batch would,
/// so the pictures do not change.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>As many as 16-bit indices reach.</summary>
    private const int MostQuads = (ushort.MaxValue + 1) / 4;

    // Where the library's shaders take a vertex's position, texture coordinates and colour.
    private const uint PositionAttribute = 0;
    private const uint UvAttribute = 1;
    private const uint ColorAttribute = 3;

    private readonly List<(uint Texture, int Quads)> runs = [];
    private Corner[] corners = new Corner[4 * 64];
    private uint array;
    private uint vertices;
    private uint indices;
    private int room;
    private int quads;
    private uint color;
    private uint texture;
    private (uint Shader, int MatrixLocation, Matrix4x4 ToClip, int TintLocation) drawing;

    /// <summary>The shader that draws the quads that follow, and its matrix from their corners to clip space.</summary>
    /// <param name="tintLocation">Where the shader takes a tint for all, as the library's own shader does; -1 for none.</param>
    public void Begin(uint shader, int matrixLocation, in Matrix4x4 toClip, int tintLocation = -1) =>
        drawing = (shader, matrixLocation, toClip, tintLocation);

    /// <summary>The texture of the quads that follow.</summary>
    public void SetTexture(uint id) => texture = id;

    /// <summary>The colour of the corners that follow, rounded down to bytes as the library rounds it.</summary>
    public void SetColor(float r, float g, float b, float a) => color =
        ToByte(r) | (uint)ToByte(g) << 8 | (uint)ToByte(b) << 16 | (uint)ToByte(a) << 24;

    /// <summary>Adds a quad, its corners in order round it.</summary>
    public void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (quads == MostQuads)
            Draw();
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, 0));
        runs[^1] = runs[^1] with { Quads = runs[^1].Quads + 1 };

        if (4 * quads + 4 > corners.Length)
            Array.Resize(ref corners, 2 * corners.Length);
        var at = corners.AsSpan(4 * quads++, 4);
        at[0] = a with { Color = color };
        at[1] = b with { Color = color };
        at[2] = c with { Color = color };
        at[3] = d with { Color = color };
    }

    /// <summary>Draws the quads added since the last call, after whatever the library's own batch holds.</summary>
    public void Draw()
    {
        if (quads == 0)
            return;

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableShader(drawing.Shader);
        Rlgl.SetUniformMatrix(drawing.MatrixLocation, drawing.ToClip);
        if (drawing.TintLocation >= 0)
        {
            var tint = Vector4.One;
            Rlgl.SetUniform(drawing.TintLocation, &tint, (int)ShaderUniformDataType.Vec4, 1);
        }

        MakeRoom();
        Rlgl.EnableVertexArray(array);
        fixed (Corner* data = corners)
            Rlgl.UpdateVertexBuffer(vertices, data, 4 * quads * sizeof(Corner), 0);
        Rlgl.ActiveTextureSlot(0);
        var first = 0;
        foreach (var (id, count) in runs)
        {
            Rlgl.EnableTexture(id);
            Rlgl.DrawVertexArrayElements(6 * first, 6 * count, null);
            first += count;
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        runs.Clear();
        quads = 0;
    }

    public void Dispose()
    {
        if (room == 0)
            return;
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }

    /// <summary>Makes the buffers on the card hold all the quads there are, with room to spare.</summary>
    private void MakeRoom()
    {
        if (quads <= room)
            return;
        Dispose();
        room = Math.Min(2 * quads, MostQuads);

        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertices = Rlgl.LoadVertexBuffer(null, 4 * room * sizeof(Corner), true);
        Rlgl.SetVertexAttribute(PositionAttribute, 3, Rlgl.FLOAT, false, sizeof(Corner), 0);
        Rlgl.SetVertexAttribute(UvAttribute, 2, Rlgl.FLOAT, false, sizeof(Corner), sizeof(Vector3));
        Rlgl.SetVertexAttribute(ColorAttribute, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Corner), sizeof(Vector3) + sizeof(Vector2));
        foreach (var attribute in (ReadOnlySpan<uint>)[PositionAttribute, UvAttribute, ColorAttribute])
            Rlgl.EnableVertexAttribute(attribute);

        // Two triangles a quad, split along the same diagonal as the library's.
        var order = new ushort[6 * room];
        for (var quad = 0; quad < room; quad++)
        {
            var first = 4 * quad;
            ((ReadOnlySpan<ushort>)[(ushort)first, (ushort)(first + 1), (ushort)(first + 2), (ushort)first, (ushort)(first + 2), (ushort)(first + 3)])
                .CopyTo(order.AsSpan(6 * quad));
        }
        fixed (ushort* data = order)
            indices = Rlgl.LoadVertexBufferElement(data, order.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    // As the library's C does it: cut to a whole number, then kept to its lowest byte.
    private static uint ToByte(float channel) => unchecked((byte)(int)(channel * 255));

    /// <summary>A corner of a quad as the vertex shaders read it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color = 0);
}
