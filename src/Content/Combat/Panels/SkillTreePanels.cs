using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>
/// The map-skill tree: a scrolling column of rows that grows upward from the root. A trunk row holds one large skill and
/// the forks to the three skills below and above it; a branch row holds three skills, each with a line through it.
/// </summary>
internal static class SkillTreePanels
{
    private const float SheetHeight = 1800;
    private const float ListWidth = 1000;
    private const float ListHeight = 1500;
    private const float RowHeight = 340;

    /// <summary>How far the left and right branches stand from the middle one.</summary>
    private const float Spread = 320;

    private const float LineWidth = 18;

    /// <summary>How far a line runs on into the next row, so that the two rows' lines join without a waist.</summary>
    private const float Overlap = LineWidth / 2;

    /// <summary>Where a fork splits, above and below the trunk skill.</summary>
    private const float ForkY = 150;

    private const float TrunkSize = 184;
    private const float BranchSize = 160;
    private const float BranchY = 30;

    /// <summary>The bonus rides on the top edge of a branch skill.</summary>
    private const float BonusY = BranchSize / 2 + 6;

    /// <summary>The dusk over a skill whose parents are not all bought.</summary>
    private static readonly Rgba Locked = Rgba.Hex(0x6B6276);

    public static void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(nameof(MapSkillListItem), TreeRow);
        assets.AddUiTemplate(nameof(MapSkillView), Tree);
    }

    private static SceneObject Tree() =>
        Panel<MapSkillView>(
                Backdrop(),
                SheetBody(SheetHeight,
                    Header("img_header", Title("txt_title", "MAPSKILL_TITLE")),
                    Pill("img_9_black01_2", 250, 76,
                        Icon("img_gems", "icon_techpoint", 68).Left(10),
                        Label("txt_number", "0", LabelStyle.Number, 44).Size(150, 64).AlignLeft().Left(88)).Top(HeaderHeight + 18),
                    Well("img_9_commonback03", ListWidth + 24, ListHeight + 24).Bottom(FramePadding - 12),
                    ScrollList("ScrollRect", ListWidth, ListHeight, RowsGrowingUpward(out var rows)).Bottom(FramePadding)
                        .As(out var viewport),
                    CloseButton()))
            .Configure<MapSkillView>(view =>
            {
                view.ListNode = rows;
                view.NodeRectTrs = rows.Require<UiRect>();
                view.NodeParentRectTrs = viewport.Require<UiRect>();
            });

    private static SceneObject RowsGrowingUpward(out SceneObject rows) =>
        Column("Content", 0).Configure<UiStack>(stack => stack.Reversed = true).As(out rows);

    private static SceneObject TreeRow() =>
        Cell<MapSkillListItem>(ListWidth, RowHeight,
                Node("trsSkillList", ListWidth, RowHeight,
                    Branch().At(-Spread, 0).As(out var left),
                    Branch().As(out var middle),
                    Branch().At(Spread, 0).As(out var right)).As(out var branches),
                Layer("trsRoot",
                    Layer("trsParentDown",
                        [.. Fork("img_9_light03", down: true), Layer("trsUp", Fork("img_9_light01_down_up", down: false)).As(out var childFork)])
                        .As(out var parentFork),
                    Layer("trsParentUp", Fork("img_9_light01", down: false)).As(out var rootFork),
                    Plate("img_bonus", 230, 84).At(-Spread + 10, 0),
                    Icon("img_battletop", "mapskill_kind_attack", 64).At(-Spread - 63, 0),
                    Label("txt_number", "+10%", LabelStyle.Number, 42).Size(130, 64).AlignLeft().At(-Spread + 38, 0),
                    Label("txt_name", "MAPSKILL_STEEL", LabelStyle.Heading, 42).Size(330, 64).AlignLeft().At(Spread - 10, 26),
                    Node("img_Lock", TrunkSize, TrunkSize,
                        Image("img_socket", "mapskill_socket", TrunkSize, TrunkSize).Tint(Locked),
                        Icon("img_lockback_down02", "icon_lock", 92)).Tappable(),
                    TrunkOffer()).As(out var trunk),
                Hints.PointingHand().At(0, -20).Hidden().As(out var finger),
                StarBurst("ActiveEffect", UiColors.Gold).As(out var effect))
            .Configure<MapSkillListItem>(row =>
            {
                (row.trsParentDown, row.trsParentDownUp, row.trsParentUp) = (parentFork, childFork, rootFork);
                (row.trsSkillList, row.trsRoot) = (branches, trunk);
                row.skillList = [.. new[] { left, middle, right }.Select(node => node.Require<MapSkillItem>())];
                Decorate(row, finger, effect);
            });

    /// <summary>The trunk skill that can be bought: the medallion, its price below it and its requirement beside it.</summary>
    private static SceneObject TrunkOffer() =>
        Image("img_Unlock", "mapskill_socket", TrunkSize, TrunkSize,
            Image("img_9_newframe2", "mapskill_socket_gold", TrunkSize, TrunkSize),
            Icon("img_mapicon_down01", "mapskill_steel", 132),
            Icon("img_correct01", "icon_tick", 72).At(64, -60),
            PriceTag(),
            Label("txt_lv", "", LabelStyle.Small, 30).Tint(UiColors.Coral).Size(340, 80)
                .AlignLeft().At(Spread - 15, -42)).Tappable();

    private static SceneObject Branch() =>
        Cell<MapSkillItem>(Spread, RowHeight,
                Image("img_9_light01", "mapskill_line", LineWidth, RowHeight + 2 * Overlap),
                Node("trsLock", BranchSize, BranchSize,
                    Image("img_lockback02_4", "ui_tile", BranchSize, BranchSize).Tint(Locked),
                    Icon("img_skill06_3", "icon_lock", 84)).At(0, BranchY).Tappable(),
                Image("trsUnLock", "ui_tile", BranchSize, BranchSize,
                    Image("img_9_newframe2", "ui_select", BranchSize + 12, BranchSize + 12),
                    Icon("img_skill01", "mapskill_whetstone", 118).At(0, 4),
                    Pill("img_bonus", 132, 48).At(0, BonusY),
                    Icon("img_battletop_6", "mapskill_kind_attack", 44).At(-38, BonusY),
                    Label("txt_number_7", "+4%", LabelStyle.Small, 30).Size(80, 44).AlignLeft().At(28, BonusY),
                    Icon("img_correct01", "icon_tick", 64).At(56, -52),
                    PriceTag(),
                    Plate("img_name", Spread - 24, 50).At(0, -BranchY - 108),
                    Label("txt_name", "MAPSKILL_WHETSTONE", LabelStyle.Small, 30).Size(Spread - 40, 46).At(0, -BranchY - 108),
                    Label("txt_lv", "", LabelStyle.Small, 28).Tint(UiColors.Coral).Size(Spread - 8, 38)
                        .At(0, -BranchY - 152)).At(0, BranchY).Tappable(),
                Hints.PointingHand(130).At(0, BranchY - 20).Hidden().As(out var finger),
                StarBurst("ActiveEffect", UiColors.Gold).At(0, BranchY).As(out var effect))
            .Configure<MapSkillItem>(item => Decorate(item, finger, effect));

    /// <summary>"img_gems_2": the price in skill points, hung under a skill, with the mark that it can be bought.</summary>
    private static SceneObject PriceTag() =>
        Pill("img_gems_2", 140, 52,
            Icon("img_gems", "icon_techpoint", 46).Left(8),
            Label("txt_number_8", "3", LabelStyle.Outlined, 38).Size(74, 50).AlignLeft().Left(58),
            Icon("img_mapicon_new", "icon_arrow_up", 52).Right(-40).Playing(Motions.Bob(8, 1))).Bottom(-30);

    /// <summary>
    /// The lines from a trunk skill to the three skills of the next row, up or down: "_mid_01" runs straight, "_left_01" and
    /// "_right_01" run across to the side branches at the split, and "_left_02" and "_right_02" on to the row's edge.
    /// </summary>
    private static SceneObject[] Fork(string name, bool down)
    {
        var side = down ? -1 : 1;
        var y = side * ForkY;
        var stem = RowHeight / 2 + Overlap;
        var stub = stem - ForkY + LineWidth / 2;
        return
        [
            Line($"{name}_mid_01", LineWidth, stem).At(0, side * stem / 2),
            Line($"{name}_left_01", Spread + LineWidth, LineWidth).At(-Spread / 2, y),
            Line($"{name}_left_02", LineWidth, stub).At(-Spread, y + side * (stub - LineWidth) / 2),
            Line($"{name}_right_01", Spread + LineWidth, LineWidth).At(Spread / 2, y),
            Line($"{name}_right_02", LineWidth, stub).At(Spread, y + side * (stub - LineWidth) / 2),
        ];
    }

    private static SceneObject Line(string name, float width, float height) => Image(name, "mapskill_line", width, height);

    private static void Decorate(MapSkillTile tile, SceneObject finger, SceneObject effect)
    {
        (tile.FingerNode, tile.ActiveEffect) = (finger, effect);
        (tile.grayLine, tile.LightLine) = (SpriteNamed("mapskill_line"), SpriteNamed("mapskill_line_lit"));
    }
}
