/*
 * Defines the monsters and bosses of the second chapter: their body plans, skills, stats and
 * meshes. The roster pairs each kind with a body plan such as Crawler or Walker, and hands it the
 * private mesh builders below as delegates. FighterBodies later builds from these entries. The
 * paints and the Skeleton look are read while the roster is initialised, so they must stay above
 * it.
 */
using static Anvilmarch.Content.MonsterSkills;

namespace Anvilmarch.Content;

/// <summary>What lives in the canyon.</summary>
internal static class CanyonMonsters
{
    /// <summary>
    /// Given to the scorpion's body, its crawler plan and its stinger alike, so that the parts
    /// match.
    /// </summary>
    private static readonly Paint Shell = 0xc2412f;
    private static readonly Paint RoyalShell = 0x4b3f8f;
    private static readonly Paint CactusGreen = 0x3fa35a;
    private static readonly Paint Feathers = 0x54404a;

    /// <summary>
    /// Skin and trousers share the bone colour so that the limbs look bare; Skull and Ribs add the
    /// dark sockets and the ribcage over the plain figure.
    /// </summary>
    private static readonly PersonLook Skeleton = new()
    {
        Skin = Palette.Bone,
        HairStyle = HairStyle.Bald,
        Headgear = Headgear.Cap,
        Hat = Palette.Red,
        Tunic = Palette.Coal,
        Trousers = Palette.Bone,
        Girth = 0.85f,
        HeadExtras = Skull,
        BodyExtras = Ribs,
    };

    /// <summary>
    /// Kinds with Shot, Volley or Rift name a weapon here; the rest leave it at the default. Scale
    /// also widens the room that an ordinary monster takes, whereas a boss takes a fixed amount, so
    /// a scale of 2.3 enlarges only its art.
    /// </summary>
    public static Roster Roster { get; } = new(
        Chapter: 2,
        Monsters:
        [
            new("Scorpion", new Crawler(mesh => mesh.Scorpion(Shell), Shell, mesh => mesh.Stinger(Shell, Palette.Yellow)), Bite)
                { Toughness = 1.2, Scale = 1.1f },
            new("Cactus", new Walker(Cactus, CactusArm, new(0.3f, 0.62f, 0), Palette.WoodDark), Shot)
                { Speed = 2.3f, Weapon = MonsterWeapons.Needle },
            new("Vulture", new Flyer(Vulture, VultureWing, beatSeconds: 0.48f), Bite) { Toughness = 0.75, Ferocity = 1.2, Speed = 3.5f },
            new("Skeleton", new Humanoid(Skeleton, Scimitar), Bite, Swipe) { Scale = 1.1f },
        ],
        Bosses:
        [
            new("SandGolem", MonsterParts.Golem(0xb8865a, 0x4fe8d8, Headdress), Smash, Rift)
                { Scale = 2.3f, Weapon = MonsterWeapons.Boulder },
            new("ScorpionQueen", new Crawler(Queen, RoyalShell, mesh => mesh.Stinger(RoyalShell, 0x9cf256)), Volley, Quake)
                { Scale = 2.1f, Weapon = MonsterWeapons.Venom },
        ]);

    private static void Queen(MeshBuilder mesh) => mesh
        .Scorpion(RoyalShell)
        .Crown(new(0, 0.33f, 0.3f), 0.2f)
        .Spines(new(0, 0.2f, 0), 3, 0.2f, Palette.Gold);

    /// <summary>
    /// The stripes are 0.29 deep against the gold's 0.26, so they stand 0.015 proud at front and
    /// back. Row steps them up from 1.04 to 1.17 and 1.3.
    /// </summary>
    private static void Headdress(MeshBuilder mesh) => mesh
        .Extrude(new(0, 1, 0.06f), [new(-0.42f, 0), new(0.42f, 0), new(0.36f, 0.4f), new(0.16f, 0.58f), new(-0.16f, 0.58f), new(-0.36f, 0.4f)],
            0.26f, Palette.Gold)
        .Row(3, new(0, 0.13f, 0), stripe => stripe.Box(new(0, 1.04f, 0.06f), new(0.8f, 0.06f, 0.29f), Palette.Blue));

