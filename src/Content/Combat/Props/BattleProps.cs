/*
 * Builds the battlefield's props in code: the public methods hang meshes, effects and behaviour
 * components on the scene objects passed in, and hand those components the parts they drive. Each
 * mesh is asked for by a key, which includes the colours wherever the paint depends on them; the
 * gate's door and the wand use fixed paints, so a name is enough. The private methods supply the
 * gate posts, the lair's arch and the door swing. Positions are local to the object that a thing
 * hangs from.
 */
using static Anvilmarch.Content.ParticleStyles;

namespace Anvilmarch.Content;

/// <summary>The things on a battlefield that act: its two gates, its braziers and the sorcerer at its edge.</summary>
internal static class BattleProps
{
    /// <summary>
    /// Distance from the middle of the passage to each hinge. A leaf reaches 1.74 from its hinge,
    /// so the shut leaves all but meet; widening this alone would open a gap between them.
    /// </summary>
    private const float GateHalfWidth = 1.8f;
    private const float OpenDegrees = 105;

    private static readonly PersonLook Sorcerer = new()
    {
        Skin = Palette.Stone,
        Beard = BeardStyle.Long,
        Hair = Palette.Coal,
        Headgear = Headgear.Hood,
        Hat = Palette.Red.Shade(0.6f),
        Tunic = Palette.Red.Shade(0.6f),
        Cape = Palette.Coal,
        Robed = true,
    };

    /// <summary>The soldiers' gate, passed along its +Z. It swings open for the first of them.</summary>
    public static void SoldiersGate(SceneObject gate, FieldColours colours)
    {
        gate.Fixture("Posts", Meshes.Of(("SoldiersGate", colours), mesh => mesh.Mirrored(side => GatePost(side, colours.Stone))));
        // Drawn with the hinge at x = 0 and the planks stepping towards -X, from -0.2 to -1.56.
        // One mesh thus serves both leaves: the left one is turned by 180 degrees to reach towards
        // +X.
        var door = Meshes.Of("SoldiersGateDoor", mesh => mesh
            .Row(5, new(-0.34f, 0, 0), plank => plank.Box(new(-0.2f, 0.1f, 0), new(0.28f, 1.25f, 0.1f), Palette.WoodLight))
            .Row(2, new(0, 0.6f, 0), rail => rail.Box(new(-0.88f, 0.35f, 0), new(1.72f, 0.14f, 0.18f), Palette.WoodDark)));
        gate.Part("DoorR", door, new(GateHalfWidth, 0, 0));
        gate.Part("DoorL", door, new(-GateHalfWidth, 0, 0), new(0, 180, 0));
        var player = gate.Add(new ClipPlayer()
            .Add("shut", Clip.Still)
            .Add("open", Swing(0, OpenDegrees))
            .Add("close", Swing(OpenDegrees, 0)));
        // Spans z = -2.5 to 0.5, so a soldier walking along +Z enters it well before reaching the
        // doors at z = 0.
        var trigger = gate.Add(new BoxVolume { IsTrigger = true, Center = new(0, 1, -1), Size = new(3, 2, 3) });
        gate.Add(new FightBridge { Animator = player, Trigger = trigger });
    }

    /// <summary>The horned mouth that monsters come out of, along its +Z.</summary>
    public static void Lair(SceneObject lair, FieldColours colours)
    {
        lair.Fixture("Arch", Meshes.Of(("Lair", colours), mesh => LairArch(mesh, colours)));
        lair.LightPool("Light", 3, colours.Glow, new(0, 0, 0.8f));
        lair.Effect("Motes", new(0, 0.5f, 0.6f), Motes(colours.Glow, 1.2f));
        var hit = lair.Effect("Hit", new(0, 1.6f, 0.8f), Chips(colours.Stone)).Require<ParticleEmitter>();
        // The chips must wait for a hit instead of flying when the lair is enabled, so SceneGate
        // is handed the emitter.
        hit.PlayOnEnable = false;
        lair.Add(new SceneGate { HitEffect = hit });
    }

    /// <summary>The flame hangs under <paramref name="flames"/>, so that all of them can be put out at once.</summary>
    public static void Brazier(SceneObject parent, SceneObject flames, Vector3 at, FieldColours colours)
    {
        parent.Fixture("Brazier", Meshes.Of(("Brazier", colours), mesh => mesh
            .Box(default, new(0.7f, 0.25f, 0.7f), colours.Stone.Shade(0.85f))
            .Cylinder(new(0, 0.25f, 0), 0.24f, 0.8f, colours.Stone, 0.18f, sides: 6)
            .Cylinder(new(0, 1, 0), 0.2f, 0.3f, Palette.Iron, 0.46f, sides: 8)
            .Dome(new(0, 1.28f, 0), new(0.36f, 0.12f, 0.36f), Palette.Coal, sides: 6)), at);
        // The same offset is used under two parents, so the flame sits over its bowl only while
        // both share one origin and orientation. The bowl's rim is at 1.3, just below the flame.
        flames.Effect("Flame", at + new Vector3(0, 1.6f, 0), Flame(0.85f), Halo(Palette.Orange, 2.2f));
    }

