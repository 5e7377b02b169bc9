/*
 * Builds the main screen in layers: one for things pinned to the 3D world, then the fixed frame of
 * bars, side columns and dock, then the task ticker. Small helpers make the repeated buttons,
 * while InDock and OnRight turn a place number into a position, so moving a button means changing
 * its number. Build captures the pieces the view needs while the tree is being made and assigns
 * them to its fields afterwards. Many objects are found by name, so names count as much as layout.
 */
using static Anvilmarch.Content.AdButtons;
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The frame round the world: strips at the top and bottom, and a column of buttons down each side.</summary>
internal static class MainScreen
{
    private const float Margin = 16;

    /// <summary>The left column stands further off the edge, so that its captions have room for the longer languages.</summary>
    private const float LeftMargin = 30;

    /// <summary>
    /// A caption is wider than its button of 136 and sticks out (164 - 136) / 2 = 14 on each side,
    /// which the margin of 16 just holds.
    /// </summary>
    private const float CaptionWidth = 164;
    /// <summary>
    /// Sticks out (196 - 136) / 2 = 30 on each side, the whole of LeftMargin. Widening it without
    /// moving the column pushes captions off the screen.
    /// </summary>
    private const float LeftCaptionWidth = 196;
    private const float SideButtonSize = 136;
    private const float SideGap = 34;
    private const float ColumnsTop = 252;
    /// <summary>
    /// The task cards and the right column are measured from this height, so a change moves them
    /// along with the dock.
    /// </summary>
    private const float DockHeight = 216;
    private const float DockButtonWidth = 196;
    private const float DockButtonHeight = 184;

    /// <summary>
    /// Loops without end with few, short-lived stars; its area of 80 by 50 keeps them around the
    /// coin of the double-income button.
    /// </summary>
    private static readonly ParticleStyle Twinkle = new()
    {
        Sprite = "particle_star",
        Loops = true,
        Count = 3,
        Lifetime = 1.1f,
        Area = new Vector3(80, 50, 0),
        StartSize = 38,
        EndSize = 8,
        FadeIn = 0.3f,
    };

    /// <summary>
    /// Later children are drawn over earlier ones, so the pinned layer lies beneath the frame. The
    /// progress row is a sibling of GameInfoView, not a child, so hiding that layer leaves the row
    /// visible.
    /// </summary>
    public static SceneObject Build() =>
        Panel<GameMainView>(
                Layer(QelUIPanel.BackgroundName),
                Body(
                    Layer("panel_3dUI").As(out var pinned),
                    Layer("node",
                        Layer("GameInfoView",
                            Image("img_9_darkblackbackground", "main_dock", 1080, DockHeight).Bottom(0).Blocking(),
                            Image("img_header", "main_header").Width(1080).Top(0).Blocking(),
                            TopBars.LevelStrip(),
                            Shortcuts(),
                            DailyPacks().As(out var packs),
                            Bounty(),
                            Sides(),
                            Node(nameof(GameMainVideoRewadView)).With(new GameMainVideoRewadView())
                                .BottomLeft(Margin + 20, 600).As(out var offers),
                            TaskCards.Strip().Bottom(DockHeight + 18),
                            Dock().As(out var dock)),
                        TaskCards.ProgressRow().TopRight(0, 130).As(out var ticker))))
            .Configure<GameMainView>(view =>
            {
                view.panel_3dUI = pinned;
                view.videoRewardView = offers.Require<GameMainVideoRewadView>();
                // A path from the dock: the button's name, then the emitter's. Renaming either in
                // DoubleIncome breaks this lookup while the screen is being built.
                view.effect_1 = dock.Require("moneyx2/effect_1").Require<ParticleEmitter>();
                // Both packs are looked up by node name and are still hidden here; the view
                // receives the outer nodes, so showing one brings its button and countdown along.
                view.dailyManager = packs.Require("dailyManager");
                view.dailyDiamond = packs.Require("dailyDiamond");
                view.TaskProgressList.Add(ticker.Require<TaskMain_ProgressListItem>());
            });

