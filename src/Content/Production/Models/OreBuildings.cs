/*
 * Draws the three ore buildings from code for the stage of the Building passed in. Where a
 * building changes its whole shape, ByStage picks one of three drawing methods; where it only
 * grows, ByStage picks sizes and paints. Still meshes go through Fixed, moving ones through
 * Working, and smoke, flames and sparks through Exhaust or Glow. Particles and moving parts are
 * placed by numbers that match the meshes, so a changed chimney, hearth or anvil needs its effects
 * moved as well.
 */
using static Anvilmarch.Content.Carpentry;
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>The smelter, the sword forge and the warriors' barracks.</summary>
public static class OreBuildings
{
    private static readonly Paint Clay = 0xd99562;

    /// <summary>
    /// The hammer rises for 0.56 s, falls in 0.12 s and rests for the last 0.12 s. The angle is
    /// negative because the head lies on the -X side of the pivot, where a negative turn about Z
    /// lifts it.
    /// </summary>
    private static readonly Clip HammerBlow =
        Clip.Loop(0.8f).Turn("", Vector3.UnitZ, (0, 0), (0.7f, -48), (0.85f, 0), (1, 0));

    public static void Smelter(Building site)
    {
        // ByStage chooses the method itself, so the furnace bodies of the other two stages are not
        // drawn.
        site.Fixed(site.ByStage<Action<MeshBuilder>>(Kiln, BrickFurnace, BlastFurnace));
        // The hearth is shared by the three bodies, which is why both stone furnaces are 2.7 deep:
        // their front wall lies at 1.35, where the doorway is placed.
        site.Fixed(mesh => mesh
            .Doorway(new(0, 0.2f, 1.35f), 1, 1.15f, StoneDark, Fire)
            .Arch(new(0, 0.2f, 1.36f), 0.55f, 0.65f, 0.3f, Lamplight)
            .Box(new(0, 0, 1.7f), new(1.2f, 0.26f, 0.7f), StoneDark)
            .Box(new(0, 0.2f, 1.66f), new(0.8f, 0.08f, 0.52f), Fire));
        site.Light(new(0, 0, 2), 1.9f, Fire);
        // The nozzle points along +Z in the bellows' own space, and the turn of 100 degrees aims
        // it along +X at the hearth.
        site.Working(new(-1.15f, 0.25f, 1.45f), Motions.Breathe(-0.45f, 0.9f), Bellows, new(0, 100, 0));
        site.Exhaust(new(0, 0.35f, 1.7f), ParticleStyles.Flame(0.7f), ParticleStyles.Motes(Fire, 0.4f, 4));
        // The smoke starts a little above each stage's mouth: the kiln's neck ends at 2.9, the
        // brick chimney at 4.0 and the blast furnace at 4.05.
        site.Exhaust(site.ByStage<Vector3>(new(0, 3.1f, 0), new(0, 4.1f, -0.3f), new(0, 4.3f, 0)), ParticleStyles.Smoke(White));
        if (site.Stage >= 2)
            site.Working(new(1.05f, 1.55f, 1.45f), Motions.Spin(Vector3.UnitZ, 3),
                cog => cog.Cog(0.5f, site.ByStage(Iron, Steel, Gold)));
        if (site.Stage == 3)
            site.Glow(new(0, 4.1f, 0), ParticleStyles.Flame(1.2f));
    }

