/*
 * Draws the wood line's buildings at their three stages. Each public method fills the Building
 * that it is given: Fixed takes the still mesh, Working the parts that a clip moves, and Exhaust
 * the particles. The stage decides, through ByStage, switches or plain tests, which parts are
 * swapped or added. The private methods draw on the MeshBuilder passed to them, and MillHouse and
 * Cabin return it so that the caller can go on chaining. Heights are plain numbers that must agree
 * between walls, roofs, smoke and flags.
 */
using static Anvilmarch.Content.Carpentry;
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>The sawmill, the bow workshop and the archers' lodge.</summary>
public static class WoodBuildings
{
    public static void Sawmill(Building site)
    {
        var blade = site.ByStage(0.72f, 0.85f, 0.95f);
        site.Fixed(mesh => MillHouse(mesh, site)
            .Box(new(0, 0.4f, 1.4f), new(3.1f, 0.2f, 0.85f), WoodLight)
            .Posts(new(0, 0, 1.4f), new(2.7f, 0.4f, 0.6f), 0.18f, WoodDark));
        site.Working(new(-0.3f, 0.75f, 1.45f), Motions.Spin(Vector3.UnitZ, 0.9f), saw => saw
            .Extrude(default, Outline.Star(14, blade, blade * 0.8f), 0.07f, site.Stage == 3 ? Gold : Steel.Shade(1.1f))
            .Cog(0.28f, Red));
        // The log feeds from 0.15 to -0.3 in the first 80% of the loop, 1.92 of 2.4 seconds, and
        // slides back in the rest. Equal first and last keys let the loop restart without a jump.
        site.Working(new(0.95f, 0.85f, 1.42f), Clip.Loop(2.4f).Move("", Vector3.UnitX, (0, 0.15f), (0.8f, -0.3f), (1, 0.15f)),
            log => log.Log(new(-0.6f, 0, 0), new(0.6f, 0, 0), 0.27f));
        site.Exhaust(new(0.2f, 1, 1.6f), ParticleStyles.Chips(WoodLight, 8) with { Loops = true });
        if (site.Stage == 3)
            site.Working(new(0, 3.4f, 0.75f), Motions.Spin(Vector3.UnitZ, 6), Sails);
    }

    public static void BowWorkshop(Building site)
    {
        // The roof's height also places the sign, a bow whose tier is the building's stage. The
        // sign hangs at 0.75 + 2.2 * 0.62 = 2.11 at stage 1 and at 2.67 at stage 3.
        var peak = site.ByStage(2.2f, 2.6f, 3.1f);
        site.Fixed(mesh => mesh
            .Box(new(0, 0, -0.3f), new(2.9f, 0.7f, 2.3f), site.ByStage(WoodDark, Stone, StoneLight))
            .Roof(new(0, 0.7f, -0.3f), new(2.7f, peak, 2.2f), site.Roofing, site.ByStage(Wood, WoodLight, Plaster))
            .Doorway(new(0, 0, 0.8f), 0.8f, 1.25f, WoodDark, Lamplight.Shade(0.8f))
            .At(new(0, 0.75f + peak * 0.62f, 1.12f), sign => WeaponModels.Bow(sign, site.Stage),
                new(0, 0, 90), 1.1f + 0.3f * site.Stage)
            .Box(new(-0.95f, 0, 1.4f), new(0.9f, 0.2f, 0.4f), WoodDark)
            .Beam(new(-0.95f, 0, 1.3f), new(-0.95f, 0.9f, 1.3f), 0.14f, WoodDark)
            .Keg(new(1.1f, 0, 1.35f))
            .At(new(1.1f, 0.6f, 1.35f), quiver => quiver.Around(5, Arrow)));
        site.Working(new(-0.95f, 0.85f, 1.48f), Motions.Spin(Vector3.UnitZ, 1.2f),
            wheel => wheel.Wheel(0.55f, site.ByStage(Wood, Red, Gold)));
        site.Exhaust(new(0, 0.7f, 1.2f), ParticleStyles.Chips(Bone, 4) with { Loops = true });
        if (site.Stage >= 2)
        {
            // The chimney rises from 1.4 to 1.4 + 1.6 = 3, which is where the smoke begins, so
            // move the two together.
            site.Fixed(mesh => mesh.Chimney(new(-0.8f, 1.4f, -0.2f), 0.5f, 1.6f, Stone));
            site.Exhaust(new(-0.8f, 3, -0.2f), ParticleStyles.Smoke(White));
        }

        if (site.Stage == 3)
            site.Fixed(mesh => mesh.Turret(new(1.15f, 0, -1.15f), 0.6f, 3.4f, Plaster, site.Colour));
    }

