/*
 * Puts up whole buildings on a SceneObject supplied by the caller, in the colours passed in. The
 * public methods add the still mesh as a fixture, then moving parts, smoke, glow or a campfire
 * where there are any; the private ones only write shapes into a MeshBuilder. Each mesh is asked
 * for under a key that holds the arguments its shape or colour depends on, so a new argument used
 * inside a lambda belongs in the key too.
 */
namespace Anvilmarch.Content;

/// <summary>Buildings that several lands put up in their own colours.</summary>
internal static class Buildings
{
    public static void Cottage(SceneObject at, Paint walls, Paint roof, float stilts = 0)
    {
        at.Fixture("Cottage", Meshes.Of(("Cottage", walls, roof, stilts), mesh =>
        {
            mesh.At(new(0, stilts, 0), house => House(house, walls, roof));
            if (stilts > 0)
                Stilts(mesh, stilts);
        }));
        // The chimney ends at 2 + 1.2 = 3.2 above the house's floor, so smoke starts 0.1 over it
        // and rises with the stilts.
        at.Effect("Smoke", new(-0.7f, 3.3f + stilts, -0.5f), ParticleStyles.Smoke(Palette.White.Faded(0.8f)));
    }

    /// <summary>A ring of broken pillars round something that glows.</summary>
    public static void Ruin(SceneObject at, Paint stone, Paint glow)
    {
        // The key leaves out glow, which colours only the gem and the effects.
        at.Fixture("Ruin", Meshes.Of(("Ruin", stone), mesh =>
        {
            mesh.Cylinder(default, 2.3f, 0.1f, stone.Shade(0.9f), sides: 12)
                .Cylinder(default, 0.7f, 0.5f, stone, 0.55f, sides: 6);
            float[] heights = [0.6f, 1.5f, 2.3f, 2.3f, 1.2f, 0.45f];
            // Pillars stand every 60 degrees, so those at 120 and 180 are the two that are 2.3
            // high.
            for (var i = 0; i < heights.Length; i++)
                mesh.At(default, ring => ring.Box(new(0, 0, 1.85f), new(0.62f, heights[i], 0.5f), stone), new(0, i * 60, 0));
            // Turned to 150, midway between the two tall pillars, and resting on their tops. Its
            // distance of 1.6 is 1.85 * cos(30°), the middle of the line that joins them.
            mesh.At(default, lintel =>
                lintel.Box(new(0, 2.3f, 1.6f), new(2.7f, 0.42f, 0.7f), stone.Shade(1.05f)), new(0, 150, 0));
        }));
        var gem = Meshes.Of(("RuinGem", glow), mesh =>
            mesh.Lathe(default, [new(0, 0), new(0.36f, 0.5f), new(0, 1.1f)], glow.Glowing(0.5f), 5));
        // A part of its own because it moves. It hangs 0.25 above the plinth's top at 0.5.
        at.Part("Gem", gem, new(0, 0.75f, 0)).Playing(Motions.Bob(0.25f, 4).Spin("", new(0, 360, 0)));
        at.Effect("Glow", new(0, 1.3f, 0), ParticleStyles.Halo(glow, 2.6f), ParticleStyles.Motes(glow, 0.8f, 4));
    }

    public static void Watchtower(SceneObject at, Paint stone, Paint roof) =>
        at.Fixture("Tower", Meshes.Of(("Tower", stone, roof), mesh => Tower(mesh, stone, roof)));

    /// <summary>
    /// The roof starts 0.05 below the parapet's top and juts 0.3 past it. Its tip is at 3.45 + 2 =
    /// 5.45, where the gold ball sits. The first of the five windows falls straight above the door.
    /// </summary>
    private static void Tower(MeshBuilder mesh, Paint stone, Paint roof) => mesh
        .Lathe(default, [new(1.3f, 0), new(1.1f, 0.5f), new(0.98f, 2.7f), new(1.25f, 2.95f), new(1.25f, 3.5f)], stone)
        .Lathe(new(0, 3.45f, 0), [new(1.55f, 0), new(0.7f, 0.8f), new(0, 2)], roof)
        .Ball(new(0, 5.45f, 0), 0.12f, Palette.Gold)
        .Box(new(0, 0, 1.1f), new(0.7f, 1.15f, 0.3f), Palette.WoodDark)
        .Around(5, side => side.Box(new(0, 1.8f, 0.97f), new(0.26f, 0.5f, 0.12f), Palette.Lamplight));