    public static void Forge(Building site)
    {
        var eaves = site.ByStage(1.7f, 1.9f, 2.7f);
        var ridge = site.ByStage(1f, 1.2f, 1.3f);
        // The chimney's top is 0.5 above the ridge, so stage 1 gives 1.7 + 1 + 0.5 = 3.2. The
        // stack is drawn from the eaves, hence its length of chimney - eaves, and the smoke starts
        // at the same height.
        var chimney = eaves + ridge + 0.5f;
        site.Fixed(mesh => ForgeHouse(mesh, site, eaves)
            .Roof(new(0, eaves, -0.4f), new(2.8f, ridge, 2), site.Roofing, site.Stage == 1 ? Wood : Plaster)
            .Chimney(new(0.85f, eaves, -0.9f), 0.6f, chimney - eaves, site.ByStage(Stone, Brick, StoneDark))
            .Doorway(new(0, 0.1f, 0.6f), 1.5f, 1.35f, WoodDark, Fire.Shade(0.75f))
            .Cylinder(new(-0.3f, 0, 1.5f), 0.42f, 0.35f, Wood)
            .At(new(-0.3f, 0.35f, 1.5f), Anvil)
            .Box(new(1.1f, 0, 1.5f), new(0.26f, 1.35f, 0.5f), WoodDark)
            .Keg(new(-1.35f, 0, 1.3f))
            .At(new(0, eaves + 0.05f, 0.9f), sign => WeaponModels.Sword(sign, site.Stage),
                scale: site.ByStage(1.1f, 1.4f, 1.9f)));
        // The pivot is on the post at x 1.1 and the head is 1.4 away, so it comes down at x -0.3,
        // over the anvil. Its underside lands at 1.22 - 0.3 = 0.92, just above the hot bar, whose
        // top is at 0.35 + 0.55 = 0.90.
        site.Working(new(1.1f, 1.22f, 1.5f), HammerBlow, hammer => hammer
            .Beam(new(0.4f, 0, 0), new(-1.4f, 0, 0), 0.17f, Wood)
            .Box(new(-1.4f, -0.3f, 0), new(0.5f, 0.65f, 0.45f), site.ByStage(Iron, Steel, Gold)));
        site.Light(new(0, 0, 1.3f), 1.7f, Fire);
        site.Exhaust(new(-0.3f, 0.95f, 1.6f), ParticleStyles.Sparks(Yellow, 5) with { Loops = true });
        site.Exhaust(new(0.85f, chimney, -0.9f), ParticleStyles.Smoke(StoneLight));
    }

    public static void Barracks(Building site)
    {
        site.Fixed(site.ByStage<Action<MeshBuilder>>(WarTent, GuardHall, Keep));
        // The flag's foot follows the building: at stage 2 it is on the ridge, 2 + 1.3 = 3.3, and
        // at stage 3 on the inner tower, which is centred on z -0.2.
        site.Flag(site.ByStage<Vector3>(new(0, 2.8f, 0), new(0, 3.3f, 0.9f), new(0, 3.7f, -0.2f)));
        // The post stands on the origin, so the dummy twists about its own post.
        site.Working(new(-2.1f, 0, 1.3f), Motions.Sway(Vector3.UnitY, 70, 1.3f), dummy => dummy
            .Beam(default, new(0, 1.2f, 0), 0.12f, WoodDark)
            .Beam(new(-0.55f, 0.95f, 0), new(0.55f, 0.95f, 0), 0.1f, Wood)
            .Ball(new(0, 0.8f, 0), new Vector3(0.27f, 0.36f, 0.24f), Straw)
            .Ball(new(0, 1.34f, 0), 0.22f, Bone)
            .Dome(new(0, 1.38f, 0), new(0.25f), Steel)
            .Cylinder(new(0.5f, 0.9f, 0.05f), 0.26f, 0.08f, Red, turn: Forwards));
    }

    /// <summary>
    /// The bricks lean by the slope of the wall behind them. Between heights 0.7 and 1.35 the
    /// radius shrinks from 1.4 to 1.05, which is about 28 degrees, and at y 1.4 the wall is about
    /// 1.24 out, so bricks centred at 1.2 are half sunk.
    /// </summary>
    private static void Kiln(MeshBuilder mesh) => mesh
        .Cylinder(default, 1.6f, 0.4f, Stone)
        .Lathe(new(0, 0.4f, 0), [new(1.45f, 0), new(1.4f, 0.7f), new(1.05f, 1.35f), new(0.55f, 1.8f), new(0.45f, 2.5f)],
            Clay, 12, smooth: true)
        .Torus(new(0, 2.9f, 0), 0.48f, 0.28f, Brick)
        .Disc(new(0, 2.9f, 0), 0.42f, Fire)
        .Around(9, brick => brick.Box(new(0, 1.4f, 1.2f), new(0.42f, 0.2f, 0.15f), Brick, new(-28, 0, 0)));

