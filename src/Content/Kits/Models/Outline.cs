/*
 * Makes and prepares flat outlines as arrays of points. Star generates one, Anticlockwise settles
 * the order of its points, and Triangulate cuts it into triples of indices into the array.
 * Triangulate accepts only corners that turn left, so an outline has to be in anticlockwise order
 * before it gets there.
 */
namespace Anvilmarch.Content;

/// <summary>Flat outlines for <see cref="MeshBuilder.Extrude"/>.</summary>
public static class Outline
{
    /// <summary>A star, or with many points a saw blade or a cog.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(MathF.Sin(MathF.PI * i / points), MathF.Cos(MathF.PI * i / points)) * (i % 2 == 0 ? outer : inner)),
    ];

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // Twice the signed area: a unit square taken anticlockwise gives 2. Star runs from the top
        // towards +X, which is clockwise, so its sum is negative and its points are reversed.
        var area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one ear after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            // With no ear found this yields 0, so a corner still goes and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            // The corner's own points are in the list too, but each gives a zero cross product and
            // so never counts as inside.
            return TurnsLeft(a, b, c) && !left.Any(p => TurnsLeft(a, b, p) && TurnsLeft(b, c, p) && TurnsLeft(c, a, p));
        }

        bool TurnsLeft(int a, int b, int c) => Cross(outline[b] - outline[a], outline[c] - outline[a]) > 1e-7f;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
