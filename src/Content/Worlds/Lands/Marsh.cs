/*
 * Gathers the paints, plant lists and landmarks of one land into a single Land object, filled
 * before it is first read. Static initializers run from top to bottom, so the paints must stay
 * above Land, which uses them. Planter draws on Trees and Shrubs in Grow, and on Sprigs and
 * Floaters in Sprinkle. A landmark instead carries a callback that builds on the SceneObject it is
 * handed: some call Buildings, and Cauldron below is the one written here.
 */
namespace Anvilmarch.Content;

/// <summary>The fourth land: dusky pools, willows, giant toadstools and fireflies.</summary>
internal static class Marsh
{
    private static readonly Paint Moss = 0x66a06e;
    private static readonly Paint Bark = 0x5c4a4e;
    private static readonly Paint Rock = 0x7d8a92;
    /// <summary>
    /// The cast comes first because a bare number has no Glowing to call.
    /// </summary>
    private static readonly Paint Violet = ((Paint)0xa862dc).Glowing(0.3f);
    private static readonly Paint Wisp = ((Paint)0x58e6d2).Glowing(0.6f);

    /// <summary>
    /// With a Woodedness of 0.58, the first term of Planter's thickness turns positive once the
    /// noise passes 0.37, since 0.37 + 0.58 = 0.95.
    /// </summary>
    public static Land Land { get; } = new()
    {
        Light = new(new(0.56f, 0.5f, 0.32f), new(0.59f, 0.66f, 0.79f)),
        Colors = new(Moss, 0x78ad70, 0x58936a, 0xbfa678, 0x7d7a54, 0x62c2a8, 0x349498, Rock, 0x74628a),
        Woodedness = 0.58f,
        Cragginess = 0.2f,
        StreamWidth = 2.6f,
        Trees =
        [
            Plants.Willow(0x44a078, Bark, 1),
            Plants.Willow(0x7cb85a, Bark, 2),
            Plants.Willow(0x3a9288, Bark, 3),
            Plants.DeadTree(Bark),
            Plants.Toadstools(Violet, 1.7f),
            Plants.Toadstools(0xe0709a, 1.3f),
        ],
        Shrubs =
        [
            Plants.Reeds(0x93b558),
            Plants.Reeds(0x7aa858),
            Plants.Bush(0x3f8062, 1, Violet),
            Plants.Toadstools(Wisp, 0.55f),
            Stones.Boulder(Rock, 1, 0x76ab5c),
            Plants.Stump(Bark, 0x76ab5c),
        ],
        Sprigs = [Plants.Tuft(0x3f7a58, 0.5f), Plants.Tuft(0x8fba68, 0.5f), Plants.Tuft(0x7aad62), Plants.Flowers(0xc79af0)],
        Floaters = [Plants.LilyPad(0x7cc25c), Plants.LilyPad(0x6ab558, Palette.Pink), Plants.Reeds(0x93b558)],
        Cliffs = [Stones.Cliff([0x5f6b76, Rock, 0x6b6a4c], 0x6fa06a, 1.7f, 2, Plants.Toadstools(Violet, 1.4f))],
        Landmarks =
        [
            new("Hut", 2.6f, 4, at => Buildings.Cottage(at, 0x9a8468, 0x7a58b0, stilts: 1)),
            new("Cauldron", 1.5f, 1.5f, Cauldron),
            new("Ruin", 2.4f, 2.5f, at => Buildings.Ruin(at, 0x8fa39a, Wisp)),
            new("Skeleton", 2.5f, 2, Buildings.Skeleton),
        ],
        Weather = Weather.Drifting("particle_glow", 0xe4ff7a, 8, 0.42f, new(0, 0.1f, 0)) with { Additive = true },
    };

    private static void Cauldron(SceneObject at)
    {
        var brew = ((Paint)0x9cf04a).Glowing();
        // The pot's wall ends at 0.2 + 1.05 = 1.25 with an open top, so the brew disc at 1.22
        // fills it. The iron ring covers the narrow gap between disc and wall.
        at.Fixture("Cauldron", Meshes.Of("Cauldron", mesh => mesh
            .Around(6, log => log.Rod(new(0, 0.1f, 0.3f), new(0, 0.1f, 1.15f), 0.12f, Bark, sides: 5))
            .Disc(new(0, 0.12f, 0), 0.85f, Palette.Fire)
            .Lathe(new(0, 0.2f, 0), [new(0.4f, 0), new(0.9f, 0.35f), new(0.92f, 0.75f), new(0.72f, 1.05f)],
                Palette.Coal, smooth: true)
            .Torus(new(0, 1.25f, 0), 0.76f, 0.2f, Palette.Iron)
            .Disc(new(0, 1.22f, 0), 0.72f, brew)));
        at.Effect("Fumes", new(0, 1.4f, 0), ParticleStyles.Smoke(brew.Faded(0.6f)), ParticleStyles.Halo(brew, 3));
    }
}
