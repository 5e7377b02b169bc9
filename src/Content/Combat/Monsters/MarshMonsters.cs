/*
 * Defines the monsters and bosses of the fourth chapter, with their looks, stats and meshes. The
 * roster joins each kind to a body plan and passes it the mesh builders below, which the plan uses
 * to shape bodies and limbs. Colours are shared between creatures and between the parts of one
 * creature. The paints come first, then the Witch look that reads them, then the roster that reads
 * both; static initialisers run in that order.
 */
using static Anvilmarch.Content.MonsterSkills;

namespace Anvilmarch.Content;

/// <summary>What lives in the marsh.</summary>
internal static class MarshMonsters
{
    private static readonly Paint FrogSkin = 0xf0a52e;
    /// <summary>
    /// Also dyes the witch's hat and, lightened, her tunic, so recolouring the spider changes her
    /// too.
    /// </summary>
    private static readonly Paint SpiderShell = 0x4a3566;
    /// <summary>
    /// The cast is needed because Glowing belongs to Paint, and a bare number has no such method.
    /// </summary>
    private static readonly Paint Ghostlight = ((Paint)0xc8ffe6).Glowing(0.5f);
    private static readonly Paint WitchSkin = 0x9fd06a;
    private static readonly Paint Bark = 0x6b4a35;
    private static readonly Paint Leaves = 0x8fb93c;

    private static readonly PersonLook Witch = new()
    {
        Skin = WitchSkin,
        HairStyle = HairStyle.Long,
        Hair = Palette.StoneLight,
        Headgear = Headgear.WizardHat,
        Hat = SpiderShell,
        Trim = 0x9cf256,
        Tunic = SpiderShell.Shade(1.3f),
        Cape = Palette.Coal,
        Robed = true,
        Girth = 1.15f,
        HeadExtras = WitchFace,
    };

    /// <summary>
    /// The Treant names no weapon, as neither of its skills is Shot, Volley or Rift; the ghost and
    /// the witch do.
    /// </summary>
    public static Roster Roster { get; } = new(
        Chapter: 4,
        Monsters:
        [
            new("Frog", new Hopper(Frog), Bite, Charge) { Toughness = 1.2 },
            new("Spider", new Crawler(Spider, SpiderShell), Bite) { Ferocity = 1.15, Speed = 3.4f },
            new("Ghost", new Spirit(Ghost, 0x6dffc0), Shot) { Toughness = 0.8, Weapon = MonsterWeapons.Curse },
        ],
        Bosses:
        [
            new("Treant", new Walker(Treant, Bough, new(0.36f, 0.9f, 0), Bark.Shade(0.8f)), Smash, Quake) { Scale = 2.2f },
            new("BogWitch", new Humanoid(Witch, LanternStaff, casts: true), Volley, Hex) { Scale = 1.75f, Weapon = MonsterWeapons.Venom },
        ]);

