/*
 * Checks how SceneryView drops the meshes of a square and gets them back. A counter in the build
 * callback shows when land is built: PatchesOf builds it, LetGo drops the meshes but leaves the
 * patch objects usable, and reading Mesh afterwards builds the whole square again. A rebuild that
 * gives different land must throw.
 */
namespace Anvilmarch.Tests;

public sealed class SceneryViewTests
{
    private static readonly Box2 Square = new(new(8, 16), new(16, 24));

    [Fact]
    public void A_square_let_go_of_is_built_again_whole_when_one_of_its_patches_is_asked_for()
    {
        var builds = 0;
        var scenery = new SceneryView(new Box2(new(-64), new(64)), square =>
        {
            builds++;
            return [Patch(square.Min, Shading.Lit, castsShadow: true), Patch(square.Max, Shading.Liquid, castsShadow: false)];
        });
        var patches = scenery.PatchesOf(Square);
        // ToArray copies the data before it is let go of, so the later comparison does not read
        // the rebuilt mesh against itself.
        var first = patches.Select(patch => (patch.Mesh.Vertices.ToArray(), patch.Mesh.Indices.ToArray())).ToList();
        var bounds = patches.Select(patch => patch.Bounds).ToList();

        scenery.LetGo(Square);
        Assert.All(patches, patch => Assert.False(patch.IsHeld));
        // Bounds and shadow flags must be answered without a mesh; the count of 1 below shows that
        // reading them built nothing.
        Assert.Equal(bounds, patches.Select(patch => patch.Bounds));
        Assert.Equal([true, false], patches.Select(patch => patch.CastsShadow));
        Assert.Equal(1, builds);

        // The same patches, whose vertices are all back after one more build.
        Assert.Equal(first[1].Item1, patches[1].Mesh.Vertices.ToArray());
        Assert.Equal(2, builds);
        // Only patch 1 was read, yet patch 0 is held again, because one build serves the whole
        // square.
        Assert.True(patches[0].IsHeld);
        Assert.Same(patches, scenery.PatchesOf(Square));
        Assert.Equal(first, patches.Select(patch => (patch.Mesh.Vertices.ToArray(), patch.Mesh.Indices.ToArray())));
        Assert.Equal(2, builds);

        // Let go of again, and again built but once.
        scenery.LetGo(Square);
        Assert.Equal(first[0].Item2, patches[0].Mesh.Indices.ToArray());
        _ = patches[1].Mesh;
        Assert.Equal(3, builds);
    }

    [Fact]
    public void Land_that_grows_otherwise_the_second_time_is_a_fault_not_a_hole()
    {
        var builds = 0;
        // The first build puts the triangle at (8, 16) and the second at (16, 24). Vertex count,
        // shading and shadow flag agree, so only the position gives the change away.
        var scenery = new SceneryView(new Box2(new(-64), new(64)), square =>
            ++builds == 1 ? [Patch(square.Min, Shading.Lit, castsShadow: true)] : [Patch(square.Max, Shading.Lit, castsShadow: true)]);
        var patch = scenery.PatchesOf(Square)[0];
        scenery.LetGo(Square);

        Assert.Throws<InvalidOperationException>(() => patch.Mesh);
    }

    private static SceneryPatch Patch(Vector2 at, Shading shading, bool castsShadow)
    {
        var corner = new Vector3(at.X, 0, at.Y);
        Vertex[] vertices = [new(corner, Vector3.UnitY, 0xff00ff00, 0, 0), new(corner + Vector3.UnitX, Vector3.UnitY, 0xff00ff00, 0, 0),
            new(corner + Vector3.UnitZ, Vector3.UnitY, 0xff00ff00, 0, 0)];
        // The order 0, 2, 1 goes to the Z corner before the X corner; Z cross X points up, in line
        // with the vertex normals.
        return new SceneryPatch(new MeshData(vertices, [0, 2, 1]), shading, castsShadow);
    }
}
