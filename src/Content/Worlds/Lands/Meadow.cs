/*
 * Describes one land as data, with three builders for landmarks that belong to it alone. Land
 * hands Windmill, Pasture and Wheat over as callbacks, while the cottage and camp come from
 * Buildings with this land's colours. Each builder models its pieces in the local space of the
 * SceneObject it receives. Still pieces go in as fixtures; the sails and sheep also get a motion
 * to play. The paints stand above Land because static initializers run in the order they are
 * written.
 */
namespace Anvilmarch.Content;

/// <summary>The first land: green farm country with orchards, ponds and a windmill.</summary>
internal static class Meadow
{
    private static readonly Paint Leaf = 0x56b043;
    private static readonly Paint Grass = 0x8ccb55;
    private static readonly Paint[] Strata = [0x9a9a9e, 0xb4b0a8, 0xa8845a];

    /// <summary>
    /// Woodedness, Cragginess and StreamWidth are not set, so Land's own starting values hold here.
    /// Colors takes its paints by position, so their order matters.
    /// </summary>
    public static Land Land { get; } = new()
    {
        Light = Daylight.Noon,
        Colors = new(Grass, 0x9ad45e, 0x7dc04f, 0xe6c78a, 0xe9d9a0, 0x7fdbe6, 0x48b6e0, 0xc4b99f, 0x94806e),
        Trees =
        [
            Plants.Broadleaf(Leaf, 1),
            Plants.Broadleaf(Leaf, 2, Palette.Red),
            Plants.Broadleaf(0x7cc443, 3),
            Plants.Broadleaf(0x3f9e4d, 4),
            Plants.Broadleaf(0x68b83f, 5),
            Plants.Broadleaf(0xffb3cc, 6),
            Plants.Poplar(0xa5cf45),
            Plants.Pine(0x349462),
            Plants.Pine(0x3fa35c),
        ],
        Shrubs =
        [
            Plants.Bush(Leaf, 1),
            Plants.Bush(0x6cbc48, 2, Palette.White),
            Plants.Bush(0x46a34c, 3, Palette.Red),
            Stones.Boulder(Palette.Stone, 1),
            Plants.Stump(Palette.WoodDark, Palette.WoodLight),
            Plants.Toadstools(Palette.Red, 0.45f),
        ],
        Sprigs =
        [
            Plants.Tuft(0x62ad42),
            Plants.Tuft(0x6fb845),
            Plants.Tuft(0xb0de6a),
            Plants.Flowers(Palette.White),
            Plants.Flowers(Palette.Yellow),
            Plants.Flowers(Palette.Pink),
        ],
        Floaters = [Plants.LilyPad(Leaf), Plants.LilyPad(Leaf, Palette.Pink)],
        Cliffs =
        [
            Stones.Cliff(Strata, Grass, 2.2f, 1, Plants.Pine(0x349462)),
            Stones.Cliff(Strata, Grass, 1.6f, 5, Plants.Broadleaf(Leaf, 1)),
        ],
        Landmarks =
        [
            new("Windmill", 2.2f, 5, Windmill),
            new("Cottage", 2.2f, 3, at => Buildings.Cottage(at, Palette.Plaster, Palette.Straw)),
            new("Pasture", 2.8f, 1, Pasture),
            new("Wheat", 2.6f, 1, Wheat),
            new("Camp", 2.3f, 1.7f, at => Buildings.Camp(at, Palette.Red)),
        ],
        Weather = Weather.Drifting("particle_chip", 0xffe3ec, 4, 0.16f, new(-0.7f, -0.3f, -0.3f)),
    };

