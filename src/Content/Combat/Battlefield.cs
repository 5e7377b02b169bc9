namespace Anvilmarch.Content;

/// <summary>The main battle's part of a chapter's scene. Soldiers come in from −X and meet the monsters from the lair at +X.</summary>
public static class Battlefield
{
    /// <summary>Where the factory hands its soldiers over.</summary>
    public static readonly Vector3 Entrance = new(-8, 0, -11);

    /// <summary>Where the factory's road runs out into the field, in X and Z.</summary>
    public static readonly Vector2 RoadEnd = new(-2.5f, -15);

    public static readonly Vector3 CameraFocus = new(5, 0, -17.5f);

    private const int FirstSorcererChapter = 4;
    private const int ChestSlots = 6;

    private static readonly Vector3 Middle = new(3.5f, 0, -18);
    private static readonly Vector3 HalfSize = new(9.5f, 1, 5);
    private static readonly Vector3 WarriorsPoint = new(0, 0, -16.5f);
    private static readonly Vector3 LairMouth = new(13.5f, 0, -20);

    private static readonly Vector3[] WaitingPoints =
        [new(1, 0, -15.5f), new(0.5f, 0, -18), new(-1, 0, -16.5f), new(1.5f, 0, -17), new(-1.5f, 0, -15), new(0, 0, -19.5f)];

    private static readonly Vector3[] Braziers =
        [new(-2.6f, 0, -12.4f), new(10.6f, 0, -14.2f), new(-4.5f, 0, -21.6f), new(2, 0, -23.4f), new(9.5f, 0, -23.2f)];

    public static void Build(SceneObject sceneRoot, Chapter chapter)
    {
        var colours = FieldColours.Of(chapter);
        var field = sceneRoot.Child("Battlefield");
        field.Fixture("Floor", Meshes.Of(("BattleFloor", colours), mesh => Floor(mesh, colours)), Middle);
        BattleProps.SoldiersGate(field.Child("SoldiersGate", Vector3.Lerp(Entrance, WarriorsPoint, 0.22f), new(0, 128, 0)), colours);
        BattleProps.Lair(field.Child("Lair", LairMouth, new(0, -75, 0)), colours);
        if (chapter.Number >= FirstSorcererChapter)
            BattleProps.SparkThrower(field, new(6, 0, -24.5f), new(0, 0, -21.5f), colours);

        var flames = field.Child("Torches");
        foreach (var point in Braziers)
            BattleProps.Brazier(field, flames, point, colours);

        var taps = field.Child("HammerArea", Middle);
        taps.Add(new BoxVolume { Center = new(0, 0.5f, 0), Size = HalfSize * 2 + new Vector3(2, -1, 2) });
        taps.Add(new HammerArea { QelCmp3DClick = taps.Add(new QelCmp3DClickEvent()) });
        AddFightArea(field.Child("FightArea"), flames);
    }

    private static void AddFightArea(SceneObject area, SceneObject flames) => area.Add(new FightArea
    {
        FighterWarriorStartPos = area.Child("WarriorStart", WarriorsPoint),
        FighterArcherStartPos = area.Child("ArcherStart", new(-2, 0, -15.2f)),
        FighterMageStartPos = area.Child("MageStart", new(-2.5f, 0, -16.4f)),
        FighterWaitPosList = [.. WaitingPoints.Select(point => area.Child("Wait", point))],
        MonsterBornPos = area.Child("MonsterBorn", LairMouth - Vector3.UnitX * 0.6f),
        MonsterWaitPos = area.Child("MonsterWait", new(6, 0, -18.3f)),
        BossBornPoint = area.Child("BossBorn", new(7, 0, -18.3f)),
        BossEscapePoint = area.Child("BossEscape", new(11.6f, 0, -19.5f)),
        ManagerBornPoint = area.Child("ManagerBorn", new(-1, 0, -19.5f)),
        TrsEffect = area.Child("Effects"),
        TrsYellowEffect = Glow(area, "CalmGlow", Palette.Yellow),
        TrsRedEffect = Glow(area, "WarningGlow", 0xff4030),
        TorchEffect = flames,
        SceneChestList = [.. Enumerable.Range(0, ChestSlots).Select(slot => area.Child("ChestSlot", new(8.2f - slot * 1.7f, 0, -13.3f)))],
    });

    private static SceneObject Glow(SceneObject area, string name, Paint light)
    {
        var mesh = Meshes.Of(("BattleGlow", light), glow => glow.Stretched(HalfSize, oval => oval
            .Ring(default, 0.8f, 0.975f, light.Faded(0), light.Faded(0.32f), sides: 48)
            .Ring(default, 0.975f, 0.995f, light.Faded(0.8f), sides: 48)));
        return area.Surface(name, mesh, Shading.Blended, Middle + new Vector3(0, 0.105f, 0))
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
            if (dice.Chance(0.8f) && !IsInGateway(Middle + point))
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

    private static bool IsInGateway(Vector3 point) =>
        Vector3.Distance(point, LairMouth) < 3 || Vector3.Distance(point, Vector3.Lerp(Entrance, WarriorsPoint, 0.6f)) < 2.4f;
}
