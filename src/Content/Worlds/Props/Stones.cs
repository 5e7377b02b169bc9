/*
 * Builds the meshes of loose stones, crystals, ground cracks, pillars, cliffs and peaks. The
 * simpler shapes are rocks or ribbons chained on a MeshBuilder. Table and Horn stack rings of
 * corners instead: Rim lays out a ring, and Wall joins two rings and returns the upper one, to
 * serve as the lower ring of the next band. The rings of one stack must share a seed, or their
 * corners would not stand above one another.
 */
namespace Anvilmarch.Content;

/// <summary>Pebbles, boulders, crystals and cliffs.</summary>
internal static class Stones
{
    public static MeshData Pebbles(Paint stone) => new MeshBuilder()
        .Rock(new(0, 0.03f, 0), new(0.2f, 0.14f, 0.17f), stone, 1, sides: 5, bands: 2)
        .Rock(new(0.3f, 0, 0.1f), new(0.11f), stone.Shade(0.9f), 2, sides: 4, bands: 1)
        .Build();

    /// <summary>
    /// The rocks are joined first and then copied through a second builder, so that the size scales
    /// the offsets between them along with the rocks themselves.
    /// </summary>
    public static MeshData Boulder(Paint stone, int seed, Paint? cap = null, float size = 1)
    {
        var mesh = new MeshBuilder()
            .Rock(new(0, 0.22f, 0), new(0.66f, 0.58f, 0.55f), stone, seed)
            .Rock(new(0.62f, 0.08f, 0.3f), new(0.3f), stone.Shade(0.9f), seed + 1, sides: 5, bands: 2);
        if (cap is { } top)
            mesh.Rock(new(0, 0.5f, 0), new(0.55f, 0.33f, 0.47f), top, seed);
        return new MeshBuilder().Add(mesh.Build(), scale: size).Build();
    }

    public static MeshData Crystals(Paint crystal, float height) => new MeshBuilder()
        .With(mesh => Shard(mesh, crystal, height))
        .Around(3, side =>
            side.At(new(0, -0.05f, height * 0.14f), mesh => Shard(mesh, crystal.Shade(0.9f), height * 0.55f), new(26, 0, 0)))
        .Build();

    /// <summary>A forked crack in the ground, with a crust along its edges.</summary>
    public static MeshData Crack(Paint glow, Paint crust)
    {
        Vector2[] seam = [new(-0.7f, 0.1f), new(-0.25f, -0.15f), new(0.1f, 0.12f), new(0.7f, -0.1f)];
        // Starts at the seam's third point, so that the branch leaves the crack without a gap.
        Vector2[] fork = [new(0.1f, 0.12f), new(0.2f, 0.55f)];
        var mesh = new MeshBuilder();
        foreach (var line in (Vector2[][])[seam, fork])
        {
            // The glow is narrower and lies higher, so the crust shows on both sides of it. The
            // factor of 0.94 shrinks its points toward the origin, height included: 0.02 becomes
            // 0.0188, still above the crust's 0.01.
            mesh.Ribbon([.. line.Select(point => point.OnGround(0.01f))], 0.24f, crust)
                .Ribbon([.. line.Select(point => point.OnGround(0.02f) * 0.94f)], 0.09f, glow);
        }

        return mesh.Build();
    }

    /// <summary>A weathered pillar of layered rock.</summary>
    public static MeshData Pillar(Paint[] strata, int seed) =>
        new MeshBuilder().With(mesh => Table(mesh, 0.62f, 2.1f, strata, strata[0], seed))
            .Rock(new(0, 2.25f, 0), new(0.75f, 0.36f, 0.7f), strata[^1], seed).Build();

    /// <summary>Three tables of layered rock, of different heights, with something growing on top.</summary>
    public static MeshData Cliff(Paint[] strata, Paint top, float height, int seed, MeshData crown) => new MeshBuilder()
        .With(mesh => Table(mesh, 2.5f, height, strata, top, seed))
        .At(new(1.9f, 0, 1.2f), mesh => Table(mesh, 1.6f, height * 0.55f, strata, top, seed + 1))
        .At(new(-2, 0, -0.9f), mesh => Table(mesh, 1.3f, height * 0.35f, strata, top, seed + 2))
        .Add(crown, new(-0.6f, height, 0.4f), scale: 0.8f)
        .Add(crown, new(0.8f, height, -0.7f), new(0, 70, 0), 0.6f)
        .Add(Boulder(strata[0], seed), new(-1.2f, 0, 2.5f))
        .Build();