    private static void Windmill(SceneObject at)
    {
        // The pieces overlap so that no seam shows: the red cap starts at 3.2, just under the
        // tower's top at 3.3, and is wider than the wall there. The last rod is the shaft that
        // carries the sails.
        at.Fixture("Tower", Meshes.Of("Windmill", mesh => mesh
            .Cylinder(default, 1.5f, 0.6f, Palette.Stone, 1.42f)
            .Cylinder(default, 1.4f, 3.3f, Palette.Plaster, 0.95f)
            .Lathe(new(0, 3.2f, 0), [new(1.25f, 0), new(0.9f, 0.75f), new(0, 1.4f)], Palette.Red)
            .Box(new(0, 0, 1.35f), new(0.7f, 1.2f, 0.3f), Palette.WoodDark)
            .Rod(new(0, 3.3f, 0), new(0, 3.3f, 1.65f), 0.16f, Palette.WoodDark)));
        // Modelled round the origin, because Around turns the four copies about it and the
        // finished part spins about it too. The white cloth lies to one side of its spar, from
        // 0.05 to 0.67 across.
        var sails = Meshes.Of("WindmillSails", mesh => mesh.Around(4, sail => sail
            .Box(default, new(0.12f, 2.3f, 0.12f), Palette.WoodDark)
            .Box(new(0.36f, 0.6f, 0), new(0.62f, 1.65f, 0.05f), Palette.White), Vector3.UnitZ));
        // Hung on the shaft, whose tip at 1.65 pokes 0.1 past the hub. A spar is 2.3 long, so at
        // its lowest it clears the ground by 3.3 - 2.3 = 1.
        at.Part("Sails", sails, new(0, 3.3f, 1.55f)).Playing(Motions.Spin(Vector3.UnitZ, 9));
    }

    private static void Pasture(SceneObject at)
    {
        // Ten sides set 2.5 from the middle need a length of 2 * 2.5 * tan(18°), about 1.62, to
        // close the ring. A fence is 1.6 long, so a new count or distance must be worked out
        // again.
        at.Fixture("Pen", Meshes.Of("Pen", mesh => mesh.Around(10, side => side.Add(Furniture.Fence, new(2.5f, 0, 0)))));
        var sheep = Meshes.Of("Sheep", mesh => mesh
            .Rock(new(0, 0.55f, 0), new(0.44f, 0.4f, 0.56f), Palette.White.Glowing(0.3f), sides: 7, bands: 4)
            .Ball(new(0, 0.62f, 0.58f), new(0.19f, 0.2f, 0.24f), Palette.Coal)
            .Mirrored(side => side
                .Ball(new(0.23f, 0.7f, 0.52f), new(0.12f, 0.05f, 0.06f), Palette.Coal)
                .Row(2, new(0, 0, 0.5f), leg => leg.Box(new(0.18f, 0, -0.25f), new(0.11f, 0.3f, 0.11f), Palette.Coal))));
        // Tips the sheep forward about X, since its head points along +Z. The angle starts and
        // ends at 0, so the loop joins without a jump.
        var graze = Clip.Loop(5).Turn("", Vector3.UnitX, (0.3f, 0), (0.4f, 20), (0.55f, 15), (0.7f, 20), (0.8f, 0));
        Vector3[] spots = [new(-1, 0, 0.5f), new(0.9f, 0, 0.8f), new(0.2f, 0, -1.1f)];
        // The three sheep share one mesh and one clip; the yaws of -80, -5 and 70 and the offsets
        // of 0, 1.7 and 3.4 keep them from moving as one.
        for (var i = 0; i < spots.Length; i++)
            at.Fixture("Sheep", sheep, spots[i], new(0, i * 75 - 80, 0)).Playing(graze, i * 1.7f);
    }

    /// <summary>
    /// The rows start at -1.56 and -1.47 so that they centre on the soil: five steps of 0.78 reach
    /// +1.56, and eight of 0.42 reach +1.47. The boxes, ball and cone after them make a scarecrow
    /// in the middle.
    /// </summary>
    private static void Wheat(SceneObject at) => at.Fixture("Field", Meshes.Of("Wheat", mesh => mesh
        .Box(default, new(4, 0.08f, 3.6f), 0xa9794a)
        .Row(5, new(0.78f, 0, 0), row =>
            row.Row(8, new(0, 0, 0.42f), ear => ear.Add(Plants.Tuft(Palette.Straw), new(-1.56f, 0, -1.47f), scale: 2.1f)))
        .Box(default, new(0.1f, 1.6f, 0.1f), Palette.WoodDark)
        .Box(new(0, 1.15f, 0), new(1.2f, 0.14f, 0.14f), Palette.Red)
        .Box(new(0, 0.8f, 0), new(0.42f, 0.52f, 0.24f), Palette.Red)
        .Ball(new(0, 1.55f, 0), 0.24f, Palette.Orange)
        .Cone(new(0, 1.68f, 0), 0.4f, 0.35f, Palette.WoodDark)));
}
