/*
 * Draws the three gem buildings from code, with shapes that depend on the stage of the Building
 * passed in. Each public method takes its sizes and paints from ByStage, which lists one value for
 * each of three stages, then adds still meshes through Fixed, moving ones through Working, and
 * particles through Exhaust. Moving parts are drawn around their own origin and placed by the
 * first argument, because the motion turns them about that point. The private methods draw pieces
 * in local space, and the caller sets them down with At.
 */
using static Anvilmarch.Content.Carpentry;
using static Anvilmarch.Content.GoodsModels;
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>The gem cuttery, the wand atelier and the mages' academy.</summary>
public static class GemBuildings
{
    private static readonly Paint Lilac = 0xe3d6f2;
    private static readonly Paint Heather = 0xd583c9;
    private static readonly Paint Night = 0x4a4fb5;

    public static void Cuttery(Building site)
    {
        // The roof and the top gem hang from these two heights. Stage 1 gives eaves at 1.6 and a
        // crown at 2.3, stage 3 gives 2.3 and 3.6.
        var eaves = site.ByStage(1.6f, 1.9f, 2.3f);
        var crown = eaves + site.ByStage(0.7f, 0.95f, 1.3f);
        // The hall starts on the 0.3 plinth and is eaves - 0.3 high, so it ends exactly at the
        // eaves. Plinth, hall and roof share the centre z -0.2.
        site.Fixed(mesh => mesh
            .Cylinder(new(0, 0, -0.2f), 1.65f, 0.3f, StoneDark, sides: 6)
            .Cylinder(new(0, 0.3f, -0.2f), 1.45f, eaves - 0.3f, site.ByStage(Wood, Plaster, Lilac), sides: 6)
            .At(new(0, 0, -0.2f), hall => hall
                .Around(6,
                    corner => corner.Beam(new(1.42f, 0, 0), new(1.42f, eaves, 0), 0.2f, site.ByStage(WoodDark, WoodDark, Gold)))
                .Around(6, wall => wall.Window(new(0, eaves - 0.95f, 1.27f)))
                .At(new(0, eaves, 0), roof => CutteryRoof(roof, site, crown - eaves)))
            .Box(new(0.2f, 0, 1.5f), new(1.3f, 0.45f, 0.65f), WoodDark)
            .Brilliant(new(-0.75f, 0.6f, 1.55f), 0.3f, CutGem)
            .Cylinder(new(-0.75f, 0, 1.55f), 0.2f, 0.65f, Iron, 0.12f, 6));
        // The grindstone starts at z -0.14 and is 0.28 thick, which centres it on the axle. Its
        // lower edge, 0.8 - 0.62 = 0.18, sinks into the 0.45 high stand.
        site.Working(new(0.2f, 0.8f, 1.5f), Motions.Spin(Vector3.UnitZ, 0.8f), stone => stone
            .Cylinder(new(0, 0, -0.14f), 0.62f, 0.28f, StoneLight, turn: Forwards)
            .At(new(0, 0, 0.12f), hub => hub.Cog(0.34f, site.Colour)));
        site.Working(new(0, crown, -0.2f), Motions.Spin(Vector3.UnitY, 4),
            gem => gem.Brilliant(default, 0.35f + 0.2f * site.Stage, CutGem));
        // Loops is switched on so that the sparks keep flying from the stone.
        site.Exhaust(new(-0.5f, 0.95f, 1.6f), ParticleStyles.Sparks(Pink, 5) with { Loops = true });
    }

    public static void Atelier(Building site)
    {
        // The wall is a turned profile of radius and height pairs, widest at half the eaves. Its
        // top radius of 1.15 disappears under the hat's brim of 1.75.
        var eaves = site.ByStage(1.5f, 1.9f, 2.4f);
        site.Fixed(mesh => mesh
            .Lathe(new(0, 0, -0.3f), [new(1.3f, 0), new(1.4f, eaves / 2), new(1.15f, eaves)],
                site.ByStage(WoodLight, Plaster, Lilac), 12, smooth: true)
            .At(new(0, eaves, -0.3f), roof => CrookedHat(roof, site.ByStage(Heather, Purple, Night)))
            .Doorway(new(0.55f, 0, 0.9f), 0.7f, 1.15f, WoodDark, Magic.Shade(0.8f))
            .At(new(-0.65f, 0, 1.45f), Cauldron)
            .At(new(1.35f, 0.3f, 1.2f), sign => WeaponModels.Wand(sign, site.Stage), scale: 1.5f + 0.2f * site.Stage));
        // The ladle stands over the cauldron's centre and leans outwards from 0.1 to 0.4, so
        // turning it about Y makes it stir. Ladle, smoke and light repeat the cauldron's x of
        // -0.65 and have to move with it.
        site.Working(new(-0.65f, 0.7f, 1.45f), Motions.Spin(Vector3.UnitY, 1.5f),
            ladle => ladle.Rod(new(0.1f, 0, 0), new(0.4f, 0.85f, 0), 0.05f, Wood));
        site.Exhaust(new(-0.65f, 0.9f, 1.45f), ParticleStyles.Smoke(Pink) with { EndSize = 0.6f, Lifetime = 1.6f });
        site.Light(new(-0.65f, 0, 1.5f), 1.5f, Magic);
        if (site.Stage >= 2)
        {
            // Stage 2 gets 2 * 2 - 1 = 3 orbs and stage 3 gets 5, spread around a circle of radius
            // 1.4 above the eaves.
            site.Working(new(0, eaves + 1.1f, -0.3f), Motions.Spin(Vector3.UnitY, 4),
                orbit => orbit.Around(site.Stage * 2 - 1, orb => orb.Ball(new(1.4f, 0, 0), 0.2f, Ice)));
        }

        if (site.Stage == 3)
            site.Fixed(mesh => mesh.Turret(new(1.2f, 0, -1.3f), 0.5f, 3.3f, Lilac, Purple));
    }