    public static void Lodge(Building site)
    {
        // Assigning the switch expression to a discard makes it a statement, which a lambda that
        // returns nothing can have as its body.
        site.Fixed(mesh => _ = site.Stage switch
        {
            1 => mesh
                .Roof(default, new(2.9f, 2.2f, 2.6f), site.Colour, Bone, eaves: 0.05f)
                .Extrude(new(0, 0, 1.3f), [new(-0.65f, 0), new(0.65f, 0), new(0, 1.6f)], 0.06f, Ink)
                .Mirrored(side => side.Beam(new(1.55f, 0, 1.4f), new(-0.3f, 2.75f, 1.4f), 0.13f, Wood)),
            2 => Cabin(mesh).Roof(new(0, 1.75f, 0), new(3, 1.2f, 2.5f), site.Colour, WoodLight).Window(new(0, 1.9f, 1.27f)),
            _ => Cabin(mesh).At(new(0, 1.75f, 0), top => Lookout(top, site.Colour)),
        });
        // Each height is close to its stage's roof top: 2.2 for the tent, 1.75 + 1.2 = 2.95 for
        // the cabin and 1.75 + 2.1 + 1.1 = 4.95 for the lookout. The type argument is spelled out
        // because a bare new(...) gives nothing to infer it from.
        site.Flag(site.ByStage<Vector3>(new(0, 2.2f, -0.9f), new(0, 3, 0.9f), new(0, 4.9f, 0)));
        site.Working(new(-2.1f, 0, 1.3f), Motions.Sway(Vector3.UnitX, 7, 0.7f), butt => butt.ArcheryButt());
    }

    /// <summary>
    /// Upper pieces overlap the ones below them a little where a gap might show: at stage 3 the
    /// tower runs from 1.85 to 3.75, and its spire begins at 3.7.
    /// </summary>
    private static MeshBuilder MillHouse(MeshBuilder mesh, Building site) => site.Stage switch
    {
        1 => mesh
            .Posts(new(0, 0, -0.4f), new(2.6f, 1.8f, 1.7f), 0.22f, WoodDark)
            .Box(new(0, 0, -0.4f), new(2.5f, 1.2f, 1.3f), Wood)
            .Roof(new(0, 1.8f, -0.45f), new(1.8f, 0.75f, 2.8f), site.Roofing, Wood, Sideways),
        2 => mesh
            .LogWalls(new(0, 0, -0.4f), new(2.6f, 2.05f, 1.8f))
            .Roof(new(0, 2.05f, -0.4f), new(2, 1, 2.8f), site.Colour, WoodLight, Sideways)
            .TimberWalls(new(0, 2.3f, 0.1f), new(0.9f, 0.8f, 0.9f))
            .Window(new(0, 2.42f, 0.56f))
            .Roof(new(0, 3.1f, 0.1f), new(1, 0.45f, 0.9f), site.Colour, eaves: 0.12f),
        _ => mesh
            .StoneWalls(new(0, 0, -0.4f), new(2.9f, 1.7f, 2.1f), StoneLight)
            .Box(new(0, 1.7f, -0.4f), new(3.2f, 0.18f, 2.4f), Wood)
            .Cylinder(new(0, 1.85f, -0.4f), 1.15f, 1.9f, Plaster, 0.85f, 8)
            .Window(new(-0.55f, 2.1f, 0.52f), new(0, -30, 0))
            .Spire(new(0, 3.7f, -0.4f), 1.15f, 1.2f, site.Colour, 8),
    };

    /// <summary>
    /// Drawn about the hub as origin, because the sawmill spins the whole part around Z. Around
    /// gets the same axis, so the four arms lie in the plane in which they turn.
    /// </summary>
    private static void Sails(MeshBuilder mesh) => mesh
        .Rod(new(0, 0, -0.5f), new(0, 0, 0.2f), 0.16f, Gold)
        .Around(4, sail => sail
            .Beam(default, new(0, 1.6f, 0), 0.1f, WoodDark)
            .Box(new(0.28f, 0.4f, 0), new(0.5f, 1.15f, 0.04f), White)
            .Box(new(0.28f, 1.2f, 0), new(0.5f, 0.18f, 0.06f), Red), Vector3.UnitZ);

    /// <summary>
    /// The shaft leans out by 0.15 over a rise of 0.65, about 13 degrees, and the red shard's turn
    /// of -12 roughly follows it.
    /// </summary>
    private static void Arrow(MeshBuilder mesh) => mesh
        .Beam(new(0.1f, 0, 0), new(0.25f, 0.65f, 0), 0.04f, WoodLight)
        .Shard(new(0.22f, 0.5f, 0), 0.07f, 0.26f, Red, new(0, 0, -12));

    /// <summary>
    /// The walls are 1.75 high, and Lodge sets both the stage 2 roof and the stage 3 lookout at
    /// that height, so change them together.
    /// </summary>
    private static MeshBuilder Cabin(MeshBuilder mesh) => mesh
        .LogWalls(default, new(2.8f, 1.75f, 2.4f))
        .Doorway(new(0, 0, 1.3f), 0.95f, 1.45f, WoodDark, Ink)
        .Window(new(-1.55f, 0.7f, 0), ToFlank);

    private static void Lookout(MeshBuilder mesh, Paint colour) => mesh
        .Cylinder(default, 2.45f, 0.6f, colour, 1.3f, 4)
        .Posts(new(0, 0.5f, 0), new(1.5f, 1.7f, 1.5f), 0.18f, WoodDark)
        .TimberWalls(new(0, 0.6f, 0), new(1.9f, 0.65f, 1.9f), WoodLight)
        .Banner(new(0, 1.25f, 1.03f), Gold.Mix(colour, 0.75f))
        .Ball(new(0, 1.6f, 0), 0.25f, Lamplight)
        .Spire(new(0, 2.1f, 0), 1.7f, 1.1f, colour, 4);
}