    /// <summary>A sorcerer on a crag, who lobs fire at <paramref name="target"/>.</summary>
    public static void SparkThrower(SceneObject parent, Vector3 at, Vector3 target, FieldColours colours)
    {
        var root = parent.Child("Sorcerer");
        root.Fixture("Crag", Meshes.Of(("Crag", colours), mesh => mesh
            .Rock(new(0, 0.3f, 0), new(1.4f, 0.9f, 1.4f), colours.Stone, seed: 3)
            .Cylinder(default, 1.1f, 1.5f, colours.Stone.Shade(1.15f), 0.85f, sides: 6)), at);
        var stand = root.Child("Stand", at + new Vector3(0, 1.5f, 0)).Scaled(1.3f);
        // LookAt takes a world position, while the target is local to the root. Taking the stand's
        // own height keeps the figure upright; aiming at the lower target itself would tip it
        // forwards.
        stand.LookAt(root.TransformPoint(target) with { Y = stand.Position.Y });
        var figure = Person.Build(stand, Sorcerer);
        figure.RightHand.Part("Wand", Meshes.OfFigure("SorcererWand", Gear.FireWand));
        var landing = root.Child("Landing", target);
        root.Add(new SceneMagicBoss
        {
            Animator = figure.Player.Add("Idle", PersonClips.Idle).Add("Attack2", PersonClips.Cast with { Seconds = 0.5f }, then: "Idle"),
            FireSparkBall = root.Effect("Spark", at, Flame(1), Halo(Palette.Orange)).Add(new SceneBullet()),
            FireSparkBallSpeed = 7,
            FireSparkLandPos = landing,
            LandEff = landing.Effect("Fire", new(0, 0.4f, 0), Flame(0.9f) with { Area = new(0.5f, 0, 0.5f) }, Sparks(Palette.Orange)),
        });
    }

    /// <summary>
    /// Key times are fractions of the half second. The leaves turn by equal angles about opposite
    /// axes, which keeps them symmetrical, and their names must match the gate's door parts.
    /// </summary>
    private static Clip Swing(float from, float to) => Clip.Once(0.5f)
        .Turn("DoorR", Vector3.UnitY, (0, from), (1, to))
        .Turn("DoorL", -Vector3.UnitY, (0, from), (1, to));

    /// <summary>
    /// Draws only the post at +X; the caller mirrors it. The extra 0.35 sets the post's centre at
    /// 2.15, outside the hinge at 1.8.
    /// </summary>
    private static void GatePost(MeshBuilder mesh, Paint stone) => mesh.At(new(GateHalfWidth + 0.35f, 0, 0), post => post
        .Box(default, new(0.75f, 1.7f, 0.75f), stone)
        .Box(new(0, 1.7f, 0), new(0.95f, 0.25f, 0.95f), stone.Shade(1.15f))
        .Rod(new(0, 1.9f, 0), new(0, 3.5f, 0), 0.05f, Palette.WoodDark, sides: 5)
        .Ball(new(0, 3.55f, 0), 0.1f, Palette.Gold)
        .Extrude(new(0, 2.7f, 0), [new(0, 0), new(1, 0), new(0.75f, 0.35f), new(1, 0.7f), new(0, 0.7f)], 0.05f, Palette.Blue));

    /// <summary>
    /// Rocks, fangs and stakes inside Mirrored are given for +X only. An end radius of 0 brings the
    /// fangs and stakes to a point.
    /// </summary>
    private static void LairArch(MeshBuilder mesh, FieldColours colours) => mesh
        .Extrude(new(0, 0, -0.3f), [new(-1.6f, 0), new(1.6f, 0), new(1.5f, 2.2f), new(0, 3.1f), new(-1.5f, 2.2f)], 0.2f,
            colours.Glow.Shade(0.3f).Glowing())
        .Rock(new(0, 1.2f, -1.9f), new(2.4f, 2.3f, 1.6f), colours.Stone.Shade(0.85f), seed: 4, sides: 8, bands: 4)
        .Rock(new(0, 3.25f, 0), new(1.25f, 0.8f, 0.9f), colours.Stone.Shade(1.1f), seed: 9, sides: 7)
        .GlowingEyes(new(0.48f, 3.35f, 0.76f), 0.2f, colours.Glow)
        .Horns(new(0.8f, 3.5f, 0), new(1.6f, 3.9f, 0), new(1.45f, 4.9f, 0.2f), 0.3f, Palette.Bone)
        .Mirrored(side => side
            .Rock(new(1.95f, 0.7f, 0), new(0.8f, 1.1f, 0.85f), colours.Stone, seed: 1)
            .Rock(new(1.55f, 2.2f, 0), new(0.75f, 0.9f, 0.75f), colours.Stone.Shade(1.05f), seed: 2)
            .Rod(new(0.55f, 2.9f, 0.45f), new(0.55f, 2.1f, 0.55f), 0.2f, Palette.Bone, 0, sides: 5)
            .Rod(new(2.3f, 0, 0.8f), new(2.6f, 1, 1.1f), 0.22f, colours.Glow.Glowing(0.6f), 0, sides: 4));
}
