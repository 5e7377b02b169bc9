/*
 * Builds the season pass's dialog and the dialog of its tasks, with the row template that each
 * one's list repeats. Pass stacks the banner, the experience bar, the heads of three reward tracks
 * and the list of LevelRow; Tasks lists TaskRow. Both fetch their row through RowTemplate while
 * they are built, so the row templates must be registered by then. TrackX gives heads, ticks,
 * unlock buttons and reward cells the same column centres, which keeps the ladder aligned.
 */
using static Anvilmarch.Content.LiveOpsParts;
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The season pass's ladder and its daily tasks.</summary>
public static class PassPanels
{
    /// <summary>
    /// Shared by the rows, the list, the track heads and the experience bar, so that an x from the
    /// centre means the same place in all of them.
    /// </summary>
    private const float LadderWidth = 936;
    /// <summary>
    /// Also the distance between two discs, from which Rung takes its length. The list's 960 shows
    /// 4.8 rows.
    /// </summary>
    private const float RowHeight = 200;
    /// <summary>
    /// Centre of the level column. The disc ends at -398 + 48 = -350, and the free track's cell
    /// begins at -196 - 122 = -318.
    /// </summary>
    private const float LevelX = -398;
    private const float TrackWidth = 256;
    /// <summary>
    /// Leaves 24 between the cells of neighbouring rows.
    /// </summary>
    private const float CellHeight = 176;
    private const float DiscSize = 96;

    /// <summary>
    /// The whole body sits 66 below the screen's centre. Inside it, margins count from the frame:
    /// the ticket ends at 462 + 230 = 692, and the list's well begins at 1720 - 42 - 976 = 702. A
    /// change to one height has to be carried through to the others.
    /// </summary>
    public static SceneObject Pass() =>
        Panel<PassportView>(
            Backdrop(),
            DialogBody(1032, 1720,
                Layer("back",
                    Header("img_header"),
                    Title("txt_maintitle", "PASS_TITLE"),
                    Image("img_banner", "pass_banner").Top(HeaderHeight + 14),
                    CloseButton()),
                ExperienceBar().Top(300),
                Node("ticket", LadderWidth, 230,
                    TrackHead(PassportType.Free, "pass_free", "pass_cell_blue"),
                    TrackHead(PassportType.Expert, "pass_expert", "pass_cell_gold"),
                    TrackHead(PassportType.Elite, "pass_elite", "pass_cell_purple"),
                    Icon("img_correct01", "icon_tick", 76).At(TrackX(PassportType.Free), -52),
                    Icon("img_correct01_1", "icon_tick", 76).At(TrackX(PassportType.Expert), -52),
                    Icon("img_correct01_2", "icon_tick", 76).At(TrackX(PassportType.Elite), -52),
                    UnlockButton("btn_9_greenbtn", PassportType.Expert),
                    UnlockButton("btn_9_greenbtn_2", PassportType.Elite),
                    Icon("img_pass", "feature_pass", 128).At(LevelX, 0)).Top(462),
                Well("ScrollView", LadderWidth + 8, 976,
                    RecyclingList("PassportScrollView", LadderWidth, 960, RowTemplate<PassportItem>()))
                    .Bottom(FramePadding - 6)).At(0, -66));

    /// <summary>
    /// Exactly five rows are visible: 5 * 216 = 1080. With the padding below, the list begins 1380
    /// - 48 - 1080 = 252 from the top, 20 under the time's pill, which ends at 232.
    /// </summary>
    public static SceneObject Tasks() =>
        Panel<PassportTaskView>(
            Backdrop(),
            DialogBody(960, 1380,
                Header("img_header"),
                Title("txt_mainname", "PASS_TASKS_TITLE"),
                Pill("img_time", 340, 72, Icon("img_clock", "icon_clock", 76).Left(-8)).Top(HeaderHeight + 28),
                Label("txt_time", "", LabelStyle.Outlined).Width(240).Top(HeaderHeight + 39, 28),
                RecyclingList("taskList", GoalRowWidth, 5 * GoalRowHeight, RowTemplate<PassPortTaskItem>())
                    .Bottom(FramePadding),
                CloseButton()));

    /// <summary>
    /// The two rungs share one place, and the brighter one covers the darker as the later sibling;
    /// the discs follow the same order. The out variables are set while the cells are built as
    /// arguments, so they are ready when Configure stores them in the row component that Cell
    /// added. Their order must stay free, expert, elite. The final Pivot moves the pivot to the top
    /// left corner without moving the row.
    /// </summary>
    public static SceneObject LevelRow() =>
        Cell<PassportItem>(LadderWidth, RowHeight,
                Rung("img_9_rewardbar02", Rgba.Hex(0xA98456)),
                Rung("img_9_rewardbar01", Rgba.Hex(0xFFB92E)),
                Icon("img_levelreward03", "pass_step", DiscSize).At(LevelX, 0),
                Icon("img_rewardnumber01", "pass_step_reached", DiscSize).At(LevelX, 0),
                Label("level", "", LabelStyle.Outlined, 42).Width(80).At(LevelX, 2),
                RewardCell("RewardCell", PassportType.Free, "img_reawrdback_blue_2", "pass_cell_blue", out var free),
                RewardCell("RewardCell_1", PassportType.Expert, "img_reawrdback_yellow", "pass_cell_gold", out var expert),
                RewardCell("RewardCell_2", PassportType.Elite, "img_reawrdback_purple", "pass_cell_purple", out var elite))
            .Configure<PassportItem>(row => (row.ClaimLight_1, row.ClaimLight_2, row.ClaimLight_3) = (free, expert, elite))
            .Pivot(0, 1);

