/*
 * Defines the five kinds of chapter 3 in one Roster, which pairs each body plan with the drawing
 * methods below it. The plans keep these methods as delegates and hand them to Meshes when a
 * figure is assembled. Each drawing must keep to its plan's origin: a Beast's body round its
 * middle and its head round the neck, a Walker's body from the ground up and its arm round the
 * shoulder, a Spirit round its middle.
 */
using static Anvilmarch.Content.MonsterSkills;

namespace Anvilmarch.Content;

/// <summary>What lives in the snow.</summary>
internal static class SnowMonsters
{
    /// <summary>
    /// The colours must stay above Roster: static initialisers run in the order of the text, and
    /// Roster's reads WolfFur, YetiSkin and MammothFur.
    /// </summary>
    private static readonly Paint WolfFur = 0x66748f;
    private static readonly Paint YetiFur = 0xdbe9f7;
    private static readonly Paint YetiSkin = 0x4f86c6;
    private static readonly Paint MammothFur = 0x84502f;
    private static readonly Paint Crystal = ((Paint)0x3fb4f0).Glowing(0.35f);

    /// <summary>
    /// List order fixes the role ids, here 1201 to 1203 for monsters and 1251 to 1252 for bosses,
    /// so an insertion renumbers those after it. Names also form the resource path and the
    /// portrait: "Yeti" gives "Monster/Yeti" and "boss_yeti".
    /// </summary>
    public static Roster Roster { get; } = new(
        Chapter: 3,
        Monsters:
        [
            new("Wolf", new Beast(WolfBody, WolfHead, WolfFur), Bite, Charge) { Ferocity = 1.15, Speed = 3.6f },
            new("Snowman", new Walker(Snowman, Twig, new(0.34f, 0.66f, 0), Palette.Coal), Bite, Swipe) { Toughness = 1.3, Speed = 2.4f },
            new("FrostSprite", new Spirit(FrostSprite, Palette.Ice), Shot) { Toughness = 0.75, Weapon = MonsterWeapons.Frost },
        ],
        Bosses:
        [
            new("Yeti", new Walker(Yeti, YetiArm, new(0.5f, 0.98f, 0), YetiSkin), Smash, FrostBreath) { Scale = 2.3f },
            new("Mammoth", new Beast(MammothBody, MammothHead, MammothFur.Shade(0.8f)), Rift, Quake)
                { Scale = 2.1f, Weapon = MonsterWeapons.Frost },
        ]);

    /// <summary>
    /// The tail is a long ball tilted by 40 degrees, which raises its rear end to about (0.52,
    /// -1.02) in y and z; the white tip is placed there by hand.
    /// </summary>
    private static void WolfBody(MeshBuilder mesh) => mesh
        .Ball(new(0, 0, -0.1f), new Vector3(0.32f, 0.31f, 0.56f), WolfFur, sides: 9)
        .Rock(new(0, 0.06f, 0.26f), new(0.4f, 0.42f, 0.3f), Palette.White, seed: 5, sides: 8)
        .Ball(new(0, 0.3f, -0.76f), new Vector3(0.14f, 0.14f, 0.34f), WolfFur, new(40, 0, 0), sides: 6)
        .Ball(new(0, 0.5f, -0.98f), 0.11f, Palette.White, sides: 5);