    /// <summary>
    /// The layers overlap slightly: the walls end at 1.8 and the slab starts at 1.75, the roof ends
    /// at 2.75 and the stack starts at 2.6.
    /// </summary>
    private static void BrickFurnace(MeshBuilder mesh) => mesh
        .Box(default, new(3.1f, 0.35f, 3), StoneDark)
        .StoneWalls(new(0, 0.3f, 0), new(2.8f, 1.5f, 2.7f), Brick)
        .Box(new(0, 1.75f, 0), new(3, 0.2f, 2.9f), StoneLight)
        .Cylinder(new(0, 1.95f, -0.1f), 1.8f, 0.8f, Red, 0.8f, 4)
        .StoneWalls(new(0, 2.6f, -0.3f), new(0.95f, 1.2f, 0.95f), Brick)
        .Chimney(new(0, 3.6f, -0.3f), 0.95f, 0.4f, StoneLight);

    /// <summary>
    /// The last two profile points share the height 2.1, which makes a flat rim, and the fire disc
    /// at 4.03 closes the mouth just below it. The vents lean 24 degrees because the wall there
    /// narrows by 0.5 over a height of 1.1.
    /// </summary>
    private static void BlastFurnace(MeshBuilder mesh) => mesh
        .StoneWalls(default, new(3, 1.8f, 2.7f), StoneLight)
        .Box(new(0, 1.75f, 0), new(3.2f, 0.22f, 2.9f), Red)
        .Lathe(new(0, 1.95f, 0), [new(1.1f, 0), new(1.2f, 0.6f), new(0.7f, 1.7f), new(0.85f, 2.1f), new(0.6f, 2.1f)], Iron, 12)
        .Disc(new(0, 4.03f, 0), 0.65f, Fire)
        .Torus(new(0, 2.55f, 0), 1.2f, 0.2f, Gold)
        .Torus(new(0, 3.65f, 0), 0.73f, 0.18f, Gold)
        .Around(8, vent => vent.Box(new(0, 2.8f, 1.06f), new(0.2f, 0.5f, 0.1f), Fire, new(-24, 0, 0)))
        .Mirrored(side => side
            .Cylinder(new(1.25f, 1.9f, -0.9f), 0.3f, 1.6f, Copper)
            .Spire(new(1.25f, 3.5f, -0.9f), 0.48f, 0.6f, Red)
            .Rod(new(1.25f, 3, -0.9f), new(0.4f, 3, -0.2f), 0.16f, Copper));

