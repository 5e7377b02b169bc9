/*
 * Builds each plant as a mesh of its own, with its foot at the origin so that Planter can stand it
 * on the ground, turn it and scale it. The methods chain simple shapes on a MeshBuilder, and call
 * Build at the end. Optional paints such as fruit, snow or berries add pieces only when given.
 * Tuft, Toadstool and Finger are shared pieces: reeds and lily pads reuse the first, toadstool
 * pairs the second and both cacti the third.
 */
namespace Anvilmarch.Content;

/// <summary>Trees and smaller growth, in whatever colours a land asks for.</summary>
internal static class Plants
{
    /// <summary>
    /// The three lumps of the crown take seed, seed + 1 and seed + 2, so they differ within one
    /// tree.
    /// </summary>
    public static MeshData Broadleaf(Paint leaves, int seed, Paint? fruit = null)
    {
        var mesh = new MeshBuilder()
            .Lathe(default, [new(0.32f, 0), new(0.19f, 0.3f), new(0.16f, 1.4f)], Palette.WoodDark.Shade(1.15f), sides: 5)
            .Rock(new(0, 2.05f, 0), new(1.1f, 1, 1.1f), leaves, seed, sides: 7, bands: 4)
            .Rock(new(0.7f, 1.5f, 0.25f), new(0.68f, 0.58f, 0.68f), leaves.Shade(0.92f), seed + 1)
            .Rock(new(-0.55f, 1.55f, -0.4f), new(0.72f, 0.6f, 0.72f), leaves.Shade(1.07f), seed + 2);
        // The fruit sits just inside the surface of the main lump, so about half of each one pokes
        // out.
        if (fruit is { } ripe)
            mesh.Around(6, bough => bough.Rock(new(0, 2.35f, 0.98f), new(0.15f), ripe, sides: 4, bands: 2));
        return mesh.Build();
    }

    public static MeshData Poplar(Paint leaves) => new MeshBuilder()
        .Cylinder(default, 0.16f, 1, Palette.Bone, 0.12f, sides: 5)
        .Rock(new(0, 2.1f, 0), new(0.72f, 1.55f, 0.72f), leaves, 3, sides: 6, bands: 4)
        .Build();

    /// <summary>
    /// More tiers make the tree both taller and wider at the foot, because the lowest radius grows
    /// with the count. The trunk ends inside the lowest tier.
    /// </summary>
    public static MeshData Pine(Paint needles, Paint? snow = null, int tiers = 3)
    {
        var mesh = new MeshBuilder().Cylinder(default, 0.2f, 0.7f, Palette.WoodDark, sides: 5);
        for (var tier = 0; tier < tiers; tier++)
        {
            // With three tiers the radii are 1.16, 0.89 and 0.62, starting at heights 0.55, 1.27
            // and 1.99.
            var radius = 0.35f + (tiers - tier) * 0.27f;
            var at = new Vector3(0, 0.55f + tier * 0.72f, 0);
            // A six-sided cone looks the same after 60 degrees, so a step of 30 sets the corners
            // of one tier over the flats of the next.
            var turn = new Vector3(0, tier * 30, 0);
            mesh.Lathe(at, [new(radius, 0), new(0, 1.4f)], needles.Shade(0.9f + tier * 0.08f), 6, turn);
            // At 0.36 up, the green cone has narrowed to about 0.74 of its radius. The snow starts
            // there at 0.8 and ends 0.08 higher, so it lies outside the needles all the way.
            if (snow is { } cap)
                mesh.Lathe(at, [new(radius * 0.8f, 0.36f), new(0, 1.48f)], cap, 6, turn);
        }

        return mesh.Build();
    }

    /// <summary>
    /// The eight hanging strands start inside the crown and taper down to 0.9 above the ground.
    /// </summary>
    public static MeshData Willow(Paint leaves, Paint bark, int seed) => new MeshBuilder()
        .Around(4, root => root.Rod(new(0, 0, 0.55f), new(0, 0.8f, 0), 0.11f, bark, 0.16f, sides: 4))
        .Rod(new(0, 0.5f, 0), new(0.15f, 2.2f, 0), 0.24f, bark, 0.16f, sides: 5)
        .Rock(new(0.15f, 2.5f, 0), new(1.3f, 0.7f, 1.3f), leaves, seed, sides: 7)
        .Around(8, moss => moss.Rod(new(0.1f, 2.45f, 1), new(0.1f, 0.9f, 1.18f), 0.3f, leaves.Shade(1.15f), 0.04f, sides: 4))
        .Build();