    private static void WolfHead(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.12f, 0.14f), new Vector3(0.33f, 0.29f, 0.3f), WolfFur.Shade(1.12f), sides: 9)
        .Rod(new(0, 0.04f, 0.3f), new(0, 0.02f, 0.66f), 0.16f, Palette.White, 0.1f, sides: 6)
        .Ball(new(0, 0.08f, 0.66f), 0.07f, Palette.Ink)
        .Eyes(new(0.15f, 0.22f, 0.36f), 0.085f)
        .Mirrored(side => side.Rod(new(0.18f, 0.3f, 0.06f), new(0.27f, 0.68f, 0.04f), 0.14f, WolfFur.Shade(0.7f), 0, sides: 4));

    /// <summary>
    /// The second button is 0.17 higher and 0.02 further back, to follow the curve of the belly.
    /// </summary>
    private static void Snowman(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.48f, 0), new Vector3(0.46f, 0.42f, 0.44f), YetiFur, sides: 10)
        .Row(2, new(0, 0.17f, -0.02f), button => button.Ball(new(0, 0.45f, 0.44f), 0.05f, Palette.Coal, sides: 5))
        .Torus(new(0, 0.82f, 0), 0.27f, 0.09f, Palette.Red, sides: 9)
        .Box(new(0.2f, 0.45f, 0.38f), new(0.16f, 0.38f, 0.06f), Palette.Red, new(-14, 0, 0))
        .Ball(new(0, 1.1f, 0), 0.34f, Palette.White, sides: 10)
        .Eyes(new(0.13f, 1.17f, 0.28f), 0.08f)
        .Rod(new(0, 1.06f, 0.28f), new(0, 1.02f, 0.7f), 0.07f, Palette.Orange, 0, sides: 5)
        .Cylinder(new(0, 1.32f, -0.05f), 0.27f, 0.32f, Palette.Iron, 0.2f, turn: new(-14, 0, 10));

    private static void Twig(MeshBuilder mesh) => mesh
        .Rod(default, new(0.48f, -0.08f, 0.05f), 0.05f, Palette.WoodDark, 0.03f, sides: 4)
        .Rod(new(0.3f, -0.05f, 0.03f), new(0.46f, 0.14f, 0.05f), 0.035f, Palette.WoodDark, sides: 4);

    /// <summary>
    /// The lowest point is at -0.7 and Spirit holds the middle at 0.95, so the crystal hovers 0.25
    /// above the ground. The small side shards begin at x 0.49, clear of the body's 0.4, and so
    /// float free.
    /// </summary>
    private static void FrostSprite(MeshBuilder mesh) => mesh
        .Lathe(default, [new(0, -0.7f), new(0.4f, -0.05f), new(0.38f, 0.25f), new(0, 0.72f)], Crystal, sides: 6)
        .Eyes(new(0.14f, 0.1f, 0.33f), 0.1f)
        .Mirrored(side => side
            .Rod(new(0.2f, 0.3f, 0), new(0.5f, 0.72f, -0.05f), 0.12f, Palette.Ice, 0, sides: 4)
            .Lathe(new(0.6f, -0.15f, 0.1f), [new(0, -0.22f), new(0.11f, 0), new(0, 0.22f)], Palette.Ice, sides: 4));

    /// <summary>
    /// The face shows only because it stands out of the fur: its ball reaches z 0.5, the head rock
    /// about 0.46. Moving either one can bury the other, or the eyes and maw.
    /// </summary>
    private static void Yeti(MeshBuilder mesh) => mesh
        .Rock(new(0, 0.72f, -0.04f), new(0.58f, 0.62f, 0.46f), YetiFur, seed: 7, sides: 10, bands: 5)
        .Ball(new(0, 0.55f, 0.26f), new Vector3(0.3f, 0.3f, 0.2f), YetiSkin.Mix(YetiFur, 0.5f))
        .Rock(new(0, 1.16f, 0.12f), new(0.38f, 0.36f, 0.34f), YetiFur, seed: 8, sides: 8, bands: 4)
        .Ball(new(0, 1.12f, 0.31f), new Vector3(0.27f, 0.24f, 0.19f), YetiSkin)
        .Eyes(new(0.11f, 1.2f, 0.45f), 0.07f)
        .Maw(new(0, 1.02f, 0.46f), 0.14f)
        .Horns(new(0.26f, 1.32f, 0.1f), new(0.48f, 1.4f, 0.1f), new(0.46f, 1.66f, 0.16f), 0.09f, Palette.Iron);

    /// <summary>
    /// With the shoulder at 0.98, the hand's centre hangs 0.34 above the ground.
    /// </summary>
    private static void YetiArm(MeshBuilder mesh) => mesh
        .Rock(new(0.14f, -0.22f, 0.02f), new(0.22f, 0.42f, 0.23f), YetiFur, seed: 9, sides: 7, bands: 4)
        .Ball(new(0.2f, -0.64f, 0.08f), 0.2f, YetiSkin);

    /// <summary>
    /// The spines start at y 0.68, inside the snow cap that rises to 0.76, so no gap shows beneath
    /// them.
    /// </summary>
    private static void MammothBody(MeshBuilder mesh) => mesh
        .Rock(new(0, 0.16f, -0.1f), new(0.54f, 0.56f, 0.68f), MammothFur, seed: 3, sides: 10, bands: 5)
        .Dome(new(0, 0.52f, -0.12f), new(0.38f, 0.24f, 0.46f), Palette.White)
        .Spines(new(0, 0.68f, 0.05f), 3, 0.3f, Crystal);

    /// <summary>
    /// The lower trunk starts slightly inside the upper one and with its end radius of 0.1, which
    /// hides the bend. The tusks come from Horns, with a bend below the root and a tip above it.
    /// </summary>
    private static void MammothHead(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.2f, 0.14f), new Vector3(0.36f, 0.42f, 0.34f), MammothFur.Shade(1.15f), sides: 9)
        .Rock(new(0, 0.58f, 0.12f), new(0.24f, 0.14f, 0.22f), MammothFur.Shade(0.65f))
        .Eyes(new(0.17f, 0.28f, 0.4f), 0.075f)
        .Rod(new(0, 0.12f, 0.38f), new(0, -0.3f, 0.58f), 0.14f, MammothFur.Shade(1.15f), 0.1f)
        .Rod(new(0, -0.28f, 0.56f), new(0, -0.42f, 0.82f), 0.1f, MammothFur.Shade(1.15f), 0.07f)
        .Horns(new(0.18f, -0.05f, 0.3f), new(0.36f, -0.3f, 0.68f), new(0.3f, 0.12f, 1.02f), 0.085f, Palette.Bone)
        .Mirrored(side => side.Ball(new(0.42f, 0.2f, 0.02f), new Vector3(0.2f, 0.27f, 0.06f), MammothFur.Shade(0.8f), new(0, 25, 0)));
}