    /// <summary>
    /// The feet and forelegs end at height 0, so the frog stands on the ground. The eyes reach z
    /// 0.455 and the bumps behind them only 0.4; moving a bump forward would swallow its eye.
    /// </summary>
    private static void Frog(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.42f, 0), new Vector3(0.52f, 0.4f, 0.54f), FrogSkin, new(-18, 0, 0), sides: 10)
        .Ball(new(0, 0.3f, 0.24f), new Vector3(0.38f, 0.26f, 0.32f), Palette.Plaster)
        .Ball(new(0, 0.52f, 0.32f), new Vector3(0.38f, 0.04f, 0.24f), Palette.Ink)
        .Eyes(new(0.25f, 0.86f, 0.33f), 0.125f)
        .Mirrored(side => side
            .Ball(new(0.25f, 0.82f, 0.22f), 0.18f, FrogSkin)
            .Ball(new(0.2f, 0.72f, -0.2f), new Vector3(0.11f, 0.06f, 0.13f), Palette.Blue, sides: 6)
            .Ball(new(0.48f, 0.22f, -0.2f), new Vector3(0.2f, 0.22f, 0.32f), FrogSkin.Shade(0.85f))
            .Dome(new(0.58f, 0, 0.08f), new(0.17f, 0.09f, 0.24f), Palette.Blue, sides: 6)
            .Rod(new(0.32f, 0.34f, 0.3f), new(0.34f, 0, 0.44f), 0.08f, FrogSkin.Shade(0.85f), sides: 5));

    /// <summary>
    /// The second pink mark sits 0.03 lower and 0.24 further back, following the curve of the
    /// abdomen. Each mark rises only a little above the shell, so a larger abdomen would hide them.
    /// </summary>
    private static void Spider(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.22f, -0.32f), new Vector3(0.44f, 0.42f, 0.5f), SpiderShell.Shade(1.25f), sides: 10)
        .Row(2, new(0, -0.03f, -0.24f), mark => mark.Ball(new(0, 0.6f, -0.24f), new Vector3(0.17f, 0.06f, 0.11f), Palette.Pink, sides: 6))
        .Ball(new(0, 0.04f, 0.28f), 0.3f, SpiderShell, sides: 9)
        .Eyes(new(0.12f, 0.1f, 0.52f), 0.095f)
        .GlowingEyes(new(0.2f, 0.25f, 0.4f), 0.045f, Palette.Red)
        .Horns(new(0.12f, -0.08f, 0.48f), new(0.15f, -0.16f, 0.62f), new(0.05f, -0.32f, 0.66f), 0.055f, Palette.Bone);

    /// <summary>
    /// The underside slopes up from the hem at -0.42 to -0.3 in the middle. Each rag starts above
    /// that slope, hidden inside the body, and tapers to a point at -0.72.
    /// </summary>
    private static void Ghost(MeshBuilder mesh) => mesh
        .Lathe(default, [new(0, -0.3f), new(0.46f, -0.42f), new(0.38f, 0), new(0.37f, 0.3f), new(0.24f, 0.54f), new(0, 0.62f)],
            Ghostlight, smooth: true)
        .Around(6, rag => rag.Rod(new(0, -0.34f, 0.3f), new(0, -0.72f, 0.4f), 0.16f, Ghostlight, 0, sides: 4))
        .Ball(new(0, 0, 0.36f), new Vector3(0.09f, 0.12f, 0.05f), Palette.Ink)
        .Mirrored(side => side
            .Ball(new(0.15f, 0.25f, 0.32f), new Vector3(0.085f, 0.12f, 0.06f), Palette.Ink, new(0, 0, -15))
            .Rod(new(0.3f, 0, 0.05f), new(0.58f, 0.12f, 0.34f), 0.13f, Ghostlight, 0.03f, sides: 5));

    /// <summary>
    /// The trunk's profile stops at a height of 1.25 without closing at the axis. The main clump of
    /// leaves reaches down to 1.1, so it starts inside the trunk and fills much of the opening.
    /// </summary>
    private static void Treant(MeshBuilder mesh) => mesh
        .Lathe(default, [new(0, 0.12f), new(0.48f, 0.12f), new(0.36f, 0.4f), new(0.36f, 0.95f), new(0.44f, 1.25f)], Bark, sides: 7)
        .GlowingEyes(new(0.15f, 0.88f, 0.32f), 0.08f, Palette.Yellow)
        .Maw(new(0, 0.56f, 0.34f), 0.18f)
        .Rod(new(0, 0.76f, 0.3f), new(0, 0.78f, 0.55f), 0.06f, Bark.Shade(1.2f), 0.03f, sides: 5)
        .Rock(new(0, 1.42f, -0.12f), new(0.52f, 0.32f, 0.48f), Leaves, seed: 2, sides: 7)
        .Mirrored(side => side
            .Rock(new(0.42f, 1.26f, -0.1f), new(0.32f, 0.24f, 0.32f), Leaves.Shade(0.82f), seed: 6)
            .Dome(new(0.3f, 0.3f, 0.26f), new(0.13f, 0.09f, 0.13f), Palette.Orange, sides: 6));

    /// <summary>
    /// The bough starts at the origin, which the roster sets at x 0.36 and height 0.9, right on the
    /// trunk's surface. The claws step from x 0.35 to 0.55, which centres them on the forearm's end
    /// near 0.44.
    /// </summary>
    private static void Bough(MeshBuilder mesh) => mesh
        .Rod(default, new(0.36f, -0.14f, 0), 0.13f, Bark, 0.1f, sides: 5)
        .Rock(new(0.34f, -0.04f, 0), new(0.16f, 0.12f, 0.16f), Leaves)
        .Rod(new(0.34f, -0.12f, 0), new(0.44f, -0.5f, 0.12f), 0.1f, Bark, 0.13f, sides: 5)
        .Row(3, new(0.1f, 0, -0.04f), claw => claw.Rod(new(0.35f, -0.48f, 0.16f), new(0.33f, -0.76f, 0.26f), 0.055f, Bark.Shade(1.2f), 0, 4));

    /// <summary>
    /// The nose is a shade darker than the skin so that it stands out from the face, and it is
    /// derived from WitchSkin so that both change together.
    /// </summary>
    private static void WitchFace(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.04f, 0.34f), new(0, -0.2f, 0.68f), 0.09f, WitchSkin.Shade(0.9f), 0.015f, sides: 5)
        .Maw(new(0, -0.24f, 0.3f), 0.12f);

    /// <summary>
    /// The ring's lower edge, at 0.83, overlaps the rod's end at 0.85. The glowing ball has a
    /// radius of 0.13 inside an opening of 0.15, so it hangs clear of the ring.
    /// </summary>
    private static void LanternStaff(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.4f, 0), new(0, 0.85f, 0), 0.04f, Bark, sides: 5)
        .Torus(new(0, 1.02f, 0), 0.19f, 0.04f, Bark, new(90, 0, 0), sides: 8)
        .Ball(new(0, 1.02f, 0), 0.13f, ((Paint)0x9cf256).Glowing());
}
