/*
 * Builds the scene trees for the chest bag, for one cell of a chest kind and for the help panel on
 * chest points. Bag and Help are whole panels, each with its own view and backdrop. Points is the
 * card at the top of the bag, while PointsOf turns a ChestKind into one help card, so the help
 * follows the entries of ChestKind.All. The bag's row is built empty, and the view is handed that
 * row as its chestBoxList.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The chest bag, its cells and its help.</summary>
public static class ChestPanels
{
    private const float ContentWidth = 880;
    /// <summary>
    /// The track and the fill both take this size and the same position, so a full bar covers its
    /// track exactly.
    /// </summary>
    private const float PointBarWidth = 440;
    private const float PointBarHeight = 56;

    /// <summary>
    /// As sets cells while the arguments of Panel are evaluated, which is before Configure runs, so
    /// the row must stay inside that call. The caption of the open button stops 170 short of the
    /// right edge, at 240 - 170 = 70 from the middle; txt_boxNum, 140 wide and centred on 140,
    /// fills 70 to 210.
    /// </summary>
    public static SceneObject Bag() =>
        Panel<ChestBoxView>(
            Backdrop(),
            DialogBody(980, 1500,
                Header("img_9_titleback01", Title("txt_title", "CHEST_TITLE"), CloseButton()),
                IconButton("img_questionmark", "icon_help", 92).TopLeft(22, 16),
                Points().Top(160),
                Plate("img_stage", ContentWidth, 540, Rays("light", 520, UiColors.Gold.WithAlpha(0.65f))).Top(356),
                Icon("img_BigIcon", "chest_big_1", 390).Top(400).Breathing(),
                Label("txt_name", "CHEST_NAME_1", LabelStyle.Title, 54).Width(780).Top(800),
                Pill("img_capacity", 230, 68).TopRight(96, 388),
                Label("txt_number", "0/30", LabelStyle.Outlined, 36).Width(150).TopRight(160, 398),
                IconButton("btn_plus", "icon_plus", 84).TopRight(72, 380),
                Well("img_9_black01_6", ContentWidth, 136, Paragraph("text_desc", "CHEST_TEXT_1", 830, 112)).Top(912),
                Row("chestBoxList", 15).Top(1076).As(out var cells),
                Button("btn_9_yellow", ButtonStyle.Gold, 480, 136,
                    ButtonLabel("txt_open", "CHEST_OPEN", 50).Stretch(36, 8, 170, 20)).Bottom(56),
                Label("txt_boxNum", "x1", LabelStyle.Outlined, 54).Width(140).Bottom(95, x: 140)))
            .Configure<ChestBoxView>(view => view.chestBoxList = cells);

    /// <summary>
    /// The negative stretch makes the selection frame reach 8 units past the card on every side.
    /// </summary>
    public static SceneObject KindCell() =>
        Cell<ChestBoxItem>(164, 200,
            Image("img_back", "ui_card").Stretch(),
            Icon("img_icon", "chest_small_1", 128).Top(10),
            Label("txt_number", "0", LabelStyle.Heading, 42).Width(140).Bottom(12),
            Image("img_chose", "ui_select").Stretch(-8).Hidden(),
            RedDot("img_reminder01").Hidden()).Tappable();

    /// <summary>The frame lets taps through: the backdrop is the only way out.</summary>
    public static SceneObject Help() =>
        Panel<ChestBoxTipView>(
            Backdrop(0.82f),
            Image(QelUIPanel.BodyName, "ui_panel", 860, 1130,
                Header("img_header", Title("txt_title", "CHEST_POINTS")),
                Paragraph("txt_rules", "CHEST_POINTS_RULES", 750, 170).Top(150),
                Column("kinds", 14, [.. ChestKind.All.Select(PointsOf)]).Bottom(FramePadding + 8),
                Label("txt_continue", "LEVEL_TAP_TO_GO_ON", LabelStyle.Outlined).Width(900).Bottom(-100)));

    /// <summary>
    /// The bar spans -406 to 34 and the chest icon 18 to 150, so the icon overlaps the bar's end by
    /// 16 units.
    /// </summary>
    private static SceneObject Points() =>
        Card("img_chestback01", ContentWidth, 176,
            Label("txt_points", "CHEST_POINTS", LabelStyle.Body).Width(400).AlignLeft().TopLeft(40, 24),
            BarTrack("img_track", PointBarWidth, PointBarHeight).At(-186, -26),
            BarFill("img_chestbar", BarStyle.Gold, PointBarWidth, PointBarHeight).At(-186, -26),
            Label("txt_number_7", "0/10", LabelStyle.Outlined, 34).At(-186, -26),
            Icon("Chest_5A_small_2", "chest_small_2", 132).At(84, 4),
            Button("btn_9_greenbtn", "CLAIM", ButtonStyle.Green).Size(244, 112).Right(24));

    /// <summary>
    /// Chest 5 gives the node kind_5 and the text +30. The rules above end at 320 in a frame 1130
    /// high, which leaves 810; five cards take 680, but a sixth would make 816 and not fit.
    /// </summary>
    private static SceneObject PointsOf(ChestKind kind) =>
        Card($"kind_{kind.Id}", 750, 136,
            Icon("img_icon", kind.SmallIcon, 112).Left(24, 4),
            Label("txt_name", kind.NameKey, LabelStyle.Heading, 40).Width(410).AlignLeft().Left(160, 2),
            Label("txt_points", $"+{kind.Points}", LabelStyle.Number, 52).Width(140).AlignRight().Right(36, 2));
}
