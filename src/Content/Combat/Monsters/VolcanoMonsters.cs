/*
 * Supplies the roster of chapter 5: four ordinary monsters and two bosses, each tying a body to
 * its skills and to the stats that differ. The private methods are mesh recipes that chain calls
 * on a MeshBuilder; the roster hands them over as delegates instead of calling them. Paired parts
 * are written once, at positive x. Parts are placed by coordinates and not attached to each other,
 * so moving one means moving whatever touches it.
 */
using static Anvilmarch.Content.MonsterSkills;

namespace Anvilmarch.Content;

/// <summary>What lives on the volcano.</summary>
internal static class VolcanoMonsters
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Imp and Roster read colours while they are
    /// being set up. Keep the colours above both, or they would be read before they have a value.
    /// </summary>
    private static readonly Paint ImpSkin = 0xe8503f;
    private static readonly Paint SalamanderSkin = 0xf2a22e;
    private static readonly Paint BatFur = 0x7a4fb0;
    private static readonly Paint Scales = 0xd2352f;
    private static readonly Paint Basalt = 0x5a5168;

    private static readonly PersonLook Imp = new()
    {
        Skin = ImpSkin,
        HairStyle = HairStyle.Bald,
        PointedEars = true,
        Tunic = ImpSkin,
        Trousers = Palette.Coal,
        Girth = 0.9f,
        HeadExtras = ImpHorns,
        BodyExtras = ImpWings,
    };

    /// <summary>
    /// Built once, when the class is initialised; every read returns that same object. Stats an
    /// entry leaves out, such as the Imp's Speed, keep the default of its type.
    /// </summary>
    public static Roster Roster { get; } = new(
        Chapter: 5,
        Monsters:
        [
            new("Salamander", new Beast(SalamanderBody, SalamanderHead, SalamanderSkin.Shade(0.85f)), Bite, Swipe) { Toughness = 1.2 },
            new("Imp", new Humanoid(Imp, Trident, casts: true), Shot) { Scale = 1.05f, Toughness = 0.8, Weapon = MonsterWeapons.Fire },
            new("Bat", new Flyer(Bat, mesh => mesh.SkinWing(Palette.Pink, BatFur), beatSeconds: 0.24f), Bite)
                { Scale = 1.15f, Toughness = 0.7, Ferocity = 1.2, Speed = 3.7f },
            new("MagmaSlime", new Hopper(MagmaSlime), Bite, Charge) { Toughness = 1.3, Speed = 2.4f },
        ],
        Bosses:
        [
            new("MagmaGolem", MonsterParts.Golem(Basalt, Palette.Fire, Crater), Smash, Rift) { Scale = 2.3f, Weapon = MonsterWeapons.Fire },
            new("Dragon", new Beast(DragonBody, DragonHead, Scales.Shade(0.85f), DragonWing), Volley, FireBreath)
                { Scale = 2.1f, Weapon = MonsterWeapons.Fire },
        ]);

    private static void MagmaSlime(MeshBuilder mesh) => mesh
        .Slime(((Paint)0xff6a1f).Glowing(0.55f))
        .Rock(new(0, 0.88f, -0.08f), new(0.36f, 0.22f, 0.36f), Basalt, seed: 4)
        .Mirrored(side => side.Rock(new(0.44f, 0.5f, -0.2f), new(0.2f, 0.22f, 0.26f), Basalt, seed: 2));

    private static void Crater(MeshBuilder mesh) => mesh
        .Horns(new(0.18f, 1.36f, 0.14f), new(0.36f, 1.46f, 0.12f), new(0.34f, 1.72f, 0.14f), 0.08f, Palette.Fire)
        .Mirrored(side => side.Rod(new(0.28f, 1, -0.25f), new(0.42f, 1.5f, -0.42f), 0.16f, Palette.Fire, 0, sides: 4));

    /// <summary>
    /// The tail starts inside the body so that no gap shows: the ball reaches back to z = -0.08 -
    /// 0.58 = -0.66, and the rod begins at -0.5. The flame sits on the tail's tip, near -1.1.
    /// </summary>
    private static void SalamanderBody(MeshBuilder mesh) => mesh
        .Ball(new(0, -0.1f, -0.08f), new Vector3(0.36f, 0.27f, 0.58f), SalamanderSkin, sides: 9)
        .Spines(new(0, 0.12f, 0.2f), 4, 0.3f, Palette.Red.Glowing(0.5f))
        .Rod(new(0, -0.12f, -0.5f), new(0, 0.08f, -1.1f), 0.19f, SalamanderSkin, 0.05f)
        .Ball(new(0, 0.2f, -1.12f), new Vector3(0.13f, 0.22f, 0.13f), Palette.Fire, sides: 5);

    /// <summary>
    /// Row repeats the frill with a step of 0.14 downward, so each side has two, rooted at y = 0
    /// and y = -0.14.
    /// </summary>
    private static void SalamanderHead(MeshBuilder mesh) => mesh
        .Ball(new(0, -0.1f, 0.22f), new Vector3(0.36f, 0.24f, 0.38f), SalamanderSkin.Shade(1.08f), sides: 9)
        .Eyes(new(0.19f, 0.1f, 0.38f), 0.1f)
        .Maw(new(0, -0.15f, 0.55f), 0.16f)
        .Mirrored(side => side.Row(2, new(0, -0.14f, 0), frill => frill
            .Rod(new(0.26f, 0, 0.1f), new(0.58f, 0.2f, -0.08f), 0.08f, Palette.Red, 0, sides: 4)));

    /// <summary>
    /// Head and body are one ball. The wings are absent because the roster gives them to the Flyer
    /// as a recipe of their own.
    /// </summary>
    private static void Bat(MeshBuilder mesh) => mesh
        .Ball(default, new Vector3(0.35f, 0.37f, 0.33f), BatFur, sides: 9)
        .Eyes(new(0.14f, 0.08f, 0.28f), 0.1f)
        .Maw(new(0, -0.13f, 0.29f), 0.12f)
        .Mirrored(side => side.Rod(new(0.17f, 0.22f, 0), new(0.32f, 0.7f, 0), 0.15f, BatFur.Shade(0.8f), 0, sides: 4));

    /// <summary>
    /// The tail swings to x = 0.2, so it is not mirrored, and its gold tip starts just short of the
    /// tail's end to overlap it.
    /// </summary>
    private static void DragonBody(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.02f, -0.08f), new Vector3(0.42f, 0.4f, 0.58f), Scales, sides: 10)
        .Rod(new(0, 0.05f, 0.25f), new(0, 0.55f, 0.45f), 0.27f, Scales, 0.19f)
        .Ball(new(0, 0.06f, 0.36f), new Vector3(0.26f, 0.36f, 0.2f), Palette.Straw)
        .Spines(new(0, 0.38f, 0.05f), 4, 0.26f, Palette.Gold)
        .Rod(new(0, -0.02f, -0.5f), new(0.2f, 0.1f, -1.15f), 0.22f, Scales, 0.05f)
        .Rod(new(0.19f, 0.09f, -1.1f), new(0.28f, 0.16f, -1.42f), 0.14f, Palette.Gold, 0, sides: 4);

    /// <summary>
    /// The lower jaw is tilted by 16 to hang open, with the fire between it and the snout. Shift
    /// snout, jaw, fire and nostrils together, or the mouth comes apart.
    /// </summary>
    private static void DragonHead(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.48f, 0.12f), new Vector3(0.29f, 0.25f, 0.28f), Scales.Shade(1.1f), sides: 9)
        .Box(new(0, 0.35f, 0.44f), new(0.34f, 0.18f, 0.38f), Scales.Shade(1.1f))
        .Box(new(0, 0.24f, 0.38f), new(0.28f, 0.08f, 0.4f), Palette.Straw, new(16, 0, 0))
        .Ball(new(0, 0.33f, 0.46f), new Vector3(0.12f, 0.05f, 0.14f), Palette.Fire, sides: 5)
        .Eyes(new(0.15f, 0.6f, 0.3f), 0.075f)
        .Horns(new(0.15f, 0.64f, 0.04f), new(0.26f, 0.82f, -0.1f), new(0.24f, 0.9f, -0.38f), 0.075f, Palette.Bone)
        .Mirrored(side => side.Ball(new(0.08f, 0.53f, 0.56f), 0.035f, Palette.Ink, sides: 4));

    private static void DragonWing(MeshBuilder mesh) => mesh.At(default, wing => wing.SkinWing(Palette.Orange, Scales), scale: 1.15f);

    private static void ImpHorns(MeshBuilder mesh) => mesh
        .Horns(new(0.2f, 0.26f, 0.08f), new(0.34f, 0.46f, 0.08f), new(0.24f, 0.7f, 0.1f), 0.09f, Palette.Bone)
        .Maw(new(0, -0.2f, 0.32f), 0.14f);

    /// <summary>
    /// The tail lies on the centre line, so it stays outside Mirrored, which would draw it twice.
    /// </summary>
    private static void ImpWings(MeshBuilder mesh) => mesh
        .Mirrored(side => side.At(new(0.08f, 0.4f, -0.24f), wing => wing.SkinWing(Basalt, ImpSkin), new(-80, 20, 0), scale: 0.7f))
        .Rod(new(0, 0.05f, -0.2f), new(0, 0.2f, -0.7f), 0.05f, ImpSkin, 0.02f, sides: 4);

    /// <summary>
    /// Side prongs and shaft all end at y = 1.05, which gives three level points; lengthen one and
    /// the others must follow.
    /// </summary>
    private static void Trident(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.35f, 0), new(0, 1.05f, 0), 0.035f, Palette.Gold, 0.02f, sides: 5)
        .Horns(new(0, 0.7f, 0), new(0.16f, 0.76f, 0), new(0.16f, 1.05f, 0), 0.04f, Palette.Gold);
}