    /// <summary>
    /// Two children share the middle place. firstMoneyBtn comes last and so lies over the
    /// double-income button, taking the taps for as long as it is shown; put before it, it would be
    /// covered instead.
    /// </summary>
    private static SceneObject Dock() =>
        Layer("under",
            DockButton("img_shop", "feature_shop", "MAIN_SHOP", RedDot("img_reminder01").Hidden()).InDock(0),
            DockButton("img_mannager", "img_mannager", "MAIN_MANAGERS", RedDot("img_reminder_manager").Hidden()).InDock(1),
            DockButton("img_diamond", "img_diamond", "MAIN_SKILLS").InDock(3),
            DockButton("img_dungeon", "img_trialicon", "MAIN_DUNGEON", RedDot("img_dungeonRed").Hidden()).InDock(4),
            DoubleIncome().InDock(2),
            Node("firstMoneyBtn", DockButtonWidth, DockButtonHeight, FreeTag()).Tappable().InDock(2));

    /// <summary>
    /// Places run from 0 at the left to 4 at the right, with 2 in the middle. The step is 196 + 14
    /// = 210, so place 0 stands at -420 and its outer edge at -518, inside the 1080-wide strip's
    /// half of 540.
    /// </summary>
    private static SceneObject InDock(this SceneObject button, int place) =>
        button.Bottom(10, (place - 2) * (DockButtonWidth + 14));

    /// <summary>
    /// The marks come last so that red dots are drawn over the icon and caption.
    /// </summary>
    private static SceneObject DockButton(string name, string icon, string caption, params SceneObject[] marks) =>
        Button(name, ButtonStyle.Wood, DockButtonWidth, DockButtonHeight,
            [
                Icon($"{name}Icon", icon, 112).At(0, 27),
                Label("txt_name", caption, LabelStyle.Small).Width(DockButtonWidth - 12).Bottom(20),
                .. marks,
            ]);

    /// <summary>
    /// The bar with the remaining time and the video caption occupy the same strip at the bottom.
    /// The bar starts hidden, and whoever shows one should hide the other.
    /// </summary>
    private static SceneObject DoubleIncome() =>
        Button("moneyx2", ButtonStyle.Gold, DockButtonWidth, DockButtonHeight,
                Icon("img_money", "feature_double_income", 108).At(-32, 32),
                Label("img_x2", "x2", LabelStyle.Number, 60).Width(100).At(46, 22).Rotated(8),
                Bar("img_9_speedx2bar02", "img_speedx2bar01", BarStyle.Green, 176, 48,
                    Label("txt_time", "", LabelStyle.Small).Stretch(8, 0, 8, 0)).Bottom(18).Hidden(),
                Node("img_videobase", 180, 44,
                    Icon("img_video", "icon_video", 42).Left(2),
                    Label("txt_moneyDesc", "MAIN_INCOME", LabelStyle.Small).Stretch(46, 0, 0, 0)).Bottom(18),
                Node("effect_1").At(0, 36).Emitting(Twinkle),
                Hints.PointingHand(120).At(56, 20).Rotated(55).Hidden())
            .PaysForAd(AdPositions.DoubleIncome);

    private static SceneObject FreeTag() =>
        Image("img_free", "ui_button_green", 180, 68,
            Label("txt_free", "FREE", LabelStyle.Small, 32).Stretch(12, 2, 12, 12)).Bottom(8);

    /// <summary>
    /// Buttons are placed from the right edge in steps of 96 + 8 = 104, giving offsets of 16, 120
    /// and 224. The red dot at 16 + 192 + 6 = 214 therefore overhangs the right corner of the
    /// achievement button, not of its neighbour.
    /// </summary>
    private static SceneObject Shortcuts()
    {
        const float size = 96;
        const float top = 112;
        return Layer("side04",
            IconButton("img_achievement", "feature_achievement", size).TopRight(Margin + 2 * (size + 8), top),
            IconButton("img_signin", "feature_signin", size).TopRight(Margin + size + 8, top),
            IconButton("img_setting", "feature_settings", size).TopRight(Margin, top),
            RedDot("img_reminderdiamond").TopRight(Margin + 2 * size + 6, top - 6).Hidden());
    }

