/*
 * Builds the panel for one main task, the cell for a single reward, and the achievements dialog
 * with its row. The task panel leaves its description, progress text and reward row empty, so they
 * must be filled when it is shown. The achievements dialog holds a recycling list whose template
 * is asked for by the type AchievementListItem, the same type that AchievementRow builds its row
 * with.
 */
using static Anvilmarch.Content.LiveOpsParts;
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>A main task's details, and the achievements.</summary>
public static class TaskPanels
{
    /// <summary>
    /// The card, the caption and the reward well are placed from the frame's top and the button
    /// from its bottom, so a change to the height of 940 alters only the space between the well and
    /// the button.
    /// </summary>
    public static SceneObject Task() =>
        Panel<TaskView>(
            Backdrop(),
            Body(Frame("img_9_chestback01", 920, 940,
                Header("img_9_commonback01", Title("txt_maintitle", "TASK_TITLE"), CloseButton()),
                Card("img_9_blueback", 824, 250,
                    Image("img_9_misson05", "ui_tile", 190, 190, Icon("img_battle", "task_scroll", 150)).Left(28, 2),
                    Paragraph("txt_describe", "", 550, 120, LabelStyle.Heading).AlignLeft().Right(32, 44),
                    Bar("img_9_missonbar02", "img_achievementbar02", BarStyle.Green, 550, 60,
                        Label("txt_number", "", LabelStyle.Outlined, 34).Width(500)).Right(32, -58)).Top(HeaderHeight + 32),
                Caption("xt_reward", "GOAL_REWARDS").Top(440),
                Well("img_9_commonback03", 824, 220, Row("rewardList", 8)).Top(510),
                Button("img_9_bluebutton01", "GO", ButtonStyle.Blue, "txt_go").Bottom(FramePadding + 4))));

    public static SceneObject RewardCell() =>
        Cell<TaskRewardItem>(152, 160,
            Image("img_tile", "ui_tile").Stretch(),
            Icon("img_icon", "icon_money", 108).At(0, 12),
            Label("txt_name", "", LabelStyle.Outlined, 34).Bottom(10).StretchX(8));

    /// <summary>
    /// The list is three rows high, so further achievements are reached by scrolling. It shares
    /// GoalRowWidth with the artwork above it, which is clipped to keep the light rays inside its
    /// 290 units of height.
    /// </summary>
    public static SceneObject Achievements() =>
        EventDialog<AchievementView>("ACHIEVEMENT_TITLE", 960, 1140,
            Node("art", GoalRowWidth, 290,
                Rays("light", 420, UiColors.Gold),
                Icon("img_trophy", "feature_achievement", 230),
                Icon("img_laurel_1", "achievement_laurel", 220).At(-190, -10),
                Icon("img_laurel_2", "achievement_laurel", 220).At(190, -10).Mirrored()).Clipped().Top(HeaderHeight + 8),
            RecyclingList("achievementList", GoalRowWidth, 3 * GoalRowHeight, RowTemplate<AchievementListItem>())
                .Bottom(FramePadding));

    /// <summary>
    /// The progress text is a child of the bar's fill and 20 units narrower, so it moves with the
    /// bar and keeps clear of its ends.
    /// </summary>
    public static SceneObject AchievementRow() =>
        GoalRow<AchievementListItem>("img_bluediamond", "icon_diamond",
            BarFill("img_achievementbar", BarStyle.Gold, 400, 52).With(Label("txt_number", "", LabelStyle.Small).Width(380)));
}
