/*
 * Registers a scene for each chapter and builds it in stages from that chapter's FactoryPlan.
 * Build makes the managers first, then the production lines, then the fields, tutorial sights and
 * camera that depend on them, and after those the arena, battlefield, land and scenery. The plots
 * for the camp, wheatfield and noticeboard serve twice: they place what is built, and SiteOf
 * passes them to the scenery as ground to leave clear. In ground points, a Vector2's Y is world z.
 */
namespace Anvilmarch.Content;

/// <summary>A chapter's whole scene: camera, factory, battlefield, dungeon arena and the land around them.</summary>
public sealed class ChapterScene : IContentModule
{
    /// <summary>How far behind the point that it looks at the camera sits.</summary>
    public const float CameraDistance = 70;

    private const float CameraPitch = 42;
    private const float CameraSize = 18;
    /// <summary>
    /// With a width of 2.2 the road covers z from −10.3 to −8.1, just short of the battle ground,
    /// whose edge is at −11.
    /// </summary>
    private const float RoadZ = -9.2f;
    private const float RoadWidth = 2.2f;

    private static readonly Vector2 BattleEntry = Battlefield.Entrance.XZ();
    private static readonly Plot BattleGround = new(new(-10, -25), new(15, -11));
    private static readonly Plot WalkableGround = new(new(-54, -30), new(26, 38));
    /// <summary>
    /// Bounds the camera rig and also goes to the scenery, so a change here affects both.
    /// </summary>
    private static readonly Plot View = new(new(-42, -22), new(16, 24));
    private static readonly Plot Camp = Plot.Around(new(-27, 29.5f), new(7, 6));
    private static readonly Plot Wheatfield = Plot.Around(new(-18.5f, 30), FieldBuilder.WheatSize);
    private static readonly Plot Noticeboard = Plot.Around(new(-11, 17.6f), new(3));

    public void Register(AssetLibrary assets)
    {
        // Build is an iterator, so the delegate only hands over a sequence; no object is made
        // until that sequence is read.
        foreach (var chapter in Chapter.All)
            assets.AddScene(chapter.SceneName, () => Build(chapter));
    }

    // In parts of some tens of milliseconds each, so that beneath the loading panel the bar goes on moving.
    private static IEnumerable<ScenePart> Build(Chapter chapter)
    {
        var plan = FactoryPlan.Of(chapter);
        new SceneObject(nameof(QelObjPrefab)).Add(SharedTemplates());
        var (main, fields, production) = Factory(plan);
        // Filled in the order of plan.Lines and read by index below, so the list has to start
        // empty for 0, 1 and 2 to mean ore, wood and gem.
        var lines = production.list_production;
        yield return ScenePart.Built;
        foreach (var site in plan.Lines)
        {
            lines.Add(LineBuilder.Build(production.Object, site, main.pos_battle_start));
            yield return ScenePart.Built;
        }
        fields.clickEvent_ore = FieldBuilder.Build(fields, plan.Lines[0], lines[0]);
        fields.clickEvent_wood = FieldBuilder.Build(fields, plan.Lines[1], lines[1]);
        fields.clickEvent_gem = FieldBuilder.Build(fields, plan.Lines[2], lines[2]);
        // Takes processes 0 and 1, both warehouses, the barracks and the enchanters from the ore
        // line without null checks, so that line must be complete by now and own all of them. The
        // ore field has to exist too, as the first sight.
        main.guideObjs = TutorialSights(main, lines[0], fields.clickEvent_ore.Object);
        CameraRig(main.Camera_Production_Pos.Position);
        yield return ScenePart.Built;

        Arena.Build(main.Object, chapter);
        Battlefield.Build(new SceneObject("Battle"), chapter);
        yield return ScenePart.Built;

        var land = new SceneObject("Land");
        // WalkArea is given only a size, so its place comes from the anchor at the plot's centre:
        // (−14, 4), with 80 by 68 around it.
        land.Anchor("Walkable", WalkableGround.Centre.OnGround()).Add(new WalkArea { Size = WalkableGround.Size });
        foreach (var line in plan.Lines)
            YardModels.Pave(land, line, plan.Paving, Land.Of(chapter));
        YardModels.Camp(land, Camp.Centre.OnGround());
        // SiteOf tests the same flag to keep this ground clear; the two must agree, or scenery
        // could grow in the wheat.
        if (plan.HasWheatfield)
            FieldBuilder.Wheatfield(land, Wheatfield.Centre.OnGround());
        BountyBoard.Build(land, Noticeboard.Centre.OnGround());
        yield return ScenePart.Built;

        // Runs after the last of seven yields (one for the managers, three for the lines, three
        // for later stages), so the sequence must be read to its end for the scenery to appear.
        Scenery.Build(land, chapter, SiteOf(plan));
    }

