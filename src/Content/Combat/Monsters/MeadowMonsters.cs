/*
 * Defines the monsters and bosses of the first chapter, with their looks, stats and meshes. Each
 * roster entry combines a body plan, its mesh builders and the skills that the kind uses;
 * FighterBodies makes fighters of them. Limbs, heads and wings are separate meshes built round
 * their own origin, so that the plan can place and move them apart from the body. The paints and
 * the GoblinChief look must stay above the roster, whose initialiser reads them.
 */
using static Anvilmarch.Content.MonsterSkills;

namespace Anvilmarch.Content;

/// <summary>What lives in the meadow.</summary>
internal static class MeadowMonsters
{
    /// <summary>
    /// The boar's other browns are shades of this one, so a change here recolours the whole animal,
    /// apart from its snout, tusks and eyes.
    /// </summary>
    private static readonly Paint Bristle = 0x8f5a3a;
    private static readonly Paint GoblinSkin = 0x8cc44a;

    private static readonly PersonLook GoblinChief = new()
    {
        Skin = GoblinSkin,
        HairStyle = HairStyle.Bald,
        PointedEars = true,
        Headgear = Headgear.HornedHelmet,
        Hat = Palette.Iron,
        Tunic = Palette.Leather,
        Armour = Palette.Iron,
        Cape = Palette.Red.Shade(0.8f),
        Girth = 1.35f,
        HeadExtras = GoblinFace,
    };

    /// <summary>
    /// The wasp beats its wings in 0.12 s, about eight times a second and four times as fast as the
    /// canyon's vulture. As in the other chapters, kinds with Shot, Volley or Rift name a weapon
    /// and the rest keep the default.
    /// </summary>
    public static Roster Roster { get; } = new(
        Chapter: 1,
        Monsters:
        [
            new("Slime", new Hopper(mesh => mesh.Slime(0x39c6d9)), Bite) { Toughness = 0.9 },
            new("Boar", new Beast(BoarBody, BoarHead, Bristle.Shade(0.8f)), Bite, Charge) { Toughness = 1.3, Speed = 3.2f },
            new("Toadstool", new Walker(Toadstool, ToadstoolArm, new(0.3f, 0.5f, 0), Palette.Straw), Shot)
                { Toughness = 0.9, Speed = 2.3f, Weapon = MonsterWeapons.Venom },
            new("Wasp", new Flyer(Wasp, WaspWing, beatSeconds: 0.12f), Bite) { Toughness = 0.7, Ferocity = 1.2, Speed = 3.6f },
        ],
        Bosses:
        [
            new("SlimeKing", new Hopper(SlimeKing), Volley, Quake) { Scale = 2.3f, Weapon = MonsterWeapons.Curse },
            new("GoblinChief", new Humanoid(GoblinChief, SpikedClub), Smash, Rift) { Scale = 1.9f, Weapon = MonsterWeapons.Boulder },
        ]);

    /// <summary>
    /// The Horns here lie across the face and not on top: from x 0.03 they dip from 0.4 to 0.34 and
    /// curl up to 0.44, like a white moustache.
    /// </summary>
    private static void SlimeKing(MeshBuilder mesh) => mesh
        .Slime(0xa765e8)
        .Crown(new(0, 0.9f, 0), 0.3f)
        .Horns(new(0.03f, 0.4f, 0.62f), new(0.22f, 0.34f, 0.62f), new(0.42f, 0.44f, 0.54f), 0.055f, Palette.White);

