/*
 * Builds two separate panels: the dialog with the player's level, experience and coming rewards,
 * and the full-screen celebration of a new level. Both are plain trees made in a single
 * expression, with no Configure step and no shared state. Each has a row named rewardList that is
 * built empty.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The player's level and the level-up celebration.</summary>
public static class LevelPanels
{
    /// <summary>
    /// Track and fill share this size and the centre x = 20, so the bar's left end lies at 20 - 340
    /// = -320, where the experience icon is centred. A change of width or position has to move the
    /// icon too.
    /// </summary>
    private const float BarWidth = 680;
    private const float BarHeight = 64;

    /// <summary>
    /// The reward row and txt_MaxLevel sit at the same point of the well. The text starts hidden,
    /// and whatever shows it has to clear the row, or the two overlap.
    /// </summary>
    public static SceneObject Level() =>
        Dialog<LevelView>("LEVEL_TITLE", 900, 1130,
            Rays("light", 460, UiColors.Gold.WithAlpha(0.65f)).At(0, 225),
            Image("img_crest", "level_crest", 424, 371).At(0, 225),
            Label("txt_level", "Lv.1", LabelStyle.Title, 66).Width(180).At(0, 215),
            BarTrack("img_track", BarWidth, BarHeight).At(20, -20),
            BarFill("img_levelmainbar01", BarStyle.Green, BarWidth, BarHeight).At(20, -20),
            Icon("img_exp", "icon_exp", 104).At(-320, -20),
            Label("txt_per", "0/30", LabelStyle.Outlined).At(20, -20),
            Label("txt_hint", "LEVEL_HINT", LabelStyle.Caption).Size(780, 76).At(0, -112),
            Well("img_9_commonback03_2", 804, 340,
                Label("txt_rewards", "LEVEL_NEXT_REWARDS", LabelStyle.Heading, 40).Width(740).Top(24),
                Row("rewardList", 16).At(0, -36),
                Paragraph("txt_MaxLevel", "LEVEL_TOP", 720, 180).At(0, -36).Hidden()).Bottom(FramePadding));

    /// <summary>Nothing here takes a tap, so any tap reaches the backdrop and closes it.</summary>
    public static SceneObject LevelUp() =>
        Panel<LevelUpgradeView>(
            Backdrop(0.82f),
            Body(
                Rays("light", 1150, UiColors.Gold.WithAlpha(0.65f)).At(0, 290),
                StarBurst("stars", UiColors.Gold).At(0, 300),
                Image("img_crest", "level_crest", 560, 490).At(0, 310),
                Label("txt_level", "Lv.2", LabelStyle.Title, 90).Width(240).At(0, 298),
                Ribbon("img_ribbon", "LEVEL_UP_TITLE", 800).At(0, 10),
                Row("rewardList", 28).At(0, -220),
                Label("txt_continue", "LEVEL_TAP_TO_GO_ON", LabelStyle.Outlined).Width(900).At(0, -480).Breathing())
                .Playing(Motions.PopIn(0.4f)));
}
