/*
 * Builds the bounty's dialog and the small marker for the board in the world. Bounty gets its
 * backdrop, header, title and close button from EventDialog and supplies only the content between
 * them. Many labels start empty, as the template holds layout and not values.
 */
using static Anvilmarch.Content.AdButtons;
using static Anvilmarch.Content.LiveOpsParts;
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The bounty's panel, and its marker over the board.</summary>
public static class BountyPanels
{
    /// <summary>
    /// Two buttons and the row's 36 make 828, which fits the 844 that FramePadding leaves of the
    /// dialog's 940.
    /// </summary>
    private const float ChoiceWidth = 396;

    /// <summary>
    /// The "content" layer fills the frame, so the Top margins count from the frame's upper edge,
    /// header included. Siblings draw in order, hence the board picture first and the labels after
    /// their wells. The rewards' well ends at 866 + 210 = 1076, just above the hidden text at 1084.
    /// </summary>
    public static SceneObject Bounty() =>
        EventDialog<OfferRewardView>("BOUNTY_TITLE", 940, 1370,
            Layer("content",
                Image("img_board", "bounty_board").Top(HeaderHeight + 24),
                Icon("img_battle", "goal_monsters", 220).Top(236),
                Paragraph("txt_describe", "", 760, 80, LabelStyle.Outlined with { Size = 48 }).Top(536),
                Well("img_progress", 350, 80, Icon("img_flag", "task_scroll", 84).Left(-8)).Top(640, -190),
                Label("txt_number", "", LabelStyle.Outlined, 44).Width(250).Top(652, -160),
                Well("img_time", 350, 80, Icon("img_clock", "icon_clock", 80).Left(-8)).Top(640, 190),
                Label("txt_time", "", LabelStyle.Outlined, 42).Width(250).Top(653, 220),
                Caption("txt_reward", "GOAL_REWARDS").Top(796),
                Well("img_rewards", 844, 210).Top(866),
                Row("rewardList", 24).Top(896),
                Paragraph("txt_rewardDesc", "BOUNTY_SHORT", 800, 96, LabelStyle.Body with { Size = 32, Color = UiColors.Bad })
                    .Top(1084).Hidden(),
                Row("buttons", 36,
                    PriceButton("btn_9_greenbtn", "", "icon_video", ButtonStyle.Green, "txt_refresg", "img_video")
                        .Width(ChoiceWidth).PaysForAd(AdPositions.Bounty),
                    Button("img_9_bluebutton01", "GO_TO", ButtonStyle.Blue, "txt_go").Width(ChoiceWidth))
                    .Bottom(FramePadding + 8)));

    /// <summary>The marker's origin is pinned to the ridge of the board's roof.</summary>
    public static SceneObject Marker() =>
        Node("OfferRewardState",
            Node("root",
                Plate("time_bg", 190, 56, Label("txtTime", "", LabelStyle.Small).Width(170)).At(0, 36),
                IconButton("img_state", "img_tipsreminder", 112).At(0, 116).Playing(Motions.Bob(10, 1.4f))));
}