    /// <summary>The ribs and skull of some huge beast.</summary>
    public static void Skeleton(SceneObject at) => at.Fixture("Bones", Meshes.Of("Skeleton", mesh =>
    {
        mesh.Rod(new(0, 0.1f, -2.8f), new(0, 0.2f, 1.4f), 0.08f, Palette.Bone, 0.22f)
            .At(new(0, 0.1f, 1.9f), EnemyCamp.Skull, new(-15, -20, 8), 2.3f)
            .Mirrored(side => side.Rod(new(0.45f, 1, 1.7f), new(1.1f, 1.8f, 1.4f), 0.2f, Palette.Bone, 0));
        for (var i = 0; i < 4; i++)
        {
            // Four pairs of ribs run back along the spine from 0.6 to -1.56, shrinking from full
            // size to 0.61. Each rib is three rods whose ends overlap, so the bends show no gaps.
            mesh.At(new(0, 0, 0.6f - i * 0.72f), ribs => ribs.Mirrored(rib => rib
                .Rod(new(0, 0.1f, 0), new(1.1f, 0.35f, 0), 0.13f, Palette.Bone, sides: 5)
                .Rod(new(1.05f, 0.28f, 0), new(1.3f, 1.2f, 0), 0.14f, Palette.Bone, 0.11f, sides: 5)
                .Rod(new(1.3f, 1.15f, 0), new(0.7f, 2, 0), 0.11f, Palette.Bone, 0.02f, sides: 5)), scale: 1 - i * 0.13f);
        }
    }));

    public static void Camp(SceneObject at, Paint cloth)
    {
        // The tent is centred on z = -0.9 and 2.1 long, so its front is at 0.15, where the thin
        // dark doorway sits. The plaster bands are cut slightly larger than the tent so that they
        // stand out from the cloth.
        at.Fixture("Tent", Meshes.Of(("Camp", cloth), mesh => mesh
            .Extrude(new(0.4f, 0, -0.9f), [new(-1.25f, 0), new(1.25f, 0), new(0, 1.7f)], 2.1f, cloth)
            .Row(2, new(0, 0, 1.1f), band => band
                .Extrude(new(0.4f, 0, -1.45f), [new(-1.28f, 0), new(1.28f, 0), new(0, 1.74f)], 0.4f, Palette.Plaster))
            .Extrude(new(0.4f, 0, 0.15f), [new(-0.5f, 0), new(0.5f, 0), new(0, 1.2f)], 0.04f, Palette.Ink)
            .At(new(-1.5f, 0, -0.6f), Furniture.Barrel)
            .At(new(1.5f, 0, 0.9f), Furniture.Crate, new(0, 25, 0))));
        Furniture.Campfire(at.Child("Campfire", new(-0.5f, 0, 1.5f)).Scaled(0.8f));
    }

    /// <summary>
    /// The walls are 2.4 by 2.6, so windows at z = 1.3 and x = 1.2 lie right on their faces; resize
    /// the walls and these must move. The roof sinks 0.05 into them.
    /// </summary>
    private static void House(MeshBuilder mesh, Paint walls, Paint roof) => mesh
        .Box(default, new(2.6f, 0.35f, 2.8f), Palette.Stone)
        .Box(default, new(2.4f, 1.7f, 2.6f), walls)
        .Roof(new(0, 1.65f, 0), new(2.4f, 1.25f, 2.6f), roof, walls)
        .Box(new(-0.7f, 2, -0.5f), new(0.48f, 1.2f, 0.48f), Palette.Stone)
        .Box(new(-0.45f, 0.1f, 1.33f), new(0.7f, 1.2f, 0.2f), Palette.WoodDark)
        .At(new(0.55f, 0.75f, 1.3f), Window)
        .Mirrored(side => side
            .Box(new(1.17f, 0, 1.27f), new(0.15f, 1.7f, 0.15f), Palette.WoodDark)
            .At(new(1.2f, 0.7f, 0), Window, new(0, 90, 0)));

    /// <summary>
    /// Frame, pane and bar are 0.06, 0.1 and 0.13 deep about one plane, so each shows in front of
    /// the one before, from either side.
    /// </summary>
    private static void Window(MeshBuilder mesh) => mesh
        .Box(default, new(0.62f, 0.62f, 0.06f), Palette.WoodDark)
        .Box(new(0, 0.08f, 0), new(0.46f, 0.46f, 0.1f), Palette.Lamplight)
        .Box(default, new(0.06f, 0.6f, 0.13f), Palette.WoodDark);

    /// <summary>
    /// The deck's top ends 0.02 above the house's floor, which hides the seam. The steps drop by a
    /// quarter of the height: for a height of 1 they start at 0.65, 0.4 and 0.15, in line with the
    /// door at x = -0.45.
    /// </summary>
    private static void Stilts(MeshBuilder mesh, float height) => mesh
        .Box(new(0, height - 0.12f, 0.2f), new(3.3f, 0.14f, 3.7f), Palette.Wood)
        .Around(4, leg => leg.Cylinder(new(1.45f, 0, 1.45f), 0.14f, height + 0.4f, Palette.WoodDark, sides: 5))
        .Row(3, new(0, -height / 4, 0.28f), step =>
            step.Box(new(-0.45f, height * 0.65f, 2.2f), new(0.9f, 0.1f, 0.3f), Palette.Wood));
}
