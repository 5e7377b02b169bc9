/*
 * Registers the templates for the whole course of a dungeon run: the entry dialog, the help, the
 * arena overlay and the screens for winning and losing, with the small items that fill their
 * lists. Register passes each builder on as a delegate, and each builder returns a node tree
 * composed of nested UiKit calls. Later siblings lie over earlier ones, so the order of arguments
 * is also the drawing order. Only the main screen sets a view field here; elsewhere the nodes are
 * told apart by name alone, so treat the names as part of the contract.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The dungeon's screens: the way in, its rules, the screen over the arena, the fight, and how it ended.</summary>
internal static class DungeonPanels
{
    private const float Width = 1000;
    /// <summary>
    /// Leaves 100 of the entry dialog's Width, 50 on each side of a centred block.
    /// </summary>
    private const float InnerWidth = 900;
    /// <summary>
    /// The strip's window is five items wide, 5 * 176 = 880, which fits into InnerWidth; further
    /// levels are reached by scrolling. The items stand without a gap, so that the road can run
    /// from one to the next.
    /// </summary>
    private const float StripItemWidth = 176;
    private const float StripItemHeight = 156;
    /// <summary>
    /// Three cards and two gaps of 22 take 3 * 272 + 44 = 860 of the 900 in InnerWidth; a fourth
    /// would not fit.
    /// </summary>
    private const float CardWidth = 272;
    /// <summary>
    /// The picture takes the top 284 and the plate the bottom 96, so the plate covers the lowest 36
    /// of the picture.
    /// </summary>
    private const float CardHeight = 344;
    /// <summary>
    /// The road to the next level is 176 - 108 + 40 = 108 long and centred on the item's right
    /// edge, 88 from the middle. It therefore runs from 34 to 142, while this disc ends at 54 and
    /// the next begins at 122: 20 is tucked under each. Change the size here and the road follows.
    /// </summary>
    private const float CircleSize = 108;

    /// <summary>The currency bar stays over the arena.</summary>
    private const float TopBar = 116;

    /// <summary>
    /// In a strip item the Ahead disc, the Passed disc and a gold one 16 larger are stacked on one
    /// spot in that order, so while the gold one is visible it covers both others.
    /// </summary>
    private static readonly Rgba Passed = Rgba.Hex(0x62C43A);
    private static readonly Rgba Ahead = Rgba.Hex(0xB9A58A);

    /// <summary>
    /// The three item templates have literal keys that repeat the root name given in their
    /// builders. The compiler does not tie the two together, so change them as a pair.
    /// </summary>
    public static void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(nameof(DungeonMainView), Screen);
        // The blocks hang at fixed distances below the header: picture 24 to 354, strip 380 to
        // 590, squad 610 to 1030, prize 1056 to 1306. A taller block means moving those below it.
        // ChapterIcon lies beside the picture's well, not in it, so its place is worked out by
        // hand: left 50 + 20 + 15 = 85, top 24 + 20 + 15 = 59.
        assets.AddUiTemplate(nameof(DungeonView), Entry);
        assets.AddUiTemplate("DungeonBoutItem", StripLevel);
        // The three job icons lie on the same spot and start hidden; reveal one at a time, or they
        // overlap.
        assets.AddUiTemplate("DungeonCurTeamItem", TeamCard);
        assets.AddUiTemplate(nameof(DungeonHelpView), Rules);
        // Each count is a sibling of its pill, so the two are placed separately: the label stands
        // 30 to the right of the pill's x and 16 lower, which centres its 64 in the pill's 96.
        // Move both together. The dark shade behind ends at TopBar + 380, just below the pills'
        // end at TopBar + 362.
        assets.AddUiTemplate(nameof(DungeonBattleView), Battle);
        // PopIn is played on the body, so the content springs in while the backdrop stays still.
        assets.AddUiTemplate(nameof(DungeonSuccessView), Victory);
        // Mind the names: the builder Defeat belongs to DungeonLoseView, and DungeonDefeatView is
        // built by Hints. In Defeat the buttons follow the cards so as to lie over them: a card
        // spans y = 70 to -370, its text ends at -220, and its button fills -240 to -360.
        assets.AddUiTemplate(nameof(DungeonLoseView), Defeat);
        assets.AddUiTemplate(nameof(DungeonDefeatView), Hints);
        assets.AddUiTemplate("DungeonHelpItem", Hint);
    }

    /// <summary>
    /// The backdrop has zero opacity, so the arena stays in view. The layer starts empty and is
    /// handed to the view, which needs it as a field.
    /// </summary>
    private static SceneObject Screen() =>
        Panel<DungeonMainView>(Backdrop(opacity: 0), Body(Layer("panel_3dUI").As(out var widgets)))
            .Configure<DungeonMainView>(view => view.panel_3dUI = widgets);

    /// <summary>The level's picture and story over the chapter's strip of levels, the squad that goes in, and the prize.</summary>
    private static SceneObject Entry() => Panel<DungeonView>(
        Backdrop(),
        DialogBody(Width, 1720,
            Header("img_header"),
            Title("txt_maintitle", "DUNGEON_TITLE"),
            IconButton("img_questionmark", "icon_help", 96).TopLeft(20, 14),
            Well("img_9_trial01", InnerWidth, 330,
                Image("img_iconframe", "ui_tile", 290, 290).Left(20)).Top(HeaderHeight + 24),
            Icon("ChapterIcon", "dungeon_canyon", 260).TopLeft(85, HeaderHeight + 59),
            Label("levelName", "DUNGEON_NAME_2", LabelStyle.Heading, 46).Size(540, 62).AlignLeft().TopLeft(386, HeaderHeight + 88),
            Paragraph("descText", "DUNGEON_STORY_2", 540, 180, LabelStyle.Body with { Size = 32 }).AlignTopLeft()
                .TopLeft(386, HeaderHeight + 158),
            Node("mid01", InnerWidth, 210,
                Label("txt_levels", "DUNGEON_LEVELS", LabelStyle.Heading, 40).Width(600).Top(0),
                ScrollList("ScrollRect", 5 * StripItemWidth, StripItemHeight, Row("List", 0), via: "Content", horizontal: true)
                    .Bottom(0)).Top(HeaderHeight + 380),
            Node("mid02", InnerWidth, 420,
                Divider("img_left", 220).Top(30, x: -330),
                Label("TeamText", "DUNGEON_TEAM", LabelStyle.Heading, 40).Width(420).Top(4),
                Divider("img_right", 220).Top(30, x: 330),
                Row("curTeamList", 22).Bottom(0)).Top(HeaderHeight + 610),
            Well("low", InnerWidth, 250,
                Label("xt_reward", "DUNGEON_REWARDS", LabelStyle.Heading, 40).Width(600).Top(14),
                Row("rewardList", 24).Bottom(26)).Top(HeaderHeight + 1056),
            Button("btn_9_yellow02", ButtonStyle.Gold, 460, 150,
                    ButtonLabel("txt_start", "DUNGEON_START").Stretch(24, 10, 24, 54),
                    Label("levelText", "Level1", LabelStyle.Small, 32).Size(300, 42).Bottom(26))
                .Bottom(FramePadding).Breathing(),
            CloseButton()));

    /// <summary>One level of the strip: a disc that is ticked once passed, and the road on to the next.</summary>
    private static SceneObject StripLevel() => Node("DungeonBoutItem", StripItemWidth, StripItemHeight,
        Image("img_trialchekbar02", "ui_bar_track", StripItemWidth - CircleSize + 40, 30,
            BarFill("img_trialchekbar01", BarStyle.Green, StripItemWidth - CircleSize + 40, 30)).At(StripItemWidth / 2, 0),
        Image("img_trialchek04", "ui_glow", 170, 170).Tint(UiColors.Gold),
        Disc("img_trialchek03", Ahead, CircleSize),
        Disc("img_trialchek01", Passed, CircleSize),
        Disc("img_trialchek02", UiColors.Gold, CircleSize + 16),
        Icon("img_trialchek05", "icon_tick", 76),
        Label("index", "1", LabelStyle.Outlined, 48).Size(100, 64));

    /// <summary>
    /// Three circles make the disc: the outer one, tinted by the last call, shows as a rim 6 wide
    /// at any size, because the face is always 12 smaller. The shine scales instead: at 108 it is
    /// about 37 by 22, set 17 left and 28 up.
    /// </summary>
    private static SceneObject Disc(string name, Rgba colour, float size) =>
        Image(name, "ui_circle", size, size,
            Image("img_face", "ui_circle", size - 12, size - 12).Tint(colour),
            Image("img_shine", "ui_circle", size * 0.34f, size * 0.2f).Tint(Rgba.White.WithAlpha(0.55f)).At(-size * 0.16f, size * 0.26f))
            .Tint(UiColors.Ink);

    /// <summary>One line's share of the squad: its manager, or a lock, over the kind and number of its soldiers.</summary>
    private static SceneObject TeamCard() => Node("DungeonCurTeamItem", CardWidth, CardHeight,
        Image("img_figureback", "img_figureback02", CardWidth, CardHeight - 60,
            Icon("img_card_figure", "manager_portrait_1", 220).At(0, 4)).Top(0),
        Plate("img_9_trial03", CardWidth - 20, 96,
            Icon("img_job01", "job_sword", 72).Left(22).Hidden(),
            Icon("img_job02", "job_bow", 72).Left(22).Hidden(),
            Icon("img_job03", "job_wand", 72).Left(22).Hidden(),
            Label("count", "x0", LabelStyle.Number, 46).Size(140, 60).AlignLeft().Left(104)).Bottom(0));

    /// <summary>
    /// The paragraph is 20 smaller than the scroll window each way, so it fits without scrolling at
    /// its built size. No button is placed here, only the label that asks for a tap.
    /// </summary>
    private static SceneObject Rules() => Panel<DungeonHelpView>(
        Backdrop(),
        Body(
            Frame("img_9_chestback01", 900, 960,
                Header("img_header", Title("text_2", "DUNGEON_HELP_TITLE")),
                ScrollList("ScrollView", 800, 740,
                        Column("Content", 0, Paragraph("text_1", "DUNGEON_HELP_RULES", 780, 720)))
                    .Bottom(FramePadding)),
            Label("txt_close", "LEVEL_TAP_TO_GO_ON", LabelStyle.Outlined).Width(900).Bottom(150).Breathing()));

    /// <summary>Over the arena: the time left, the soldiers of each kind still standing, and the countdown to the charge.</summary>
    private static SceneObject Battle() => Panel<DungeonBattleView>(
        Backdrop(opacity: 0),
        Body(
            Image("img_sideshow", "ui_rounded", 1120, TopBar + 440).Tint(UiColors.Night.WithAlpha(0.3f)).Top(-60),
            Ribbon("img_9_piaozi", "MAIN_DUNGEON", 620, "text_1").Top(TopBar + 10),
            Plate("img_topbartrial", 420, 96, Icon("img_time02", "icon_clock", 68).Left(22)).Top(TopBar + 146),
            Label("textText", "00:01:00", LabelStyle.Number, 50).Size(300, 70).Top(TopBar + 159, x: 40),
            Counter("img_9_black01", "img_jpbbackcircle", "img_job01", "job_sword", -256),
            Label("txt_number", "0", LabelStyle.Outlined, 46).Size(120, 64).Top(TopBar + 282, x: -226),
            Counter("img_9_black01_2", "img_jpbbackcircle_2", "img_job02", "job_bow", 0),
            Label("txt_number_2", "0", LabelStyle.Outlined, 46).Size(120, 64).Top(TopBar + 282, x: 30),
            Counter("img_9_black01_3", "img_jpbbackcircle_3", "img_job03", "job_wand", 256),
            Label("txt_number_3", "0", LabelStyle.Outlined, 46).Size(120, 64).Top(TopBar + 282, x: 286),
            Node("img_balck04", 520, 520,
                Image("img_9_black01_4", "ui_circle", 380, 380).Tint(UiColors.Night.WithAlpha(0.55f)),
                Label("txt_ready", "DUNGEON_READY", LabelStyle.Outlined, 48).Width(520).At(0, 240),
                Label("waitText", "3", LabelStyle.Title, 190).Size(300, 240).At(0, -10)).At(0, 160)));

    /// <summary>The pill behind a count, which lies beside it in the body.</summary>
    private static SceneObject Counter(string name, string circleName, string jobName, string job, float x) =>
        Pill(name, 230, 96, Image(circleName, "ui_circle", 84, 84, Icon(jobName, job, 64)).Tint(UiColors.Cream).Left(8))
            .Top(TopBar + 266, x);

    /// <summary>The prize under a banner; a tap anywhere claims it.</summary>
    private static SceneObject Victory() => Panel<DungeonSuccessView>(
        Backdrop(0.84f),
        Body(
            Rays("img_light03", 1150, UiColors.Gold.WithAlpha(0.6f)).At(0, 330),
            StarBurst("stars", UiColors.Gold).At(0, 330),
            Image("img_winback", "img_medalback01", 380, 494).At(0, 330),
            Icon("img_trophy", "chest_big_4_open", 330).At(0, 340).Playing(Motions.Bob(10, 2)),
            Icon("img_stardecoration01", "icon_star", 96).At(-300, 520).Rotated(14),
            Icon("img_stardecoration01_2", "icon_star", 76).At(290, 470).Rotated(-18),
            Ribbon("img_winbanner", "DUNGEON_WON", 820).At(0, 30),
            Divider("img_9_decoline", 200).At(-300, -110),
            Label("Reward", "DUNGEON_REWARDS", LabelStyle.Outlined, 42).Width(380).At(0, -110),
            Divider("img_9_decoline_2", 200).At(300, -110),
            Row("rewardList", 28).At(0, -250),
            Button("img_9_green02", "CLAIM", ButtonStyle.Green, "Claim").Size(420, 140).At(0, -480))
            .Playing(Motions.PopIn(0.4f)));

    /// <summary>The squad fell: two ways to grow stronger, or back to the factory.</summary>
    private static SceneObject Defeat() => Panel<DungeonLoseView>(
        Backdrop(0.84f),
        Body(
            Frame("img_winback", 940, 1080, Image("img_loseback", "ui_rays", 760, 760).Tint(UiColors.Coral.WithAlpha(0.22f)).Top(-150))
                .At(0, -40),
            Image("img_9_decoline", "ui_ribbon").Width(880).At(0, 480).Tint(Rgba.Hex(0x9AA0AE)),
            Label("txt_title", "DUNGEON_LOST", LabelStyle.Title, 52).Size(600, 76).At(0, 500),
            Icon("img_worried", "guide_worried", 230).At(0, 290),
            Paragraph("txt_hint", "DUNGEON_LOST_HINT", 820, 100).At(0, 120),
            Way("img_buildup", "room_103", "txt_describe", "DUNGEON_LOST_UPGRADE", -222),
            Way("img_soildup", "img_mannager", "txt_describe_2", "DUNGEON_LOST_MANAGERS", 222),
            Button("img_9_blue03", "UPGRADE", ButtonStyle.Blue, "txt_go_2").Size(350, 120).At(-222, -300),
            Button("img_9_blue03_2", "GO", ButtonStyle.Blue, "txt_go").Size(350, 120).At(222, -300),
            Button("img_9_green02", "OK", ButtonStyle.Green, "Claim").Size(380, 130).At(0, -490))
            .Playing(Motions.PopIn(0.3f)));

    /// <summary>The card under one of the two buttons, which lie beside it in the body.</summary>
    private static SceneObject Way(string name, string picture, string labelName, string text, float x) =>
        Card(name, 420, 440,
            Icon("img_icon", picture, 150).Top(22),
            Paragraph(labelName, text, 380, 110).Top(180)).At(x, -150);

    /// <summary>Only its button closes it.</summary>
    private static SceneObject Hints() => Panel<DungeonDefeatView>(
        Backdrop(),
        DialogBody(900, 1020,
            Header("img_header", Title("txt_title", "DUNGEON_LOST")),
            Column("helpList", 20).Top(HeaderHeight + 30),
            Button("btn_9_yellow", "OK", ButtonStyle.Gold).Bottom(FramePadding)));

    /// <summary>
    /// The width is nearly used up: the text runs from 156 to 556 and the button begins at 800 - 24
    /// - 210 = 566, so wider text would run under it.
    /// </summary>
    private static SceneObject Hint() => Card("DungeonHelpItem", 800, 180,
        Icon("img_icon", "icon_arrow_up", 110).Left(26),
        Paragraph("txt_describe", "DUNGEON_LOST_HINT", 400, 130).AlignLeft().Left(156),
        Button("helpBtn", "GO", ButtonStyle.Blue).Size(210, 110).Right(24));
}
