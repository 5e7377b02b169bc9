using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>Pieces that several of the task and event panels share.</summary>
internal static class LiveOpsParts
{
    public const float GoalRowWidth = 880;
    public const float GoalRowHeight = 216;

    private const float RowButtonWidth = 220;
    private const float RowButtonHeight = 104;

    /// <summary>A dialog whose title and close button are direct children of its body.</summary>
    public static SceneObject EventDialog<T>(string title, float width, float height, params SceneObject[] children)
        where T : Component, new() =>
        Panel<T>(
            Backdrop(),
            DialogBody(width, height, [Header("img_header"), Title("txt_maintitle", title), .. children, CloseButton()]));

    public static Template RowTemplate<T>() => Assets.Require<Template>(QelResManager.UIPrefabPath(typeof(T).Name));

    /// <summary>A caption between two stars and two lines.</summary>
    public static SceneObject Caption(string name, string text) =>
        Label(name, text, LabelStyle.Heading, 40).Width(320).With(
            Icon("img_star_1", "icon_star", 40).At(-190, 0),
            Icon("img_star_2", "icon_star", 40).At(190, 0),
            Divider("img_line_1", 160).At(-310, 0),
            Divider("img_line_2", 160).At(310, 0));

    /// <summary>One goal of a list: its reward, its text over its bar, and one of three buttons.</summary>
    public static SceneObject GoalRow<T>(string rewardNode, string rewardIcon, SceneObject bar, params SceneObject[] more)
        where T : Component, new() =>
        Cell<T>(GoalRowWidth, GoalRowHeight,
        [
            Card("img_card", GoalRowWidth - 16, GoalRowHeight - 16),
            Image("img_tile", "ui_tile", 156, 156).At(-336, 2),
            Icon(rewardNode, rewardIcon, 104).At(-336, 16),
            Label("txt_number_2", "", LabelStyle.Outlined, 34).Width(144).At(-336, -46),
            Paragraph("txt_describe", "", 400, 92, LabelStyle.Heading with { Size = 36 }).AlignLeft().At(-36, 38),
            BarTrack("img_track", 400, 52).At(-36, -42),
            bar.At(-36, -42),
            .. more,
            RowButton("img_9_bluebutton01", "GO", ButtonStyle.Blue, "txt_go"),
            RowButton("img_9_greenbutton01", "CLAIM", ButtonStyle.Green, "Claim"),
            RowButton("img_9_graybtn01", "GOAL_COMPLETED", ButtonStyle.Grey, "txt_completed"),
        ]).Pivot(0, 1);

    private static SceneObject RowButton(string name, string text, ButtonStyle style, string labelName) =>
        Button(name, style, RowButtonWidth, RowButtonHeight, ButtonLabel(labelName, text, 38)).At(298, 0);
}