    /// <summary>
    /// GoalRow places the fill itself at (-36, -42), over its track. The label is an extra child,
    /// so it must repeat that position to lie on the bar, and it is drawn after the fill.
    /// </summary>
    public static SceneObject TaskRow() =>
        GoalRow<PassPortTaskItem>("img_exp", "pass_level",
            BarFill("img_achievementbar", BarStyle.Green, 400, 52),
            Label("txt_number", "", LabelStyle.Small).Width(380).At(-36, -42));

    /// <summary>
    /// Columns are 264 apart. With consecutive tier values the centres are -196, 68 and 332, and
    /// the last column ends at 332 + 128 = 460, inside the ladder's half width of 468.
    /// </summary>
    private static float TrackX(PassportType tier) => -196 + (tier - PassportType.Free) * (TrackWidth + 8);

    /// <summary>
    /// Track, fill and number share one centre and rely on their order to be drawn over each other.
    /// </summary>
    private static SceneObject ExperienceBar() =>
        Node("bar", LadderWidth, 130,
            BarTrack("img_track", 440, 60).At(-124, 0),
            BarFill("img_9_zhanlevelbar", BarStyle.Gold, 440, 60).At(-124, 0),
            Label("txt_exp", "", LabelStyle.Outlined, 34).At(-124, 0),
            Icon("img_level", "pass_level", 136).At(-384, 2),
            Label("txt_level", "", LabelStyle.Outlined, 54).Width(96).At(-384, 6),
            IconButton("btn_plus", "icon_plus", 84).At(116, 0),
            Button("img_9_bluebutton01", ButtonStyle.Blue, 260, 104,
                ButtonLabel("Task", "PASS_TASKS", 40),
                RedDot("img_redciecle")).At(316, -2));

    /// <summary>
    /// The node is named after the tier's enum name, but the text key takes its number, through the
    /// D format. Renumbering the enum therefore changes which text is shown.
    /// </summary>
    private static SceneObject TrackHead(PassportType tier, string emblem, string back) =>
        Image($"img_head_{tier}", back, TrackWidth, 230,
            Icon("img_emblem", emblem, 96).At(-72, 54),
            Label("txt_name", $"PASS_TIER_{tier:D}", LabelStyle.Outlined, 36).Size(140, 80).At(42, 54)).At(TrackX(tier), 0);

    private static SceneObject UnlockButton(string name, PassportType tier) =>
        Button(name, ButtonStyle.Green, TrackWidth - 32, 104, ButtonLabel("txt_label", "PASS_UNLOCK", 34)).At(TrackX(tier), -48);

    /// <summary>Runs from this row's disc to the next one's and touches neither, as rows are drawn in no fixed order.</summary>
    private static SceneObject Rung(string name, Rgba color) =>
        Image(name, null, 22, RowHeight - DiscSize + 6).Tint(color).At(LevelX, -RowHeight / 2);

    /// <summary>
    /// Children go from back to front: the button's picture, the claim light, the reward, the tick,
    /// the number, the shade and the red dot. The light is handed out so that LevelRow can store a
    /// reference to it.
    /// </summary>
    private static SceneObject RewardCell(string name, PassportType tier, string button, string back, out SceneObject light)
    {
        // Narrower than the track by 12, so neighbouring cells are 264 - 244 = 20 apart.
        const float width = TrackWidth - 12;
        var cell = Node(name, width, CellHeight,
            Image(button, back, width, CellHeight).Tappable(squashes: false),
            Layer("ClaimLight", Rays("light", 230, Rgba.White), Image("img_frame", "ui_select").Stretch(-6)).As(out light),
            Icon($"icon_{tier:D}", "icon_diamond", 128).At(0, 12).Scaled(0.9f),
            Icon($"img_correct_{tier:D}", "icon_tick", 104).At(0, 14),
            Label($"txt_number_{tier:D}", "", LabelStyle.Outlined, 36).Bottom(12).StretchX(12),
            Image($"imgMask{tier}", "pass_cell_shade").Stretch(),
            RedDot($"img_reminder_{tier:D}").TopRight(-4, -6));
        // The free track has no lock. On the others it is appended last, so it is drawn over the
        // shade.
        if (tier != PassportType.Free)
            cell.With(Icon($"img_lock_{tier:D}", "icon_lock", 60).TopLeft(10, 10));
        return cell.At(TrackX(tier), 0);
    }
}