    private static QelObjPrefab SharedTemplates()
    {
        // The templates are looked up while a scene is being built, not during Register, so they
        // have to be in the library by then, whichever module adds them.
        return new QelObjPrefab
        {
            product_ore = Model(GoodsModels.PathOf(Trade.Ore)),
            product_wood = Model(GoodsModels.PathOf(Trade.Wood)),
            product_gem = Model(GoodsModels.PathOf(Trade.Gem)),
            weapon_sword = Weapons(Trade.Ore),
            weapon_bow = Weapons(Trade.Wood),
            weapon_staff = Weapons(Trade.Gem),
            tipsMsgObj = Assets.Require<Template>(QelResManager.UIPrefabPath(nameof(QelMsgTips))),
            speedUpEffect = Model(RoomEffects.BoostPath),
            buildingLevelUPEffect = Model(RoomEffects.LevelUpPath),
            ChangeObjEffect = Model(RoomEffects.RebuildPath),
        };

        static Template Model(string name) => Assets.Require<Template>(QelResManager.ModelPrefabPath(name));

        // Each array follows the order of WeaponTiers, so an index into it is a position in that
        // list.
        static Template[] Weapons(Trade trade) => [.. trade.WeaponTiers.Select(tier => Model(trade.WeaponModel(tier)))];
    }

    /// <summary>The factory's managers; its lines and fields are built after them.</summary>
    private static (MainManager Main, GrowManager Fields, ProductionManager Production) Factory(FactoryPlan plan)
    {
        var root = new SceneObject(nameof(MainManager));
        var main = root.Add(new MainManager
        {
            parent_soldier = root.Child("Soldiers"),
            pos_battle_start = root.Anchor("pos_battle_start", BattleEntry.OnGround()),
            Camera_Battle_Pos = root.Anchor("Camera_Battle_Pos", Battlefield.CameraFocus),
            Camera_Production_Pos = root.Anchor("Camera_Production_Pos", plan.MiddleLine.At(LinePlan.Middle)),
        });

        var fields = root.Child(nameof(GrowManager)).Add(new GrowManager
        {
            roomIds = [.. Trade.All.Select(trade => trade.RoomId(RoomKind.MaterialStation))],
            workerStartPos = root.Anchor("workerStartPos", Camp.Centre.OnGround() + new Vector3(2.8f, 0, -1.6f)),
            workerParent = root.Child("Workers"),
        });
        root.Child(nameof(WarehouseManager)).Add<WarehouseManager>();

        // The warehouse manager is left out of the result because Build has nothing more to
        // connect to it.
        return (main, fields, root.Child(nameof(ProductionManager)).Add<ProductionManager>());
    }

    /// <summary>The tutorial's steps name these by their index.</summary>
    private static SceneObject[] TutorialSights(MainManager main, Obj_Production ore, SceneObject field) =>
    [
        field,
        ore.list_obj_process[0].ObjPos,
        ore.obj_materia_warehouse!.Object,
        ore.list_obj_process[1].ObjPos,
        ore.obj_weapon_warehouse!.Object,
        ore.obj_barracks!.ObjPos,
        ore.obj_enchanters!.ObjPos,
        main.pos_battle_start,
        main.Camera_Battle_Pos,
    ];

    // The rig only turns and slides; the pitch is the camera's, or dragging would lift the rig off the ground.
    private static void CameraRig(Vector3 position)
    {
        var rig = new SceneObject("CameraRig") { Position = position, EulerAngles = new(0, QelCameraController.DefaultYaw, 0) };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(CameraPitch));
        // Places the camera so that its line of sight passes through the rig's origin: at 42
        // degrees and distance 70 it sits about 46.8 up and 52 back. Pitch and offset must use the
        // same angle, or the rig's position would no longer be the centre of the screen.
        rig.Child("Main Camera", new Vector3(0, sin, -cos) * CameraDistance, new(CameraPitch, 0, 0))
            .Add(new OrthoCamera { IsMain = true, Size = CameraSize });
        rig.Add(new QelCameraController { moveBoundX = new(View.Min.X, View.Max.X), moveBoundY = new(View.Min.Y, View.Max.Y) });
    }

    private static SitePlan SiteOf(FactoryPlan plan)
    {
        // Listed once and used twice: as clearings that keep props away, and as the source of the
        // paved floors.
        List<Plot> yards = [.. plan.Lines.SelectMany(line => line.Yards)];
        List<Plot> clearings = [BattleGround, Camp, Noticeboard, .. yards];
        if (plan.HasWheatfield)
            clearings.Add(Wheatfield);
        return new SitePlan(clearings, [.. plan.Lines.Select(RoadToBattle)], View, [.. yards.Select(YardModels.PavingOf)]);
    }

    private static Footpath RoadToBattle(LineSite line)
    {
        // From the gate the road runs along z to RoadZ, then along x to the battle entry, and from
        // there into the field. The last three points are the same for every line, so the roads
        // merge at (−8, −9.2).
        var gate = line.Origin + line.Plan.Enchanter + new Vector2(-2.6f, -1.5f);
        return new Footpath([gate, gate with { Y = RoadZ }, BattleEntry with { Y = RoadZ }, BattleEntry, Battlefield.RoadEnd],
            RoadWidth);
    }
}
