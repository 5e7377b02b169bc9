/*
 * Builds the scene trees of three piggy bank panels: the bank with its progress bar, a help note
 * and the pay-out screen. Bank places its marks from level 1 of the PiggyBank table and takes its
 * pig from Figure, which attaches a ClipPlayer holding an idle clip and the clip made by Break.
 * Break finds the pig's parts by name, so the names in Figure and Break must stay the same. Text
 * built as an empty string here has to be filled in by later code.
 */
using static Anvilmarch.Content.LiveOpsParts;
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The piggy bank, its help and its pay-out.</summary>
public static class PiggyPanels
{
    /// <summary>
    /// The track, the fill, the minimum mark and both flags are placed from this width, so changing
    /// it moves them together. Positions count from the bar's centre, which puts its ends at -360
    /// and 360.
    /// </summary>
    private const float BarWidth = 720;
    private const float BarY = -330;
    /// <summary>
    /// The whole pig and its two halves share this size, so the halves cover the same area as the
    /// pig they replace when it breaks.
    /// </summary>
    private const float PiggySize = 480;
    /// <summary>
    /// Figure creates this many diamonds and Break animates the same number, naming them from
    /// diamond0 upward. Both loops must keep using this one count.
    /// </summary>
    private const int SpilledDiamonds = 9;

    public static SceneObject Bank()
    {
        // Every level can be bought at the same share of its capacity, so one mark serves them all.
        var first = PiggyBank.Require(1);
        // Turns the share of the capacity into an offset from the bar's centre. A share of 0.25
        // gives 720 * (0.25 - 0.5) = -180, and a share of 0.5 gives 0. The cast keeps the
        // fraction, which a division of whole numbers would drop.
        var minimumX = BarWidth * ((float)first.min_request / first.max_request - 0.5f);
        // The out variables figure, needed and padlock are set while this tree's arguments are
        // evaluated, before Configure is called, so its callback can hand those nodes to the view.
        return Panel<PiggyBankView>(
                Backdrop(),
                DialogBody(940, 1440,
                    Header("img_closeback", Title("txt_maintitle", "PIGGY_TITLE"), CloseButton()),
                    Image("img_stage", "pass_cell_blue", 844, 620,
                        Layer("clip", Rays("light", 900, Rgba.White.WithAlpha(0.6f))).Stretch(10).Clipped()).At(0, 254),
                    Figure().At(0, 284).As(out var figure),
                    Plate("img_9_piggybankbrand", 170, 80,
                        Icon("img_star", "icon_star", 60).Left(16, 2),
                        Label("txt_name", "", LabelStyle.Number).Width(70).Right(20)).At(-314, 500),
                    IconButton("img_questionmark", "icon_help", 88).At(352, 498),
                    Well("img_holds", 340, 96, Icon("img_bluediamond", "icon_diamond", 104).Left(-10)).At(0, 16),
                    Label("txt_claim_number", "", LabelStyle.Outlined, 64).Width(220).At(36, 16),
                    Paragraph("txt_hint", "PIGGY_HINT", 820, 100, LabelStyle.Body with { Size = 34 }).At(0, -122),
                    BarTrack("img_track", BarWidth, 68).At(0, BarY),
                    BarFill("img_bluediamondbar01", BarStyle.Blue, BarWidth, 68).At(0, BarY),
                    Image("img_mark", null, 6, 56).Tint(UiColors.Cream).At(minimumX, BarY),
                    Label("txt_progress", "", LabelStyle.Body).At(0, BarY - 70),
                    Flag("img_numberdia_1").At(minimumX, BarY + 100),
                    Label("txt_min_number", "", LabelStyle.Heading, 34).Width(96).At(minimumX + 26, BarY + 102),
                    Node("img_bluediamond_3",
                        Flag("img_numberdia_2").With(Label("txt_max_number", "", LabelStyle.Heading, 34).Width(96).At(26, 2)))
                        .At(BarWidth / 2 - 30, BarY + 100),
                    Button("btn_9_yellow", ButtonStyle.Gold, 440, 132, ButtonLabel("txt_price", "", 52))
                        .Bottom(FramePadding + 24),
                    Plate("TrsLock", 250, 72,
                        Icon("img_lock", "icon_lock", 76).Left(-10, 4),
                        Icon("img_need", "icon_diamond", 48).Left(70),
                        Label("txt_lock", "", LabelStyle.Outlined, 36).Width(110).Right(16).As(out var needed))
                        .Bottom(FramePadding + 140).As(out var padlock)))
            .Configure<PiggyBankView>(view =>
            {
                // Require finds the player that Figure added to the pig's root node, so Figure
                // must go on adding it there and not to a child.
                view.PiggyAnimator = figure.Require<ClipPlayer>();
                view.TrsLock = padlock;
                view.txt_lock = needed.Require<UiText>();
            });
    }

