/*
 * Supplies small props in three forms, according to how they are used. Fixed meshes are built once
 * as static fields, ready to be placed or added to a larger mesh. Crate and Barrel write into a
 * MeshBuilder, so they can be passed straight to At and combined. Campfire and Brazier need a
 * SceneObject, because they add particle effects as well as a mesh. The fields are set in written
 * order, so Pennant must stay above Banner, which reads it.
 */
namespace Anvilmarch.Content;

/// <summary>The man-made odds and ends that all the lands share.</summary>
internal static class Furniture
{
    public const float FenceLength = 1.6f;

    /// <summary>A swallow-tailed cloth that hangs from its origin.</summary>
    public static readonly Vector2[] Pennant =
        [new(-0.42f, 0), new(0.42f, 0), new(0.42f, -1.3f), new(0, -0.98f), new(-0.42f, -1.3f)];

    /// <summary>
    /// Runs along Z and is centred on its origin: the posts stand at -0.65 and 0.65, and the rails
    /// reach 0.15 past them.
    /// </summary>
    public static readonly MeshData Fence = new MeshBuilder()
        .Row(2, new(0, 0, FenceLength - 0.3f), post => post.Box(new(0, 0, -0.65f), new(0.15f, 0.8f, 0.15f), Palette.Wood))
        .Row(2, new(0, 0.3f, 0), rail => rail.Box(new(0, 0.25f, 0), new(0.07f, 0.14f, FenceLength), Palette.WoodLight))
        .Build();

    /// <summary>
    /// The lamp sits on the post's top at 1.4 and its cap at 1.4 + 0.48 = 1.88, so a taller post
    /// means moving both.
    /// </summary>
    public static readonly MeshData Lantern = new MeshBuilder()
        .Cylinder(default, 0.22f, 0.25f, Palette.StoneDark, 0.16f, sides: 6)
        .Box(default, new(0.12f, 1.4f, 0.12f), Palette.WoodDark)
        .Cylinder(new(0, 1.4f, 0), 0.22f, 0.48f, Palette.Lamplight, 0.3f, sides: 4)
        .Cone(new(0, 1.88f, 0), 0.25f, 0.24f, Palette.Iron, sides: 4)
        .Build();

    /// <summary>
    /// Cloth and star are both 0.04 thick, with the star 0.02 further forward, so it stands proud
    /// of the cloth instead of lying in its surface.
    /// </summary>
    public static readonly MeshData Banner = new MeshBuilder()
        .Cylinder(default, 0.07f, 2.6f, Palette.WoodDark, sides: 5)
        .Ball(new(0, 2.65f, 0), 0.12f, Palette.Gold)
        .Beam(new(-0.52f, 2.35f, 0.08f), new(0.52f, 2.35f, 0.08f), 0.08f, Palette.Gold)
        .Extrude(new(0, 2.35f, 0.1f), Pennant, 0.04f, Palette.Blue)
        .Extrude(new(0, 1.87f, 0.12f), Outline.Star(4, 0.28f, 0.12f), 0.04f, Palette.Gold)
        .Build();

    /// <summary>
    /// The stakes of each pair cross at a height of about 0.46, which is where the long bar runs
    /// through them.
    /// </summary>
    public static readonly MeshData Barricade = new MeshBuilder()
        .Rod(new(-1, 0.45f, 0), new(1, 0.45f, 0), 0.13f, Palette.WoodDark)
        .Row(3, new(0.7f, 0, 0), cross => cross
            .Rod(new(-0.7f, 0, -0.4f), new(-0.7f, 1.1f, 0.55f), 0.1f, Palette.Wood, 0.03f, sides: 5)
            .Rod(new(-0.7f, 0, 0.4f), new(-0.7f, 1.1f, -0.55f), 0.1f, Palette.Wood, 0.03f, sides: 5))
        .Build();

