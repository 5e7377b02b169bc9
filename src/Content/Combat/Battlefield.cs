namespace Anvilmarch.Content;

/// <summary>The main battle's part of a chapter's scene. Soldiers come in from −X and meet the monsters from the lair at +X.</summary>
public static class Battlefield
{
    /// <summary>Where the factory hands its soldiers over.</summary>
    public static readonly Vector3 Entrance = new(-8, 0, -11);

    /// <summary>Where the factory's road runs out into the field, in X and Z.</summary>
    public static readonly Vector2 RoadEnd = new(-3, -14.6f);

    public static readonly Vector3 CameraFocus = new(3.6f, 0, -17.8f);

    private const int FirstSorcererChapter = 4;
    private const int ChestSlots = 6;
    private const float GatewayHalfWidth = 1.8f;

    /// <summary>Turns the field's long axis up the portrait screen, so that the monsters show their faces.</summary>
    private const float Yaw = 27;

    private static readonly Vector3 Middle = new(3.4f, 0, -18);

    // From here on, points are the field's own: X runs from the soldiers' end to the lair, and +Z is the near side.
    private static readonly Vector3 HalfSize = new(8.3f, 1, 4.7f);
    private static readonly Vector3 Gate = new(-10.4f, 0, 0.4f);
    private static readonly Vector3 LairMouth = new(9, 0, 0);

    private static readonly Vector3[] WaitingPoints =
        [new(-2.5f, 0, 1.4f), new(-2.5f, 0, -1.4f), new(-2, 0, 0), new(-4, 0, 2.2f), new(-4, 0, -2.2f), new(-3.6f, 0, 0)];

    private static readonly Vector3[] Braziers = [new(-6.4f, 0, 4.1f), new(6.4f, 0, 4.1f), new(-6.4f, 0, -4.1f), new(6.4f, 0, -4.1f)];

    public static void Build(SceneObject sceneRoot, Chapter chapter)
    {
        var colours = FieldColours.Of(chapter);
        var field = sceneRoot.Child("Battlefield", Middle, new(0, Yaw, 0));
        field.Fixture("Floor", Meshes.Of(("BattleFloor", colours), mesh => Floor(mesh, colours)));
        BattleProps.SoldiersGate(field.Child("SoldiersGate", Gate, new(0, 95, 0)), colours);
        BattleProps.Lair(field.Child("Lair", LairMouth, FightArea.FacingSoldiers), colours);
        if (chapter.Number >= FirstSorcererChapter)
            BattleProps.SparkThrower(field, new(3, 0, -6.2f), new(-2.5f, 0, -3.3f), colours);

        var flames = field.Child("Torches");
        foreach (var point in Braziers)
            BattleProps.Brazier(field, flames, point, colours);

        var taps = field.Child("HammerArea");
        taps.Add(new BoxVolume { Center = new(0, 0.5f, 0), Size = HalfSize * 2 + new Vector3(2, -1, 2) });
        taps.Add(new HammerArea { QelCmp3DClick = taps.Add(new QelCmp3DClickEvent()) });
        AddFightArea(field, flames);
    }

    /// <summary>The area itself is not turned, because managers take their bearing from it.</summary>
    private static void AddFightArea(SceneObject field, SceneObject flames)
    {
        var area = field.Parent!.Child("FightArea");
        SceneObject Anchor(string name, Vector3 point) => area.Child(name, field.TransformPoint(point));

        area.Add(new FightArea
        {
            FighterWarriorStartPos = Anchor("WarriorStart", new(-3.2f, 0, 0)),
            FighterArcherStartPos = Anchor("ArcherStart", new(-4.2f, 0, 1.8f)),
            FighterMageStartPos = Anchor("MageStart", new(-4.2f, 0, -1.4f)),
            FighterWaitPosList = [.. WaitingPoints.Select(point => Anchor("Wait", point))],
            MonsterBornPos = Anchor("MonsterBorn", LairMouth - Vector3.UnitX * 0.6f),
            MonsterWaitPos = Anchor("MonsterWait", new(2.2f, 0, 0)),
            BossBornPoint = Anchor("BossBorn", new(3, 0, 0)),
            BossEscapePoint = Anchor("BossEscape", new(6.4f, 0, -1.8f)),
            ManagerBornPoint = Anchor("ManagerBorn", new(-3, 0, -2.8f)),
            TrsEffect = area.Child("Effects"),
            TrsYellowEffect = Glow(field, "CalmGlow", Palette.Yellow),
            TrsRedEffect = Glow(field, "WarningGlow", 0xff4030),
            TorchEffect = flames,
            SceneChestList = [.. Enumerable.Range(0, ChestSlots).Select(slot => Anchor("ChestSlot", SlotPoint(slot)))],
        });
    }

    /// <summary>Along the near edge, clear of the fighting.</summary>
    private static Vector3 SlotPoint(int slot) => OnOval(float.DegreesToRadians(57 + 13 * slot), 0.86f);

    private static SceneObject Glow(SceneObject field, string name, Paint light)
    {
        var mesh = Meshes.Of(("BattleGlow", light), glow => glow.Stretched(HalfSize, oval => oval
            .Ring(default, 0.8f, 0.975f, light.Faded(0), light.Faded(0.32f), sides: 48)
            .Ring(default, 0.975f, 0.995f, light.Faded(0.8f), sides: 48)));
        return field.Surface(name, mesh, Shading.Blended, new(0, 0.105f, 0))
            .Playing(Clip.Loop(2).Fade("", (0, 1), (0.5f, 0.55f), (1, 1)));
    }

    /// <summary>An oval of trodden earth, with kerbstones and the litter of earlier fights.</summary>
    private static void Floor(MeshBuilder mesh, FieldColours colours)
    {
        const int kerbstones = 46;
        var dice = new Dice(11);
        mesh.Stretched(HalfSize, oval => oval
            .Disc(new(0, 0.06f, 0), 1.06f, colours.Earth.Shade(0.82f), sides: 48)
            .Disc(new(0, 0.07f, 0), 1, colours.Earth.Shade(1.06f), colours.Earth.Shade(0.96f), sides: 48));
        for (var i = 0; i < kerbstones; i++)
        {
            var point = OnOval(MathF.Tau * i / kerbstones, 1.05f);
            var size = dice.Range(0.2f, 0.36f);
            if (dice.Chance(0.8f) && MathF.Abs(point.Z) > GatewayHalfWidth)
                mesh.Rock(point, new(size * 1.3f, size, size * 1.1f), colours.Stone.Shade(dice.Range(0.95f, 1.25f)), seed: i, sides: 5);
        }
        for (var i = 0; i < 26; i++)
        {
            var point = OnOval(dice.Range(0, MathF.Tau), dice.Range(0.15f, 0.88f));
            mesh.Disc(point with { Y = 0.075f + i * 0.0008f }, dice.Range(0.25f, 0.8f), colours.Earth.Shade(dice.Range(0.9f, 1.08f)), sides: 7);
        }
        mesh.At(OnOval(1.1f, -0.86f) + new Vector3(0, 0.85f, 0), Gear.Sword, new(165, 30, 0), scale: 1.1f)
            .At(OnOval(2.5f, -0.85f) + new Vector3(0, 0.9f, 0), Gear.Sword, new(160, 100, 0), scale: 1.2f);
    }

    private static Vector3 OnOval(float radians, float share) => new Vector3(MathF.Cos(radians), 0, MathF.Sin(radians)) * HalfSize * share;
}
