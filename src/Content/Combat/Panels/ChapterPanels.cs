/*
 * Registers the UI templates for a chapter's boss list, for one row of it, and for the prompt to
 * go on. Register adds the row first and passes the resulting template into the list's builder,
 * which gives it to a recycling list. The other two builders need nothing from outside and are
 * passed as they are.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The boss list of a chapter, and the prompt that leads on to the next.</summary>
internal static class ChapterPanels
{
    private const float RowWidth = 880;
    /// <summary>
    /// The card inside is 12 shorter, 204, which leaves a gap between one row and the next.
    /// </summary>
    private const float RowHeight = 216;

    public static void Register(AssetLibrary assets)
    {
        // The row must be registered before the list, whose builder captures the returned
        // template. The keys come from nameof, so renaming a class also changes its key.
        var row = assets.AddUiTemplate(nameof(MapBossDeatilItem), BossRow);
        assets.AddUiTemplate(nameof(MapBossDetailView), () => BossList(row));
        assets.AddUiTemplate(nameof(NextChallengeView), NextChapter);
    }

    /// <summary>
    /// As hands out the list node while the panel's arguments are evaluated, so it is set by the
    /// time Configure, chained after them, looks inside it for the scroll component.
    /// </summary>
    private static SceneObject BossList(Template row) => Panel<MapBossDetailView>(
            Backdrop(),
            DialogBody(980, 1440,
                Header("img_header"),
                Title("txt_mainname", "BOSSLIST_TITLE"),
                Paragraph("txt_descirbe", "BOSSLIST_RULES", RowWidth, 100).Top(HeaderHeight + 14),
                RecyclingList("TableListScrollView", RowWidth, 1140, row).Bottom(FramePadding).As(out var list),
                CloseButton()))
        .Configure<MapBossDetailView>(view => view.TableListScrollView = list.GetInChildren<TableListScrollView>()!);

    /// <summary>
    /// The tick, the GO button and the "ahead" label share the right-hand end and overlap. None is
    /// hidden here, so whatever fills the row has to choose the one that shows.
    /// </summary>
    private static SceneObject BossRow() => Cell<MapBossDeatilItem>(RowWidth, RowHeight,
        Card("img_9_commonback04", RowWidth, RowHeight - 12),
        Image("img_9_commonback05", "ui_card_gold", RowWidth, RowHeight - 12),
        Well("img_9_commonback06", RowWidth, RowHeight - 12),
        Image("img_frame01", "ui_tile", 172, 172).Left(20, 2),
        Icon("icon_boss05", "boss_slimeking", 156).Left(28, 4),
        Image("img_frame02", "ui_badge", 76, 58).BottomLeft(8, 14),
        Label("txt_level", "", LabelStyle.Small, 34).Size(64, 50).BottomLeft(14, 20),
        Plate("img_9_black01", 360, 156).Left(212, 2),
        Icon("img_battletop", "icon_power", 56).Left(232, 38),
        Label("txt_number", "", LabelStyle.Outlined, 42).Size(250, 56).AlignLeft().Left(302, 38),
        Icon("img_moneyspeedtop", "icon_money", 52).Left(234, -28),
        Label("txt_speed", "", LabelStyle.Number, 36).Size(250, 56).AlignLeft().Left(302, -28),
        Node("img_levelcheck", 260, 160,
            Icon("img_tick", "icon_tick", 88).Top(6),
            Label("txt_describe", "BOSSLIST_BEATEN", LabelStyle.Body).Tint(UiColors.Good).Size(260, 52).Bottom(8)).Right(24),
        Button("btn_9_green", "GO", ButtonStyle.Green).Size(244, 116).Right(32),
        Label("txt_completed", "BOSSLIST_AHEAD", LabelStyle.Caption, 34).Size(260, 110).Right(24)).Pivot(0, 1);

    /// <summary>
    /// Order matters, as later siblings lie over earlier ones: the spinning rays and the tile share
    /// the point (0, 130), and the rays come first to stay behind. The same holds for the well and
    /// its paragraph at (0, -175).
    /// </summary>
    private static SceneObject NextChapter() => Panel<NextChallengeView>(
        Backdrop(),
        Body(Node("group", 880, 1000,
            Frame("img_9_chestback01", 860, 940).Bottom(0),
            Image("img_rays", "ui_rays", 620, 620).Tint(UiColors.Gold).At(0, 130).Playing(Motions.Spin(Vector3.UnitZ, 18)),
            Image("img_newchanllengebanner", "ui_ribbon").Width(940).Top(0),
            Label("text_1", "NEXTCHAPTER_TITLE", LabelStyle.Title, 56).Size(700, 80).Top(16),
            Image("img_chestsmallback02", "ui_tile", 320, 320,
                Icon("img_tower02", "icon_relic_1", 250).Playing(Motions.Bob(12, 2))).At(0, 130),
            Icon("img_stardecoration01", "icon_star", 84).At(-260, 230).Rotated(15),
            Icon("img_stardecoration01_2", "icon_star", 64).At(250, 270).Rotated(-20),
            Icon("img_stardecoration01_3", "icon_star", 52).At(270, 30).Rotated(10),
            Well("img_9_commonback03", 750, 190).At(0, -175),
            Paragraph("txt_describe", "NEXTCHAPTER_RULES", 700, 170).At(0, -175),
            Button("img_9_blue03", "GO", ButtonStyle.Blue, "txt_go").Width(400).Bottom(66))));
}