    /// <summary>Goods left standing about near the works.</summary>
    public static readonly MeshData[] Stores =
    [
        new MeshBuilder().At(new(-0.2f, 0, 0), Crate).At(new(0.45f, 0, 0.25f), Crate, new(0, 30, 0), 0.65f).Build(),
        new MeshBuilder().At(new(-0.3f, 0, 0), Barrel).At(new(0.32f, 0, 0.2f), Barrel, scale: 0.85f).Build(),
        new MeshBuilder().Row(3, new(0.34f, 0, 0), row => Log(row, new(-0.34f, 0.17f, 0)))
            .Row(2, new(0.34f, 0, 0), row => Log(row, new(-0.17f, 0.46f, 0))).Build(),
    ];

    /// <summary>
    /// One corner post and one top slat are turned four times to frame the box. They reach 0.37
    /// from the middle against its 0.33, so they stand out from its faces.
    /// </summary>
    public static void Crate(MeshBuilder mesh) => mesh
        .Box(default, new(0.66f, 0.66f, 0.66f), Palette.WoodLight, bevel: 0)
        .Around(4, side => side
            .Box(new(0.31f, 0, 0.31f), new(0.12f, 0.7f, 0.12f), Palette.Wood)
            .Box(new(0, 0.58f, 0.31f), new(0.52f, 0.12f, 0.12f), Palette.Wood));

    /// <summary>
    /// The hoops are 0.01 wider than the barrel at its fattest. They share its eight sides so that
    /// the flats line up; with another count, the barrel's corners could poke through.
    /// </summary>
    public static void Barrel(MeshBuilder mesh) => mesh
        .Lathe(default, [new(0.26f, 0), new(0.33f, 0.25f), new(0.33f, 0.5f), new(0.26f, 0.75f)],
            Palette.Wood, sides: 8, smooth: true)
        .Disc(new(0, 0.73f, 0), 0.27f, Palette.WoodLight, sides: 8)
        .Row(2, new(0, 0.31f, 0), hoop =>
            hoop.Lathe(new(0, 0.19f, 0), [new(0.34f, 0), new(0.34f, 0.07f)], Palette.Iron, sides: 8));

    /// <summary>
    /// The logs lean in to meet at 0.45, and the flames start there. Callers that want another size
    /// pass a scaled child, as the igloo and the camp do.
    /// </summary>
    public static void Campfire(SceneObject at)
    {
        at.Fixture("Hearth", Meshes.Of("Campfire", mesh => mesh
            .Around(8, stone => stone.Rock(new(0, 0.08f, 0.62f), new(0.22f, 0.17f, 0.18f), Palette.StoneDark, sides: 5, bands: 2))
            .Around(4, log => log.Rod(new(0, 0, 0.42f), new(0, 0.45f, 0), 0.09f, Palette.WoodDark, sides: 5))
            .Disc(new(0, 0.04f, 0), 0.45f, Palette.Fire)));
        at.Effect("Fire", new(0, 0.45f, 0), ParticleStyles.Flame(0.8f), ParticleStyles.Halo(Palette.Fire, 3));
    }

    public static void Brazier(SceneObject at, Paint flame)
    {
        at.Fixture("Bowl", Meshes.Of(("Brazier", flame), mesh => mesh
            .Lathe(default, [new(0.32f, 0), new(0.12f, 0.25f), new(0.12f, 0.8f), new(0.42f, 1.15f)], Palette.Iron, sides: 6)
            .Disc(new(0, 1.1f, 0), 0.36f, flame, sides: 6)));
        // The with expression recolours a copy of the flame style, so the fire matches the coals
        // in the bowl.
        var fire = ParticleStyles.Flame(0.7f) with { Color = flame.Mix(Palette.White, 0.6f), EndColor = flame.Shade(0.8f) };
        at.Effect("Fire", new(0, 1.35f, 0), fire, ParticleStyles.Halo(flame, 2.2f));
    }

    /// <summary>
    /// The pale core is thinner than the bark but 0.01 longer at each end, which shows as a cut
    /// face.
    /// </summary>
    private static void Log(MeshBuilder mesh, Vector3 at) => mesh
        .Rod(at - Vector3.UnitZ * 0.55f, at + Vector3.UnitZ * 0.55f, 0.18f, Palette.Wood.Shade(0.85f), sides: 6)
        .Rod(at - Vector3.UnitZ * 0.56f, at + Vector3.UnitZ * 0.56f, 0.13f, Palette.WoodLight, sides: 6);
}