    /// <summary>
    /// The two trunk rods overlap between 1.25 and 1.3 to hide the bend. With hands the builder to
    /// a lambda, so that a loop can stand inside the chain.
    /// </summary>
    public static MeshData DeadTree(Paint bark, Paint? tips = null) => new MeshBuilder()
        .Rod(default, new(0.1f, 1.3f, 0), 0.27f, bark, 0.16f, sides: 5)
        .Rod(new(0.1f, 1.25f, 0), new(-0.15f, 2.7f, 0.1f), 0.16f, bark, 0.02f, sides: 5)
        .With(tree =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The boughs leave the trunk at 0.9, 1.25 and 1.6, turned by 0, 130 and 260
                // degrees, which spaces them unevenly. Without a tip paint, their ends keep the
                // bark's colour.
                tree.At(new(0.05f, 0.9f + i * 0.35f, 0), bough => bough
                    .Rod(default, new(0, 0.35f, 0.65f), 0.11f, bark, 0.08f, sides: 4)
                    .Rod(new(0, 0.32f, 0.62f), new(0.1f, 1, 0.8f), 0.08f, tips ?? bark, 0, sides: 4), new(0, i * 130, 0));
            }
        })
        .Build();

    /// <summary>
    /// The fronds are built inside At, so that Around turns them about the leaning trunk's head and
    /// not about the tree's foot. Each one rises to 0.38 and then droops to -0.15 at its tip.
    /// </summary>
    public static MeshData Palm(Paint fronds) => new MeshBuilder()
        .Rod(default, new(0.15f, 1.3f, 0), 0.22f, Palette.Wood, 0.16f, sides: 5)
        .Rod(new(0.15f, 1.25f, 0), new(0.5f, 2.6f, 0), 0.17f, Palette.Wood, 0.12f, sides: 5)
        .At(new(0.5f, 2.6f, 0), crown => crown.Around(6, frond => frond
            .Face(fronds, Vector3.UnitY, default, new(-0.34f, 0.25f, 0.75f), new(0, 0.38f, 0.8f))
            .Face(fronds, Vector3.UnitY, default, new(0.34f, 0.25f, 0.75f), new(0, 0.38f, 0.8f))
            .Mirrored(half => half.Face(fronds.Shade(0.9f), Vector3.UnitY,
                new(0.34f, 0.25f, 0.75f), new(0, 0.38f, 0.8f), new(0, -0.15f, 1.6f)))))
        .Build();

    /// <summary>
    /// Height stretches the stem and arms but not their thickness. At a height of 2, the first arm
    /// leaves the stem at 0.84 and its upright part runs from 0.8 to 1.64. Each upright starts a
    /// little below the end of its side rod, which closes the elbow.
    /// </summary>
    public static MeshData Cactus(Paint skin, float height) => new MeshBuilder()
        .With(stem => Finger(stem, default, 0.3f, height, skin))
        .Rod(new(0, height * 0.42f, 0), new(0.62f, height * 0.46f, 0), 0.16f, skin, sides: 6)
        .With(arm => Finger(arm, new(0.62f, height * 0.4f, 0), 0.19f, height * 0.42f, skin))
        .Rod(new(0, height * 0.3f, 0), new(-0.58f, height * 0.33f, 0), 0.15f, skin, sides: 6)
        .With(arm => Finger(arm, new(-0.58f, height * 0.27f, 0), 0.17f, height * 0.33f, skin))
        .Build();

    public static MeshData BarrelCactus(Paint skin, Paint bloom) => new MeshBuilder()
        .With(stem => Finger(stem, default, 0.34f, 0.6f, skin))
        .With(stem => Finger(stem, new(0.45f, 0, 0.2f), 0.2f, 0.38f, skin.Shade(1.1f)))
        .Rock(new(0, 0.64f, 0), new(0.15f, 0.1f, 0.15f), bloom, sides: 5, bands: 1)
        .Build();

    /// <summary>
    /// The berries sit a little inside the main lump's surface and poke through it.
    /// </summary>
    public static MeshData Bush(Paint leaves, int seed, Paint? berries = null)
    {
        var mesh = new MeshBuilder()
            .Rock(new(0, 0.3f, 0), new(0.58f, 0.5f, 0.58f), leaves, seed)
            .Rock(new(0.5f, 0.2f, 0.2f), new(0.38f, 0.33f, 0.38f), leaves.Shade(1.1f), seed + 1, sides: 5);
        if (berries is { } ripe)
            mesh.Around(5, twig => twig.Rock(new(0, 0.6f, 0.4f), new(0.09f), ripe, sides: 4, bands: 1));
        return mesh.Build();
    }

    /// <summary>
    /// The cut disc matches the bark's last ring in height, radius and number of sides, so it
    /// closes the open top exactly.
    /// </summary>
    public static MeshData Stump(Paint bark, Paint cut) => new MeshBuilder()
        .Lathe(default, [new(0.45f, 0), new(0.32f, 0.16f), new(0.3f, 0.42f)], bark, sides: 6)
        .Disc(new(0, 0.42f, 0), 0.3f, cut, sides: 6)
        .Build();

    /// <summary>
    /// Each blade is a three-sided spike leaning 24 degrees outwards. At the default height its tip
    /// ends about 0.33 up and 0.21 from the middle.
    /// </summary>
    public static MeshData Tuft(Paint blades, float height = 0.36f) => new MeshBuilder()
        .Around(3, blade =>
            blade.Lathe(new(0, 0, 0.06f), [new(0.075f, 0), new(0, height)], blades.Glowing(0.45f), 3, new(24, 0, 0)))
        .Build();

    /// <summary>
    /// The gold centre lies 0.01 above the petals; at the same height the two discs would share a
    /// plane.
    /// </summary>
    public static MeshData Flowers(Paint petals) => new MeshBuilder()
        .Around(3, flower => flower
            .Disc(new(0, 0.15f, 0.24f), 0.12f, petals, sides: 5)
            .Disc(new(0, 0.16f, 0.24f), 0.05f, Palette.Gold, sides: 4))
        .Build();

    public static MeshData Reeds(Paint stems) => new MeshBuilder()
        .Add(Tuft(stems, 0.8f))
        .Around(3, reed => reed
            .Rod(new(0.1f, 0, 0), new(0.24f, 0.9f, 0), 0.03f, stems, sides: 3)
            .Rod(new(0.23f, 0.85f, 0), new(0.28f, 1.15f, 0), 0.065f, Palette.WoodDark, sides: 4))
        .Build();

    /// <summary>
    /// The offset is multiplied by size as well, so the pair keeps its proportions. For a size of
    /// 1.7, the small one is scaled by 0.85 and stands 1.275 along X, leaning away from the big
    /// one.
    /// </summary>
    public static MeshData Toadstools(Paint cap, float size) => new MeshBuilder()
        .At(default, big => Toadstool(big, cap), scale: size)
        .At(new Vector3(0.75f, 0, 0.35f) * size, small => Toadstool(small, cap), new(0, 0, -12), size * 0.5f)
        .Build();

    /// <summary>
    /// The pads lie 0.03 and 0.02 above the origin, which Planter puts at the water level, so they
    /// stay clear of the surface and of each other. The bloom is a short Tuft.
    /// </summary>
    public static MeshData LilyPad(Paint leaf, Paint? bloom = null)
    {
        var mesh = new MeshBuilder().Disc(new(0, 0.03f, 0), 0.32f, leaf, sides: 7)
            .Disc(new(0.45f, 0.02f, 0.2f), 0.18f, leaf, sides: 6);
        return (bloom is { } petals ? mesh.Add(Tuft(petals, 0.22f)) : mesh).Build();
    }

    /// <summary>
    /// The stem runs 0.1 up into the cap. The spots are flat discs, tilted 30 degrees because the
    /// cap slopes by roughly that much where they lie.
    /// </summary>
    private static void Toadstool(MeshBuilder mesh, Paint cap) => mesh
        .Lathe(default, [new(0.24f, 0), new(0.16f, 0.9f)], Palette.Bone, sides: 6)
        .Dome(new(0, 0.8f, 0), new(0.7f, 0.48f, 0.7f), cap, sides: 8)
        .Around(4, spot =>
            spot.At(new(0, 1.17f, 0.42f), flat => flat.Disc(default, 0.11f, Palette.White, sides: 5), new(30, 0, 0)));

    /// <summary>
    /// A stem with a rounded end, whose rounding takes up the top radius of its height. The height
    /// must therefore exceed the radius, or the profile would turn back below its start. For 0.34
    /// and 0.6, the widest ring is at 0.26.
    /// </summary>
    private static void Finger(MeshBuilder mesh, Vector3 at, float radius, float height, Paint skin) =>
        mesh.Lathe(at, [new(radius * 0.85f, 0), new(radius, height - radius),
            new(radius * 0.65f, height - radius * 0.25f), new(0, height)], skin, 6);
}