    private static void BoarBody(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.04f, -0.08f), new Vector3(0.44f, 0.42f, 0.62f), Bristle, sides: 10)
        .Spines(new(0, 0.38f, 0.2f), 4, 0.26f, Bristle.Shade(0.5f))
        .Rod(new(0, 0.15f, -0.65f), new(0, 0.38f, -0.82f), 0.05f, Bristle.Shade(0.5f), sides: 4);

    /// <summary>
    /// Centred on its own origin so that it can move apart from the body. The nostrils are centred
    /// on the snout's end at z 0.6, so half of each one shows.
    /// </summary>
    private static void BoarHead(MeshBuilder mesh) => mesh
        .Ball(new(0, 0, 0.12f), new Vector3(0.38f, 0.35f, 0.36f), Bristle.Shade(1.12f), sides: 9)
        .Rod(new(0, -0.08f, 0.3f), new(0, -0.1f, 0.6f), 0.17f, Palette.Pink, sides: 8)
        .Eyes(new(0.17f, 0.14f, 0.38f), 0.09f)
        .Horns(new(0.15f, -0.2f, 0.38f), new(0.3f, -0.14f, 0.54f), new(0.32f, 0.16f, 0.62f), 0.065f, Palette.Bone)
        .Mirrored(side => side
            .Ball(new(0.06f, -0.08f, 0.6f), 0.035f, Palette.Ink, sides: 4)
            .Rod(new(0.22f, 0.22f, 0.05f), new(0.42f, 0.52f, 0), 0.13f, Bristle.Shade(0.7f), 0, sides: 4));

    /// <summary>
    /// The cap is built in its own frame and then tilted back by 22 degrees as one piece. This
    /// lifts the front of the brim by about 0.23, clear of the eyes. The spots are tilted by 52
    /// degrees to lie along the dome.
    /// </summary>
    private static void Toadstool(MeshBuilder mesh) => mesh
        .Lathe(default, [new(0, 0.1f), new(0.32f, 0.12f), new(0.38f, 0.4f), new(0.28f, 0.95f)], Palette.Plaster, sides: 10, smooth: true)
        .Eyes(new(0.14f, 0.56f, 0.31f), 0.1f)
        .Maw(new(0, 0.32f, 0.35f), 0.1f)
        .At(new(0, 0.9f, -0.08f), turn: new(-22, 0, 0), shape: cap => cap
            .Cylinder(new(0, -0.06f, 0), 0.3f, 0.06f, Palette.Straw, 0.62f, sides: 12)
            .Dome(default, new(0.64f, 0.5f, 0.64f), Palette.Red, sides: 12)
            .Ball(new(0, 0.46f, 0), new Vector3(0.17f, 0.06f, 0.17f), Palette.White, sides: 6)
            .Around(5, spot => spot.Ball(new(0, 0.26f, 0.5f), new Vector3(0.14f, 0.06f, 0.13f), Palette.White, new(52, 0, 0), sides: 6)));

    /// <summary>
    /// The roster sets the origin at x 0.3 and height 0.5, where the stalk is about 0.36 wide, so
    /// the arm grows from inside it.
    /// </summary>
    private static void ToadstoolArm(MeshBuilder mesh) => mesh
        .Rod(default, new(0.2f, -0.16f, 0.04f), 0.07f, Palette.Plaster, sides: 5)
        .Ball(new(0.22f, -0.18f, 0.05f), 0.1f, Palette.Plaster);

    /// <summary>
    /// The two bands stand at z -0.14 and -0.38, at nearly equal distances from the abdomen's
    /// middle at -0.25. Their outer radius of 0.325 clears the abdomen, about 0.3 there, by a
    /// narrow margin; a fatter abdomen would hide them.
    /// </summary>
    private static void Wasp(MeshBuilder mesh) => mesh
        .Ball(new(0, -0.08f, -0.25f), new Vector3(0.31f, 0.31f, 0.44f), Palette.Gold, sides: 9)
        .Row(2, new(0, 0, -0.24f), band => band.Torus(new(0, -0.08f, -0.14f), 0.26f, 0.065f, Palette.Ink, new(90, 0, 0), sides: 9))
        .Rod(new(0, -0.1f, -0.62f), new(0, -0.3f, -0.95f), 0.09f, Palette.Ink, 0, sides: 5)
        .Ball(new(0, 0.08f, 0.26f), 0.31f, Palette.Yellow, sides: 9)
        .Eyes(new(0.14f, 0.13f, 0.5f), 0.11f)
        .Horns(new(0.1f, 0.32f, 0.28f), new(0.16f, 0.56f, 0.32f), new(0.24f, 0.58f, 0.55f), 0.035f, Palette.Ink);

    /// <summary>
    /// The smaller hind wing is turned by 35 degrees and lies 0.02 lower, so the two overlap
    /// without sharing a plane.
    /// </summary>
    private static void WaspWing(MeshBuilder mesh) => mesh
        .Ball(new(0.32f, 0.04f, -0.04f), new Vector3(0.38f, 0.03f, 0.17f), 0xe3f6ff, sides: 8)
        .Ball(new(0.22f, 0.02f, -0.24f), new Vector3(0.26f, 0.03f, 0.12f), 0xc5e8fa, new(0, 35, 0), sides: 7);

    private static void GoblinFace(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.06f, 0.34f), new(0, -0.14f, 0.62f), 0.1f, GoblinSkin.Shade(0.9f), 0.02f, sides: 5)
        .Maw(new(0, -0.22f, 0.31f), 0.16f);

    /// <summary>
    /// The shaft widens from 0.05 to 0.19, and the ball of 0.2 rounds off its end. The spikes start
    /// 0.14 from the axis, inside the wood, and come to a point at 0.36, spaced 72 degrees apart.
    /// </summary>
    private static void SpikedClub(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.15f, 0), new(0, 0.8f, 0), 0.05f, Palette.WoodDark, 0.19f)
        .Ball(new(0, 0.8f, 0), 0.2f, Palette.WoodDark)
        .Around(5, spike => spike.Rod(new(0, 0.72f, 0.14f), new(0, 0.78f, 0.36f), 0.06f, Palette.Steel, 0, sides: 4));
}
