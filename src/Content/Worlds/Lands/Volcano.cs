/*
 * Describes one land as data and builds its crater. Lava, HotLava, Crust and Ember glow, and they
 * are used again and again below, so one change here carries through streams, cracks, crystals and
 * the crater. The paints and Strata must stay above Land, because static initializers run in
 * written order and Land reads them. Crater is passed as a landmark callback and fills in the
 * SceneObject it receives.
 */
namespace Anvilmarch.Content;

/// <summary>The last land: ash, basalt and rivers of lava.</summary>
internal static class Volcano
{
    private static readonly Paint Basalt = 0x4d4558;
    private static readonly Paint Lava = ((Paint)0xf2561c).Glowing();
    private static readonly Paint HotLava = ((Paint)0xffb52e).Glowing();
    private static readonly Paint Crust = ((Paint)0x9a3a2a).Glowing(0.5f);
    private static readonly Paint Ember = ((Paint)0xff7a3a).Glowing(0.55f);
    /// <summary>
    /// Shared by the pillar and the cliff. The last entry repeats Basalt's number, so a new Basalt
    /// has to be copied here by hand.
    /// </summary>
    private static readonly Paint[] Strata = [0x40384c, 0x5a4e62, 0x8a4238, 0x4d4558];

    /// <summary>
    /// At a Woodedness of 0.45 the noise must pass 0.5 before Planter's thickness gains from it.
    /// Additive is set on a copy of the weather by the with expression.
    /// </summary>
    public static Land Land { get; } = new()
    {
        Light = new(new(0.62f, 0.52f, 0.34f), new(0.63f, 0.63f, 0.72f)),
        Colors = new(0x74656e, 0x827277, 0x675a66, 0xbc9c84, Crust, HotLava, Lava, Basalt, 0x744052),
        Woodedness = 0.45f,
        Cragginess = 0.7f,
        StreamWidth = 1.5f,
        Trees =
        [
            Plants.DeadTree(Palette.Coal, Ember),
            Plants.DeadTree(0x40343c, Ember),
            Plants.Broadleaf(0xc9452f, 2),
            Stones.Crystals(0x40385a, 2.6f),
            Stones.Crystals(Ember, 1.8f),
            Stones.Pillar(Strata, 2),
        ],
        Shrubs =
        [
            Stones.Boulder(Basalt, 1),
            Stones.Boulder(0x857784, 2),
            Stones.Crystals(Ember, 0.8f),
            Plants.Stump(Palette.Coal, Lava),
            Plants.Bush(0xa5402f, 2, Palette.Lamplight),
        ],
        Sprigs =
        [
            Stones.Pebbles(Basalt),
            Stones.Pebbles(0x8a7c88),
            Stones.Pebbles(Ember),
            Stones.Crack(HotLava, Crust),
            Plants.Tuft(0xa8584a),
        ],
        Floaters = [Stones.Pebbles(Palette.Coal), Plants.LilyPad(0x7a2c24)],
        Cliffs = [Stones.Peak(Basalt, 0x857784, 4.5f, 4), Stones.Cliff(Strata, 0x726672, 3, 9, Stones.Crystals(Ember, 1.6f))],
        Landmarks =
        [
            new("Crater", 3, 3.2f, Crater),
            new("Skeleton", 2.5f, 2, Buildings.Skeleton),
            new("Ruin", 2.4f, 2.5f, at => Buildings.Ruin(at, 0x857784, Palette.Fire)),
            new("Tower", 1.6f, 5, at => Buildings.Watchtower(at, 0x5a5068, 0xb83a34)),
        ],
        Weather = Weather.Drifting("particle_glow", 0xffa03a, 14, 0.3f, new(-0.4f, 0.7f, 0)) with { Additive = true },
    };

    private static void Crater(SceneObject at)
    {
        // The profile climbs the slope, crosses the rim at height 3 and dips inside to 2.7. At
        // 2.85 the inner wall is about 0.88 from the axis, so the lava disc of 0.92 cuts slightly
        // into it and leaves no gap. Each flow is two rods that bend near 1.4, where the slope
        // also changes; the second starts a little above the first one's end to hide the joint.
        at.Fixture("Cone", Meshes.Of("Crater", mesh => mesh
            .Lathe(default, [new(3.1f, 0), new(1.9f, 1.4f), new(1.2f, 3), new(0.95f, 3), new(0.8f, 2.7f)],
                Basalt.Shade(1.15f), sides: 6)
            .Disc(new(0, 2.85f, 0), 0.92f, Palette.Fire, Lava, sides: 6)
            .Around(3, flow => flow
                .Rod(new(0, 2.9f, 0.95f), new(0.15f, 1.35f, 1.58f), 0.22f, Lava, 0.2f, sides: 5)
                .Rod(new(0.15f, 1.42f, 1.55f), new(-0.1f, 0, 2.62f), 0.2f, Lava, 0.3f, sides: 5))));
        at.Effect("Plume", new(0, 3.1f, 0), ParticleStyles.Smoke(0x4a4048),
            ParticleStyles.Halo(Lava, 2.4f), ParticleStyles.Motes(Ember))
            .Scaled(1.7f);
    }
}
