/*
 * Builds the task cards and the progress row out of UiKit pieces, without reading any game state.
 * Strip sets three cards side by side and hands their GameMainTaskItem components to one
 * GameMainTaskView. A card holds two faces, made by Running and Finished, and its item keeps a
 * reference to both. ProgressRow stands apart from the cards and shares only the toolkit with
 * them.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The task cards above the dock, and the row that reports their progress while a room's panel hides them.</summary>
internal static class TaskCards
{
    /// <summary>
    /// Also the step from card to card, so three make a strip of 1062. The faces are narrower by a
    /// Gap on each side, at 342, which leaves 12 between neighbours.
    /// </summary>
    private const float Width = 354;
    private const float Height = 172;
    private const float Gap = 6;

    public static SceneObject Strip()
    {
        SceneObject[] cards = [Card().At(-Width, 0), Card(), Card().At(Width, 0)];
        // The items follow the order of the array, so index 0 is the card on the left.
        return Node(nameof(GameMainTaskView), 3 * Width, Height, Layer("taskList", cards))
            .With(new GameMainTaskView { items = [.. cards.Select(card => card.Require<GameMainTaskItem>())] });
    }

    /// <summary>
    /// Both faces take up the same space, so the finished one starts hidden.
    /// </summary>
    public static SceneObject Card() =>
        Node(nameof(GameMainTaskItem), Width, Height, Running().As(out var running), Finished().Hidden().As(out var finished))
            .With(new GameMainTaskItem { panel_progress = running, panel_done = finished });

    public static SceneObject ProgressRow()
    {
        const float width = 520;
        var content = Image("trsContent", "ui_card", width, 150,
            Node("img_9_misson01", Icon("img_icon", "feature_factory", 88)).Left(20, 4),
            Node("img_9_misson03", Icon("img_correct02", "icon_tick", 88)).Left(20, 4),
            Paragraph("txt_describe_2", "", 370, 70, LabelStyle.Body with { Size = 30 }).TopRight(26, 12),
            Bar("img_9_missonbar02", "img_missonbar01", BarStyle.Green, 360, 44,
                Label("txt_number", "", LabelStyle.Small).Stretch())
                .BottomRight(30, 22),
            Image("img_missonbar03", "ui_bar_gold", 360, 44, Label("Finished", "MAIN_TASK_DONE", LabelStyle.Small).Stretch())
                .BottomRight(30, 22));

        // The row has no width and sits on the screen's right edge, so its content rests just out of sight.
        return Cell<TaskMain_ProgressListItem>(0, 150, content.Pivot(0, 0.5f).At(0, 0)).With(Layer(QelUIPanel.BackgroundName));
    }

    /// <summary>
    /// UiKit.Card is written in full because this class's own Card hides the one from the static
    /// using.
    /// </summary>
    private static SceneObject Running() =>
        Layer("Process",
            UiKit.Card("img_9_misson02", Width - 2 * Gap, Height,
                Paragraph("txt_desc", "", Width - 44, 88, LabelStyle.Body with { Size = 30 }).Top(12),
                Bar("img_9_missonbar02", "img_missonbar01", BarStyle.Green, Width - 84, 46,
                    Label("txt_number_2", "", LabelStyle.Small).Stretch(24, 0, 12, 0)).BottomRight(20, 24),
                Node("img_9_misson01", 66, 66, Icon("img_battle", "feature_task", 66)).BottomLeft(14, 16)).Tappable());

    /// <summary>
    /// The motion is on the whole layer, so the reward and the label swell together with the
    /// button.
    /// </summary>
    private static SceneObject Finished() =>
        Layer("Done",
                Button("img_9_misson04", ButtonStyle.Green, Width - 2 * Gap, Height),
                Pill("img_9_misson03", 230, 56,
                    Icon("img_money_2", "icon_money", 70).Left(-12),
                    Label("txt_number", "", LabelStyle.Number, 38).Stretch(56, 0, 16, 0)).Bottom(34),
                Label("txt_claim", "CLAIM", LabelStyle.Outlined, 46).Width(Width - 50).Top(16))
            .Playing(Motions.Breathe(0.03f, 1.1f));
}