    private static void Bellows(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.2f, 0), new Vector3(0.34f, 0.26f, 0.42f), Leather)
        .Box(new(0, 0.42f, -0.05f), new(0.55f, 0.08f, 0.85f), WoodLight, new(16, 0, 0))
        .Rod(new(0, 0.15f, 0.3f), new(0, 0.15f, 0.7f), 0.1f, Gold, 0.05f);

    /// <summary>
    /// Returns the builder so that Forge can go on chaining the roof and the rest. At stage 3 the
    /// stone ends at 1.7 and timber fills the rest up to the eaves, so the eaves must be higher
    /// than 1.7; with 2.7 the timber is 1.0 high.
    /// </summary>
    private static MeshBuilder ForgeHouse(MeshBuilder mesh, Building site, float eaves) => site.Stage switch
    {
        1 => mesh.TimberWalls(new(0, 0, -0.4f), new(2.7f, eaves, 2), Wood),
        2 => mesh.TimberWalls(new(0, 0, -0.4f), new(2.8f, eaves, 2)).Box(new(0, 0, -0.4f), new(3, 0.5f, 2.1f), Stone),
        _ => mesh
            .StoneWalls(new(0, 0, -0.4f), new(2.8f, 1.7f, 2), StoneLight)
            .TimberWalls(new(0, 1.7f, -0.4f), new(2.95f, eaves - 1.7f, 2.15f))
            .Mirrored(side => side.Window(new(0.9f, 1.85f, 0.68f)))
            .Turret(new(-1.35f, 0, -1.3f), 0.55f, 3.3f, StoneLight, site.Colour),
    };

    /// <summary>
    /// The bar's top, 0.48 + 0.07 = 0.55 here, is what the hammer in Forge is set to meet.
    /// </summary>
    private static void Anvil(MeshBuilder mesh) => mesh
        .Cylinder(default, 0.42f, 0.25f, Coal, 0.22f, 4)
        .Box(new(0, 0.24f, 0), new(0.85f, 0.24f, 0.44f), Iron)
        .Rod(new(-0.4f, 0.37f, 0), new(-0.8f, 0.42f, 0), 0.13f, Iron, 0)
        .Box(new(0, 0.48f, 0), new(0.6f, 0.07f, 0.16f), Fire);

    private static void WarTent(MeshBuilder mesh) => mesh
        .Pavilion(1.4f, 2.9f, Red, White)
        .Row(9, new(0.42f, 0, 0), stake => stake.Shard(new(-1.7f, 0, -1.65f), 0.22f, 1.5f, Wood))
        .Keg(new(1.45f, 0, 1.2f));

    /// <summary>
    /// Stone of 0.8 and timber of 1.2 bring the walls to 2, where the roof starts. The mirrored
    /// swords lean 40 degrees to opposite sides and so cross above the door. The side windows are
    /// at -1.52, just clear of the timber wall at -1.5.
    /// </summary>
    private static void GuardHall(MeshBuilder mesh) => mesh
        .StoneWalls(default, new(3.2f, 0.8f, 2.8f), Stone)
        .TimberWalls(new(0, 0.8f, 0), new(3, 1.2f, 2.6f))
        .Roof(new(0, 2, 0), new(3.1f, 1.3f, 2.6f), Red)
        .Doorway(new(0, 0, 1.35f), 1, 1.5f, WoodDark, Ink)
        .Mirrored(side => side
            .Banner(new(1.05f, 1.9f, 1.4f), Red)
            .At(new(0.3f, 2.15f, 1.36f), crest => WeaponModels.Sword(crest, 2), new(0, 0, 40), 0.85f))
        .Row(2, new(0, 0, 1.1f), wall => wall.Window(new(-1.52f, 1.05f, -0.55f), ToFlank));

    /// <summary>
    /// The inner tower runs from 2.1 to 3.5, and its battlements start there. The side banner hangs
    /// 0.03 outside the wall at -1.5, so that the stone does not swallow it.
    /// </summary>
    private static void Keep(MeshBuilder mesh) => mesh
        .StoneWalls(default, new(3, 2, 2.9f), StoneLight)
        .Battlements(new(0, 2, 0), 3.2f, StoneLight)
        .StoneWalls(new(0, 2.1f, -0.2f), new(1.6f, 1.4f, 1.6f), StoneLight)
        .Battlements(new(0, 3.5f, -0.2f), 1.9f, StoneLight)
        .Banner(new(0, 3.45f, 0.63f), Red)
        .Doorway(new(0, 0, 1.45f), 1.05f, 1.55f, Gold, Ink)
        .Mirrored(side => side.Turret(new(1.4f, 0, 1.2f), 0.5f, 2.5f, Stone, Red))
        .At(new(-1.53f, 1.8f, -0.4f), wall => wall.Banner(default, Red), ToFlank);
}
