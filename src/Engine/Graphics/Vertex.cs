using System.Runtime.InteropServices;

namespace Anvilmarch.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Color">Red in the lowest byte, alpha in the highest.</param>
/// <param name="Glow">0 for a lit surface, 1 for one that shines by itself.</param>
/// <param name="Flow">Distance along a belt, which <see cref="Shading.Flow"/> scrolls.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Glow, float Flow);
