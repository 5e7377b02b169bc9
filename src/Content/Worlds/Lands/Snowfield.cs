/*
 * Describes one land as data and builds the two landmarks that are its own. Snow is passed to the
 * shared plant, stone and cottage builders as their cap, ground or roof colour, so changing that
 * one paint whitens or tints much of the land at once. The paints must stay above Land, whose
 * initializer reads them. Snowman and Igloo are handed over as callbacks and work on the
 * SceneObject they are given.
 */
namespace Anvilmarch.Content;

/// <summary>The third land: deep snow, laden pines, ice and warm windows.</summary>
internal static class Snowfield
{
    private static readonly Paint Snow = 0xf4f9ff;
    private static readonly Paint Needles = 0x2f8272;
    private static readonly Paint Slate = 0x8392b0;
    /// <summary>
    /// Colours the crystals and the igloo's bands. The ruin's gem takes Palette.Ice instead and
    /// does not follow a change made here.
    /// </summary>
    private static readonly Paint Ice = ((Paint)0x8fd8fa).Glowing(0.3f);

    public static Land Land { get; } = new()
    {
        Light = new(new(0.48f, 0.41f, 0.24f), new(0.62f, 0.68f, 0.83f)),
        Colors = new(0xe6effa, 0xf4f8fe, 0xd6e4f6, 0xb3b7cc, 0xc3e6f7, 0x9fe0f7, 0x5cb4ea, Slate, 0x77759a),
        Woodedness = 0.62f,
        Cragginess = 0.5f,
        Trees =
        [
            Plants.Pine(Needles, Snow),
            Plants.Pine(Needles, Snow, tiers: 4),
            Plants.Pine(0x3b9678, Snow),
            Plants.Pine(0x2b7078, Snow),
            Plants.Pine(0x3b9678, Snow, tiers: 2),
            Plants.DeadTree(0x7a6660, Snow),
        ],
        Shrubs =
        [
            Stones.Boulder(Slate, 1, Snow),
            Stones.Boulder(Slate, 2, Snow),
            Stones.Crystals(Ice, 1.2f),
            Plants.Bush(Snow, 1, Palette.Red),
            Plants.Stump(Palette.WoodDark, Snow),
        ],
        Sprigs = [Stones.Pebbles(Snow), Stones.Pebbles(Slate), Plants.Tuft(0x9db8c4), Plants.Tuft(0xb5cbe6)],
        Floaters = [Plants.LilyPad(Snow), Stones.Pebbles(Snow)],
        Cliffs =
        [
            Stones.Peak(Slate, Snow, 5, 1),
            Stones.Cliff([0x74839f, Slate, 0xa9d4f0], Snow, 2.2f, 3, Plants.Pine(Needles, Snow)),
        ],
        Landmarks =
        [
            new("Cabin", 2.2f, 3, at => Buildings.Cottage(at, Palette.Wood, Snow)),
            new("Snowman", 1.2f, 2, Snowman),
            new("Igloo", 2.3f, 1.7f, Igloo),
            new("Ruin", 2.4f, 2.5f, at => Buildings.Ruin(at, 0xa9b8d2, Palette.Ice)),
            new("Tower", 1.6f, 5, at => Buildings.Watchtower(at, Palette.Stone, Palette.Red)),
        ],
        Weather = Weather.Drifting("particle_puff", Palette.White, 28, 0.17f, new(-0.4f, -0.8f, -0.2f)),
    };

    /// <summary>
    /// The lower ball sinks 0.2 into the ground and overlaps the upper one, with the red ring over
    /// the join. The nose is a cone turned 90 degrees about X, from pointing up to pointing along
    /// +Z. The eyes sit about 0.51 from the centre of a head of radius 0.52, so they show as beads
    /// half sunk in it.
    /// </summary>
    private static void Snowman(SceneObject at) => at.Fixture("Snowman", Meshes.Of("Snowman", mesh => mesh
        .Ball(new(0, 0.55f, 0), 0.75f, Snow)
        .Ball(new(0, 1.55f, 0), 0.52f, Snow)
        .Torus(new(0, 1.2f, 0), 0.44f, 0.22f, Palette.Red)
        .Cone(new(0, 1.58f, 0.48f), 0.1f, 0.45f, Palette.Orange, 6, new(90, 0, 0))
        .Lathe(new(0, 1.95f, -0.1f), [new(0.48f, 0), new(0.3f, 0.06f), new(0.33f, 0.5f), new(0, 0.5f)],
            Palette.Coal, turn: new(-14, 0, 0))
        .Mirrored(side => side
            .Ball(new(0.18f, 1.76f, 0.43f), 0.06f, Palette.Ink)
            .Rod(new(0.6f, 0.85f, 0), new(1.3f, 1.4f, 0), 0.05f, Palette.WoodDark, sides: 4))));

    private static void Igloo(SceneObject at)
    {
        // The two ice bands follow the dome's curve: at height 0.55 it is about 1.5 wide from the
        // axis, and at 1.1 about 1.13, so rings of 1.48 and 1.11 bed into it. Resize the dome and
        // both must change. The doorway is a lit rod inside the snow one, 0.02 longer so that its
        // end shows in front.
        at.Fixture("Igloo", Meshes.Of("Igloo", mesh => mesh
            .Dome(new(0, 0, -0.4f), new(1.6f, 1.55f, 1.6f), Snow)
            .Torus(new(0, 0.55f, -0.4f), 1.48f, 0.08f, Ice)
            .Torus(new(0, 1.1f, -0.4f), 1.11f, 0.08f, Ice)
            .Rod(new(0, 0.2f, 0.5f), new(0, 0.2f, 1.6f), 0.75f, Snow, sides: 10)
            .Rod(new(0, 0.2f, 0.5f), new(0, 0.2f, 1.62f), 0.5f, Palette.Lamplight, sides: 10)));
        // The fire gets a child of its own, so the 0.7 scale leaves the igloo alone.
        Furniture.Campfire(at.Child("Campfire", new(-1.6f, 0, 1.6f)).Scaled(0.7f));
    }
}