    /// <summary>Its frame lets taps through to the backdrop, which closes it.</summary>
    public static SceneObject Note() =>
        Panel<PiggyBankNoteView>(
            Backdrop(),
            Image(QelUIPanel.BodyName, "ui_panel", 880, 840,
                Header("img_header", Title("txt_maintitle", "PIGGY_TITLE")),
                Row("steps", 14,
                    Tile("upgrade", "icon_arrow_up", 170),
                    Icon("img_arrow_1", "icon_arrow", 72),
                    Tile("bank", "piggy_whole", 200),
                    Icon("img_arrow_2", "icon_arrow", 72),
                    Tile("diamonds", "signin_day_4", 170)).Top(HeaderHeight + 40),
                Paragraph("txt_describe", "", 760, 400).Bottom(FramePadding + 10),
                Label("txt_close", "LEVEL_TAP_TO_GO_ON", LabelStyle.Outlined).Width(800).Bottom(-90)));

    /// <summary>
    /// The amount in txt_number starts empty, while the title and the item's name are fixed text
    /// keys. The full-size layer takes taps without the squash effect, so the whole screen does not
    /// shrink under a finger.
    /// </summary>
    public static SceneObject Reward() =>
        Panel<PiggyBankRewardView>(
            Backdrop(0.8f),
            Body(
                Layer("img_9_blackframeback").Tappable(squashes: false),
                Rays("light", 1000, UiColors.Sky).At(0, 40),
                Ribbon("img_title", "PIGGY_BROKEN", 860).At(0, 460),
                Icon("img_diamonds", "signin_day_7", 460).At(0, 70).Playing(Motions.PopIn(0.4f)),
                Label("txt_number", "", LabelStyle.Number, 110).Width(700).At(0, -230),
                Label("txt_name", "ITEM_DIAMOND", LabelStyle.Outlined, 48).Width(700).At(0, -330),
                Label("txt_close", "LEVEL_TAP_TO_GO_ON", LabelStyle.Outlined).Width(800).At(0, -560)));

    /// <summary>A speech bubble over the bar, with room for a number right of its diamond.</summary>
    private static SceneObject Flag(string name) =>
        Image(name, "ui_bubble", 180, 96,
            Image("img_tail", "ui_bubble_tail").Scaled(0.6f).At(0, -52),
            Icon("img_icon", "icon_diamond", 48).Left(16, 2));

    /// <summary>
    /// Stacks every part of the pig in one node and hides all but the whole pig, so the break needs
    /// no new objects while it plays.
    /// </summary>
    private static SceneObject Figure()
    {
        var diamonds = Enumerable.Range(0, SpilledDiamonds).Select(index => Icon($"diamond{index}", "icon_diamond", 96).Hidden());
        var figure = Node("piggy", PiggySize, PiggySize,
        [
            Icon("whole", "piggy_whole", PiggySize),
            Icon("front", "piggy_front", PiggySize).Hidden(),
            Icon("back", "piggy_back", PiggySize).Hidden(),
            .. diamonds,
            Icon("hammer", "piggy_hammer", 260).At(170, 190).Pivot(0.9f, 0.1f).Hidden(),
        ]);
        // The idle clip moves only the whole pig, which is the one part in view before the break.
        // Both clips are looked up by these names, so renaming one also means changing whatever
        // plays it.
        figure.Add<ClipPlayer>().Add("idle", Motions.Breathe(0.025f, 2.2f, "whole")).Add("explose", Break());
        return figure;
    }

    /// <summary>The hammer falls, the halves part and the diamonds fan out.</summary>
    private static Clip Break()
    {
        // The shared key time of the blow: the hammer reaches its full swing, the whole pig
        // vanishes, and the halves and diamonds appear. It must stay below 0.5 and 0.7, the later
        // keys on the same tracks, to keep them in order.
        const float hit = 0.25f;
        var clip = Clip.Once(0.8f)
            .Show("hammer", (0, true), (0.5f, false))
            .Turn("hammer", Vector3.UnitZ, (0, -40), (hit, 35), (0.5f, 10))
            .Show("whole", (0, true), (hit, false));
        // The side mirrors one motion for both halves. The front goes to x = -110 and turns by 22,
        // the back goes to x = 110 and turns by -22, and both sink by 40.
        foreach (var (half, side) in new[] { ("front", -1), ("back", 1) })
        {
            clip = clip.Show(half, (0, false), (hit, true))
                .Move(half, (hit, Vector3.Zero), (1, new(110 * side, -40, 0)))
                .Turn(half, Vector3.UnitZ, (hit, 0), (1, -22 * side));
        }

        for (var index = 0; index < SpilledDiamonds; index++)
        {
            // Spreads the diamonds over the upper half circle in steps of 20 degrees. The added
            // half step puts the first at 10 degrees, the fifth straight up at 90 and the last at
            // 170, so none flies flat along the horizontal.
            var (sin, cos) = MathF.SinCos(MathF.PI * (index + 0.5f) / SpilledDiamonds);
            // Alternating reaches make two arcs, five diamonds far out and four nearer in, so that
            // neighbours overlap less.
            var reach = index % 2 == 0 ? 300 : 180;
            clip = clip.Show($"diamond{index}", (0, false), (hit, true))
                .Move($"diamond{index}", (hit, Vector3.Zero), (0.7f, new(cos * reach, sin * reach, 0)));
        }

        return clip;
    }
}
