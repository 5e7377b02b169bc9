/*
 * Checks the coarse versions of meshes, and that the shared mesh cache does not hold on to the
 * code that drew a mesh. Both theories take names and look up the drawing in `Shapes`: round
 * shapes must lose triangles but keep their room, while plain ones must come out identical. The
 * cache test draws in a separate method and then asks the garbage collector whether the captured
 * data is gone.
 */
using System.Runtime.CompilerServices;

namespace Anvilmarch.Tests;

public sealed class CoarseMeshTests
{
    /// <summary>
    /// Each name here and in `PlainShapes` must be a key of `Shapes`, or the lookup throws.
    /// </summary>
    public static TheoryData<string> RoundShapes => ["ball", "helmet", "smooth lathe", "lathe of seven sides", "hoop"];

    public static TheoryData<string> PlainShapes => ["box", "blade", "rod of five sides", "pyramid", "rock"];

    /// <summary>
    /// The last check is cross-multiplied to avoid a division: the coarse mesh may have at most 1.2
    /// times as many vertices per index as the full one. Splitting shared corners would push it
    /// past that.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoundShapes))]
    public void A_round_shape_drawn_coarse_has_fewer_triangles_in_the_same_room(string shape)
    {
        var mesh = Meshes.OfFigure(("Coarse test", shape), Shapes[shape]);
        var coarse = mesh.Coarse;

        // The coarse mesh is built once and kept, so asking again must give the same object.
        Assert.Same(coarse, mesh.Coarse);
        Assert.InRange(coarse.Indices.Length, 1, mesh.Indices.Length - 1);
        // Each bound may move by up to 8 percent of the full mesh's size on that axis, since a
        // shape with fewer sides does not reach out quite as far.
        var tolerance = mesh.Bounds.Size * 0.08f;
        Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(coarse.Bounds.Min - mesh.Bounds.Min), tolerance), shape);
        Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(coarse.Bounds.Max - mesh.Bounds.Max), tolerance), shape);
        // Sides that shared their corners still do, so that the shape shades as smoothly.
        Assert.True(coarse.Vertices.Length * mesh.Indices.Length <= mesh.Vertices.Length * coarse.Indices.Length * 1.2, shape);
    }

    [Theory]
    [MemberData(nameof(PlainShapes))]
    public void Outlines_boxes_and_shapes_of_few_sides_are_as_ever_when_coarse(string shape)
    {
        var mesh = new MeshBuilder().With(Shapes[shape]).Build();
        // The flag is set before the shape is drawn, as it affects how the builder lays out sides.
        // The comparison covers order as well as content.
        var coarse = new MeshBuilder { IsCoarse = true }.With(Shapes[shape]).Build();

        Assert.Equal(mesh.Vertices.ToArray(), coarse.Vertices.ToArray());
        Assert.Equal(mesh.Indices.ToArray(), coarse.Indices.ToArray());
    }

    [Fact]
    public void A_shared_mesh_that_is_no_figure_keeps_nothing_of_what_drew_it()
    {
        // The cache lives as long as the program, so a shape kept with a mesh would keep a whole world of chapters ago.
        var drawer = DrawAndForget();
        GC.Collect();
        // Objects with finalizers survive the first collection, so the second one frees what they
        // still held.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(drawer.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that no local of this method lives on in the test's own frame, where it
    /// could keep the array alive and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<float[]> DrawAndForget()
    {
        var size = new float[] { 0.5f };
        // The new Guid makes a key the cache cannot have, so the shape is really drawn. The lambda
        // captures `size`, so a cache that kept the lambda would keep the array too.
        Meshes.Of(("Forgotten test", Guid.NewGuid()), mesh => mesh.Box(default, new Vector3(size[0]), Palette.Wood));
        return new WeakReference<float[]>(size);
    }

    /// <summary>
    /// The side counts decide which theory a shape belongs to: the lathe of seven sides is made
    /// coarser, while the rod of five and the pyramid of four are left alone. Changing a count here
    /// may move a shape to the other group.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["ball"] = mesh => mesh.Ball(default, new Vector3(0.41f, 0.37f, 0.38f), Palette.White, sides: 8),
        ["helmet"] = mesh => mesh.Dome(default, new(0.44f, 0.39f, 0.42f), Palette.Steel, sides: 10),
        ["smooth lathe"] = mesh => mesh.Lathe(default, [new(0.31f, 0), new(0.27f, 0.16f), new(0.27f, 0.4f), new(0.12f, 0.56f)],
            Palette.Red, sides: 8, smooth: true),
        ["lathe of seven sides"] = mesh => mesh.Cylinder(default, 0.11f, 0.12f, Palette.Iron, sides: 7),
        ["hoop"] = mesh => mesh.Torus(default, 0.44f, 0.12f, Palette.Gold),
        ["box"] = mesh => mesh.Box(default, new(0.36f, 0.52f, 0.2f), Palette.Wood),
        ["blade"] = mesh => mesh.Extrude(default, [new(-0.08f, 0), new(0.08f, 0), new(0, 0.8f)], 0.05f, Palette.Steel),
        ["rod of five sides"] = mesh => mesh.Rod(default, Vector3.UnitY, 0.04f, Palette.Leather, sides: 5),
        ["pyramid"] = mesh => mesh.Cone(default, 0.09f, 0.2f, Palette.Gold, sides: 4),
        ["rock"] = mesh => mesh.Rock(default, new(0.5f), Palette.Stone),
    };
}