    /// <summary>
    /// The gap of 60 is wider than SideGap because each countdown hangs 50 below its button; 10
    /// remain before the next one.
    /// </summary>
    private static SceneObject DailyPacks() =>
        Column("list_left_top", 60,
            Node("dailyManager", SideButtonSize, SideButtonSize,
                SideButton("btn_dailyManager", "feature_daily_manager", "MAIN_DAILY_MANAGER",
                    Countdown("daily_img_9_black06", "txt_dailyManagerTime"))).Hidden(),
            Node("dailyDiamond", SideButtonSize, SideButtonSize,
                SideButton("btn_dailyDiamond", "feature_daily_diamond", "MAIN_DAILY_DIAMOND",
                    Countdown("daily_img_9_black06_2", "txt_dailyDiamondTime"))).Hidden()).TopRight(Margin, ColumnsTop);

    private static SceneObject Countdown(string name, string labelName) =>
        Pill(name, 152, 40, Label(labelName, "", LabelStyle.Small, 28).Tint(UiColors.Gold).Stretch()).Bottom(-50);

    /// <summary>
    /// The first two buttons are two states of one bounty and share place 2, the finished one
    /// starting hidden. Show just one of them at a time.
    /// </summary>
    private static SceneObject Bounty() =>
        Layer("side01",
            SideButton("img_missonunfinish", "feature_bounty", "MAIN_BOUNTY").OnRight(2),
            SideButton("img_missonfinish", "feature_bounty", "MAIN_TASK_DONE").OnRight(2).Hidden(),
            SideButton("img_chest_2", "feature_chest", "MAIN_CHESTS").OnRight(3).Hidden());

    /// <summary>
    /// The piggy button stays last in its column because its time label reaches 46 below it, more
    /// than the gap of 34. The last medallion holds two whole faces, to battle and to factory, one
    /// hidden, so switching shows one layer and hides the other.
    /// </summary>
    private static SceneObject Sides() =>
        Layer("side02",
            Column("list_left", SideGap,
                LeftButton("img_ads", "feature_noads", "MAIN_NO_ADS"),
                LeftButton("img_zhanling", "feature_pass", "MAIN_PASS", RedDot("img_reminder_passport").Hidden()),
                LeftButton("img_pigy", "feature_piggy", "MAIN_PIGGY",
                    Label("txt_piggyTime", "", LabelStyle.Small, 28).Width(152).Bottom(-46))).TopLeft(LeftMargin, ColumnsTop),
            SideButton("img_chest", "feature_chest", "MAIN_CHESTS", ChestCount()).OnRight(1),
            Medallion("img_balck05_2",
                Layer("img_tranto02", SideFace("img_icon", "feature_battle", "MAIN_TO_BATTLE")),
                Layer("img_tranto01", SideFace("img_icon", "feature_factory", "MAIN_TO_FACTORY")).Hidden()).OnRight(0));

    private static SceneObject ChestCount() => Badge("img_redciecle", "boxCount").Width(88).TopRight(-8, -10).Hidden();

    /// <summary>Places a button in the lower right column, counting upward from the task cards.</summary>
    private static SceneObject OnRight(this SceneObject button, int place) =>
        button.BottomRight(Margin, DockHeight + 226 + place * (SideButtonSize + SideGap));

    /// <summary>
    /// The face is spread into the medallion's own children, with the marks after it so that they
    /// are drawn on top.
    /// </summary>
    private static SceneObject SideButton(string name, string icon, string caption, params SceneObject[] marks) =>
        Medallion(name, [.. SideFace($"{name}Icon", icon, caption), .. marks]);

    private static SceneObject LeftButton(string name, string icon, string caption, params SceneObject[] marks) =>
        Medallion(name, [.. SideFace($"{name}Icon", icon, caption, LeftCaptionWidth), .. marks]);

    private static SceneObject Medallion(string name, params SceneObject[] children) =>
        Image(name, "main_medallion", SideButtonSize, SideButtonSize, children).Tappable();

    /// <summary>
    /// Returns loose parts, not a node, so that a caller can put them straight into a button or
    /// wrap them in a layer that is switched as a whole.
    /// </summary>
    private static SceneObject[] SideFace(string iconName, string icon, string caption, float captionWidth = CaptionWidth) =>
        [Icon(iconName, icon, 104).At(0, 8), Label("txt_name", caption, LabelStyle.Small, 28).Width(captionWidth).Bottom(-10)];
}