    /// <summary>
    /// Six sides with two thorns each make twelve, at heights 0.38 and 1.16. A thorn starts about
    /// 0.28 from the axis, just under the skin even at the narrower upper row, where the body is
    /// about 0.3 wide; slimming the top would leave thorns floating.
    /// </summary>
    private static void Cactus(MeshBuilder mesh) => mesh
        .Lathe(default, [new(0, 0.12f), new(0.3f, 0.14f), new(0.37f, 0.6f), new(0.36f, 1.05f), new(0.22f, 1.3f), new(0, 1.36f)], CactusGreen)
        .Eyes(new(0.15f, 0.95f, 0.32f), 0.1f)
        .Maw(new(0, 0.68f, 0.35f), 0.11f)
        .Around(6, side => side.Row(2, new(0, 0.78f, 0), thorn => thorn
            .Rod(new(0.15f, 0.38f, 0.24f), new(0.25f, 0.46f, 0.42f), 0.035f, Palette.Bone, 0, sides: 3)))
        .Extrude(new(0, 1.38f, 0), Outline.Star(6, 0.24f, 0.13f), 0.07f, Palette.Pink, new(80, 0, 0))
        .Ball(new(0, 1.43f, 0), 0.08f, Palette.Yellow);

    /// <summary>
    /// Starts at the origin, which the roster sets at x 0.3 and height 0.62. The body is about 0.37
    /// wide there, so the joint stays buried.
    /// </summary>
    private static void CactusArm(MeshBuilder mesh) => mesh
        .Rod(default, new(0.3f, 0, 0), 0.12f, CactusGreen)
        .Ball(new(0.3f, 0, 0), 0.13f, CactusGreen)
        .Rod(new(0.3f, 0, 0), new(0.33f, 0.34f, 0), 0.13f, CactusGreen)
        .Ball(new(0.33f, 0.34f, 0), 0.13f, CactusGreen.Shade(1.15f));

    private static void Vulture(MeshBuilder mesh) => mesh
        .Ball(new(0, -0.05f, -0.1f), new Vector3(0.3f, 0.3f, 0.42f), Feathers, sides: 8)
        .Extrude(new(0, 0, -0.4f), [new(-0.1f, 0), new(0.1f, 0), new(0.26f, -0.4f), new(-0.26f, -0.4f)], 0.05f, Feathers, new(90, 0, 0))
        .Torus(new(0, 0.1f, 0.22f), 0.17f, 0.11f, Palette.White, new(55, 0, 0), sides: 8)
        .Ball(new(0, 0.32f, 0.38f), 0.23f, Palette.Pink, sides: 8)
        .Eyes(new(0.11f, 0.38f, 0.54f), 0.08f)
        .Rod(new(0, 0.28f, 0.52f), new(0, 0.14f, 0.88f), 0.11f, Palette.Gold, 0, sides: 5)
        .Mirrored(side => side.Rod(new(0.12f, -0.25f, 0), new(0.14f, -0.52f, 0.14f), 0.05f, Palette.Gold, sides: 4));

    /// <summary>
    /// The slab is drawn upright and turned 90 degrees to lie flat. The three quills step back and
    /// inwards, with centres at x 0.74, 0.7 and 0.66, and each starts inside the slab.
    /// </summary>
    private static void VultureWing(MeshBuilder mesh) => mesh
        .Extrude(default, [new(0, 0.18f), new(0.55f, 0.26f), new(0.62f, -0.22f), new(0, -0.26f)], 0.07f, Feathers, new(90, 0, 0))
        .Row(3, new(-0.04f, 0, -0.16f), quill => quill.Ball(new(0.74f, 0, 0.17f), new Vector3(0.28f, 0.03f, 0.09f), Palette.Bone, sides: 6));

    /// <summary>
    /// Each socket's front is at z 0.42 and the glowing eye reaches 0.45, so the eye shows. The
    /// four tooth gaps run from x -0.12 to 0.12 and are centred without mirroring.
    /// </summary>
    private static void Skull(MeshBuilder mesh) => mesh
        .Mirrored(side => side.Ball(new(0.15f, -0.02f, 0.33f), new Vector3(0.12f, 0.13f, 0.09f), Palette.Ink))
        .GlowingEyes(new(0.15f, -0.02f, 0.41f), 0.04f, Palette.Red)
        .Row(4, new(0.08f, 0, 0), gap => gap.Box(new(-0.12f, -0.3f, 0.31f), new(0.025f, 0.12f, 0.06f), Palette.Ink));

    private static void Ribs(MeshBuilder mesh) => mesh.Row(3, new(0, 0.1f, 0), rib => rib.Torus(new(0, 0.22f, 0), 0.21f, 0.035f, Palette.Bone, sides: 8));

    /// <summary>
    /// Held like the heroes' gear, with the grip at the origin. The blade bulges to x 0.17 on its
    /// edge side and its back is hollow, which gives the curve.
    /// </summary>
    private static void Scimitar(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.12f, 0), new(0, 0.12f, 0), 0.04f, Palette.Gold, sides: 5)
        .Extrude(default, [new(-0.05f, 0.1f), new(0.06f, 0.1f), new(0.17f, 0.6f), new(-0.14f, 0.95f), new(-0.04f, 0.55f)], 0.04f, Palette.Steel);
}