    public static MeshData Peak(Paint rock, Paint tip, float height, int seed) => new MeshBuilder()
        .With(mesh => Horn(mesh, 2.9f, height, rock, tip, seed))
        .At(new(2, 0, 1), mesh => Horn(mesh, 1.7f, height * 0.55f, rock, tip, seed + 1))
        .Add(Boulder(rock, seed), new(-2.4f, 0, 1.4f))
        .Build();

    /// <summary>A flat-topped rock whose layers step in and out.</summary>
    public static void Table(MeshBuilder mesh, float radius, float height, Paint[] strata, Paint top, int seed)
    {
        // The lip takes 12% of the height but at most 0.22: a table 1 high gets 0.12, one 2.1 high
        // gets 0.22 and not 0.252.
        var lip = MathF.Min(0.22f, height * 0.12f);
        var below = Rim(radius * 1.08f, 0, seed);
        for (var layer = 0; layer < strata.Length; layer++)
        {
            var girth = radius * (0.97f - 0.04f * layer + 0.1f * Dice.Hash(seed, layer));
            // The layers share the height below the lip evenly. With four strata, a height of 2.1
            // and a lip of 0.22, they end at 0.47, 0.94, 1.41 and 1.88.
            below = Wall(mesh, below, Rim(girth, (height - lip) * (layer + 1) / strata.Length, seed), strata[layer]);
        }

        // The inner call slopes the lip inward and hands back the top rim, which the outer call
        // closes with a face turned upward.
        mesh.Face(top, Vector3.UnitY, Wall(mesh, below, Rim(radius * 0.84f, height, seed), top));
    }

    private static void Horn(MeshBuilder mesh, float radius, float height, Paint rock, Paint tip, int seed)
    {
        var snowline = Rim(radius * 0.5f, height * 0.58f, seed);
        // Pulling down and widening every second corner makes the border of rock and tip a zigzag:
        // at a height of 10 it alternates between 4.4 and 5.8.
        for (var i = 0; i < snowline.Length; i += 2)
            snowline[i] = new Vector3(snowline[i].X * 1.25f, height * 0.44f, snowline[i].Z * 1.25f);
        Wall(mesh, Wall(mesh, Rim(radius, 0, seed), snowline, rock), Rim(0.12f, height, seed), tip);
    }

    private static Vector3[] Rim(float radius, float height, int seed)
    {
        const int corners = 8;
        return
        [
            .. Enumerable.Range(0, corners).Select(corner =>
            {
                // The hash pushes a corner on by up to a part of a step: corner 2 with a hash of
                // 0.4 stands at 2.2 eighths of a turn, or 99 degrees. Neither hash here takes in
                // the radius or the height, which keeps the rings of one seed aligned.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (corner + Dice.Hash(seed, corner + 20) * 0.5f) / corners);
                return (new Vector2(sin, cos) * radius * (0.88f + 0.22f * Dice.Hash(corner, seed))).OnGround(height);
            }),
        ];
    }

    /// <summary>
    /// Corners are paired by index, so the upper ring needs at least as many as the lower.
    /// </summary>
    private static Vector3[] Wall(MeshBuilder mesh, Vector3[] lower, Vector3[] upper, Paint paint)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            // The sum of two neighbouring corners, flattened, points from the axis out through the
            // side between them. This holds only for rings laid round the local origin.
            mesh.Face(paint, (lower[i] + lower[next]) with { Y = 0 }, lower[i], lower[next], upper[next], upper[i]);
        }

        return upper;
    }

    private static void Shard(MeshBuilder mesh, Paint crystal, float height) =>
        mesh.Lathe(default, [new(height * 0.13f, 0), new(height * 0.19f, height * 0.7f), new(0, height)], crystal, sides: 5);
}