    public static void Academy(Building site)
    {
        // The discard turns the switch expression into a statement, since the arms are called for
        // what they draw and not for the builder they return. A stage other than 1 or 2 takes the
        // last arm.
        site.Fixed(mesh => _ = site.Stage switch
        {
            1 => mesh.Pavilion(1.35f, 3.3f, Purple, Night).Extrude(new(0, 3.5f, 0), Outline.Star(5, 0.4f, 0.2f), 0.1f, Lamplight),
            2 => mesh
                .Cylinder(default, 1.55f, 0.35f, StoneDark)
                .Turret(new(0, 0, 0.1f), 1.1f, 2.8f, Lilac, Purple)
                .Doorway(new(0, 0, 1.3f), 0.85f, 1.4f, Stone, Ink),
            _ => mesh
                .StoneWalls(default, new(2.9f, 1.9f, 2.6f), Lilac)
                .Battlements(new(0, 1.9f, 0), 3, Lilac)
                .Turret(new(0, 2, -0.2f), 0.85f, 1.9f, Lilac, Night)
                .Mirrored(side => side.Turret(new(1.35f, 0, 1.1f), 0.48f, 2.6f, Plaster, Purple))
                .Doorway(new(0, 0, 1.3f), 1, 1.5f, Gold, Magic.Shade(0.5f)),
        });
        site.Fixed(mesh => mesh.Cylinder(new(-2.1f, 0, 1.3f), 0.35f, 0.65f, Stone, 0.2f, 6));
        // One half of the book is drawn and mirrored, so the 16 degree slope opens both pages like
        // a V. It hovers at 0.95 above a lectern that ends at 0.65, which leaves room for the
        // bobbing.
        site.Working(new(-2.1f, 0.95f, 1.3f), Motions.Bob(0.25f, 1.6f), book => book.Mirrored(half => half
            .Box(new(0.24f, 0.06f, 0), new(0.5f, 0.06f, 0.62f), Red, new(0, 0, 16))
            .Box(new(0.21f, 0.12f, 0), new(0.42f, 0.08f, 0.54f), White, new(0, 0, 16))), new(30, 0, 0));
        site.Exhaust(new(-2.1f, 1.2f, 1.3f), ParticleStyles.Motes(Magic, 0.3f, 5));
    }

    /// <summary>
    /// Origin is the centre of the eaves, and height is the distance from there to the crown. Stage
    /// 1 is a single six-sided roof of that full height. Later stages have a 0.4 high deck with a
    /// dome that starts at 0.3 and ends 0.05 above the crown, so the spinning gem's foot is sunk in
    /// it.
    /// </summary>
    private static void CutteryRoof(MeshBuilder mesh, Building site, float height)
    {
        mesh.Cylinder(default, 1.8f, site.Stage == 1 ? height : 0.4f,
            site.ByStage(Teal, Purple, Purple), site.Stage == 1 ? 0.3f : 1.1f, 6);
        if (site.Stage >= 2)
            mesh.Dome(new(0, 0.3f, 0), new(1.1f, height - 0.25f, 1.1f), Ice).Torus(new(0, 0.4f, 0), 1.1f, 0.16f, Gold);
        if (site.Stage == 3)
            mesh.Around(6, corner => corner.Shard(new(1.5f, 0, 0), 0.2f, 1, Crystal, new(0, 0, -14)));
    }

    /// <summary>
    /// The bend is made of two rods that taper from 0.58 to 0.28 and from 0.3 to a point. The first
    /// starts below the cone's top at 1.4 and the second starts inside the first, which hides the
    /// joints.
    /// </summary>
    private static void CrookedHat(MeshBuilder mesh, Paint felt) => mesh
        .Lathe(default, [new(0, 0), new(1.75f, 0), new(1.7f, 0.12f), new(1.05f, 0.4f), new(0.55f, 1.4f)], felt, 12)
        .Lathe(default, [new(1.1f, 0.38f), new(0.97f, 0.66f)], Gold, 12)
        .Rod(new(0, 1.3f, 0), new(-0.3f, 2, 0), 0.58f, felt, 0.28f, 12)
        .Rod(new(-0.22f, 1.88f, 0), new(-1, 2.15f, 0), 0.3f, felt, 0, 12)
        .Extrude(new(-1.05f, 1.85f, 0), Outline.Star(5, 0.26f, 0.12f), 0.08f, Lamplight);

    /// <summary>
    /// The brew lies at 0.75, level with the lip. Atelier sets its ladle at 0.7 and its smoke at
    /// 0.9 to suit.
    /// </summary>
    private static void Cauldron(MeshBuilder mesh) => mesh
        .Lathe(default, [new(0.3f, 0), new(0.6f, 0.3f), new(0.58f, 0.6f), new(0.48f, 0.75f)], Iron, smooth: true)
        .Torus(new(0, 0.76f, 0), 0.5f, 0.15f, Coal)
        .Disc(new(0, 0.75f, 0), 0.48f, Pink.Glowing());
}
