using System.Runtime.InteropServices;

namespace Anvilmarch.Desktop;

/// <summary>
/// One placing of a mesh, laid out as the vertex shaders read it: three rows of a matrix, a tint and a belt speed.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Tint, Vector4 Motion)
{
    public const int Vectors = 5;

    public static MeshInstance Of(in Matrix4x4 m, Rgba tint, float speed = 1) => new(
        new Vector4(m.M11, m.M21, m.M31, m.M41),
        new Vector4(m.M12, m.M22, m.M32, m.M42),
        new Vector4(m.M13, m.M23, m.M33, m.M43),
        new Vector4(tint.R, tint.G, tint.B, tint.A),
        new Vector4(speed, 0, 0, 0));
}
