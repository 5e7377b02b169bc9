namespace Anvilmarch.Content;

/// <summary>
/// Merges shapes into one mesh. This half places things and lays faces; the solids are in MeshBuilder.Solids.cs.
/// Turns are in degrees about the shape's own origin. Models face +Z, with +X on their right.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>
    /// Whether round shapes take fewer sides and bands, for the <see cref="MeshData.Coarse"/> mesh of a shape. Outlines,
    /// boxes and shapes of five sides or fewer are as ever.
    /// </summary>
    public bool IsCoarse { get; init; }

    /// <param name="coarse">Draws the same shape again, in a coarse builder, for the mesh's coarse one.</param>
    public MeshData Build(Action<MeshBuilder>? coarse = null) =>
        new([.. vertices], [.. indices], coarse is null ? null : () => new MeshBuilder { IsCoarse = true }.With(coarse).Build());

    /// <summary>Adds whatever a method of your own draws, without breaking the chain.</summary>
    public MeshBuilder With(Action<MeshBuilder> shape)
    {
        shape(this);
        return this;
    }

    /// <summary>Draws a group of shapes moved, turned and scaled as one.</summary>
    public MeshBuilder At(Vector3 at, Action<MeshBuilder> shape, Vector3 turn = default, float scale = 1) =>
        Within(Placement(at, turn, new Vector3(scale)), shape);

    public MeshBuilder Stretched(Vector3 scale, Action<MeshBuilder> shape) => Within(Matrix4x4.CreateScale(scale), shape);

    /// <summary>Draws the shapes and their mirror image across X.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shape) => With(shape).Stretched(new(-1, 1, 1), shape);

    /// <summary>Draws the shapes several times, evenly turned about the axis (by default, the vertical).</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shape, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
            Within(Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count), shape);
        return this;
    }

    /// <summary>Draws the shapes several times, each a step further.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> shape)
    {
        for (var i = 0; i < count; i++)
            At(step * i, shape);
        return this;
    }

    public MeshBuilder Add(MeshData mesh, Vector3 at = default, Vector3 turn = default, float scale = 1) =>
        At(at, _ => Copy(mesh), turn, scale);

    /// <summary>A flat convex face, seen from the side that <paramref name="outward"/> points to.</summary>
    public MeshBuilder Face(Paint paint, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        normal = normal == Vector3.Zero ? outward : Vector3.Dot(normal, outward) < 0 ? -normal : normal;
        var first = vertices.Count;
        foreach (var corner in corners)
            Corner(corner, normal, paint);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A level disc; given a rim paint, it blends to it from the centre.</summary>
    public MeshBuilder Disc(Vector3 at, float radius, Paint paint, Paint? rim = null, int sides = 14)
    {
        if (rim is not { } edge)
        {
            // Of one paint it needs no centre, and is one face: two triangles fewer.
            Span<Vector3> corners = stackalloc Vector3[sides];
            for (var side = 0; side < sides; side++)
                corners[side] = at + Outward(side, sides) * radius;
            return Face(paint, Vector3.UnitY, corners);
        }

        var centre = Corner(at, Vector3.UnitY, paint);
        for (var side = 0; side < sides; side++)
            Corner(at + Outward(side, sides) * radius, Vector3.UnitY, edge);
        for (var side = 0; side < sides; side++)
            Triangle(centre, centre + 1 + side, centre + 1 + (side + 1) % sides);
        return this;
    }

    /// <summary>A level ring; given a rim paint, it blends to it from the inside.</summary>
    public MeshBuilder Ring(Vector3 at, float inner, float outer, Paint paint, Paint? rim = null, int sides = 20)
    {
        var first = vertices.Count;
        for (var side = 0; side <= sides; side++)
        {
            var outward = Outward(side, sides);
            Corner(at + outward * inner, Vector3.UnitY, paint);
            Corner(at + outward * outer, Vector3.UnitY, rim ?? paint);
        }

        return JoinPairs(first, sides);
    }

    /// <summary>
    /// A level strip through the points. With a belt material, its slats travel from the first point to the last.
    /// </summary>
    public MeshBuilder Ribbon(IReadOnlyList<Vector3> points, float width, Paint paint)
    {
        var travelled = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            var first = vertices.Count;
            var start = points[i - 1];
            var along = Vector3.Normalize(points[i] - start);
            var (near, far) = (Mitre(points, i - 1) * width / 2, Mitre(points, i) * width / 2);
            foreach (var corner in (ReadOnlySpan<Vector3>)[start - near, start + near, points[i] - far, points[i] + far])
                Corner(corner, Vector3.UnitY, paint, travelled + Vector3.Dot(corner - start, along));
            JoinPairs(first, 1);
            travelled += Vector3.Distance(start, points[i]);
        }

        return this;
    }

    /// <summary>Adds a vertex and returns its index, for surfaces that no shape here makes.</summary>
    public int Corner(Vector3 position, Vector3 normal, Paint paint, float? flow = null) =>
        Place(new Vertex(position, normal, paint.Pack(), paint.Glow, flow ?? position.Z));

    /// <summary>Joins three vertices, in whichever order makes the triangle face the way that their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>From a point of a path to the edge of a strip of half-width 1 that follows it.</summary>
    private static Vector3 Mitre(IReadOnlyList<Vector3> points, int i)
    {
        var before = Vector3.Normalize(i > 0 ? points[i] - points[i - 1] : points[1] - points[0]);
        var after = i + 1 < points.Count ? Vector3.Normalize(points[i + 1] - points[i]) : before;
        var along = Vector3.Normalize(before + after);
        return Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) / Vector3.Dot(along, after);
    }

    private static Vector3 Outward(float side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(sin, 0, cos);
    }

    private static Matrix4x4 Placement(Vector3 at, Vector3 turn, Vector3 scale)
    {
        var radians = Vector3.DegreesToRadians(turn);
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(at);
    }

    private MeshBuilder Within(Matrix4x4 placement, Action<MeshBuilder> shape)
    {
        var outer = (frame, normalFrame);
        frame = placement * frame;
        normalFrame = Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : frame;
        shape(this);
        (frame, normalFrame) = outer;
        return this;
    }

    private int Place(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, frame),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalFrame)),
        });
        return vertices.Count - 1;
    }

    private void Copy(MeshData mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices.Span)
            Place(vertex);
        var corners = mesh.Indices.Span;
        for (var i = 0; i < corners.Length; i += 3)
            Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    private MeshBuilder JoinPairs(int first, int quads)
    {
        for (var at = first; at < first + quads * 2; at += 2)
            Quad(at, at + 1, at + 3, at + 2);
        return this;
    }
}
