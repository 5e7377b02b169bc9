/*
 * Builds the dialog that compares a manager's star with the next one, a row for each stat.
 * CurrentColumn makes the card, present value and arrow of a row, and NextValue makes the value to
 * the right of it. NextStar gathers what concerns the next star in one layer, which the view gets
 * as TrsNotMaxStar along with the two lists of star images. Both columns read the Stats table, so
 * a row's height is set in one place.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>A manager's present star beside the next one.</summary>
public static class ManagerStarPanel
{
    private const float ContentWidth = 880;
    private const float CurrentX = 70;
    private const float ArrowX = 200;
    private const float NextX = 330;
    private const float StarsY = 425;
    private const float FragmentsY = -270;
    private const float BarWidth = 600;
    private const float BarHeight = 60;

    /// <summary>
    /// Rows are 134 apart and the cards 124 high, which leaves gaps of 10. A new row needs its own
    /// Y and shifts the ones below it.
    /// </summary>
    private static readonly Stat[] Stats =
    [
        new("level", "manager_cap", "MANAGER_LEVEL_CAP", "img_imrpove", 275),
        new("time", "img_skill01", "MANAGER_BUFF_1", "img_imrpove_2", 141),
        new("atk", "icon_power", "MANAGER_POWER", "img_imrpove_3", 7),
        new("chest", "img_skill03", "MANAGER_BUFF_3", "img_imrpove_4", -127),
    ];

    /// <summary>
    /// The list is evaluated from top to bottom, so the two star lists and the layer are set before
    /// Configure reads them.
    /// </summary>
    public static SceneObject Build() =>
        Dialog<ManagerStarView>("MANAGER_STAR_UP", 980, 1320,
            [
                Plate("img_stars", ContentWidth, 140).At(0, StarsY),
                StarSlots.Build("stars_cur", new Vector2(-240, StarsY + 4), 66, out var currentStars),
                .. Stats.SelectMany(CurrentColumn),
                NextStar(out var nextStars).As(out var nextStar),
                ShopHint().Bottom(44),
            ])
            .Configure<ManagerStarView>(view =>
                (view.CurStarList, view.NextStarList, view.TrsNotMaxStar) = (currentStars, nextStars, nextStar));

    /// <summary>
    /// For the stat "time" this gives row_time and txt_time_cur, the latter at 141 + 2 = 143.
    /// </summary>
    private static SceneObject[] CurrentColumn(Stat stat) =>
    [
        Card($"row_{stat.Name}", ContentWidth, 124,
            Icon("img_icon", stat.Icon, 92).Left(18, 2),
            Paragraph("txt_name", stat.Caption, 290, 96).AlignLeft().Left(128, 2)).At(0, stat.Y),
        Label($"txt_{stat.Name}_cur", "0%", LabelStyle.Heading).Width(170).At(CurrentX, stat.Y + 2),
        Icon(stat.Arrow, "icon_arrow", 60).At(ArrowX, stat.Y + 2),
    ];

    private static SceneObject NextValue(Stat stat) =>
        Label($"txt_{stat.Name}_next", "0%", LabelStyle.Heading).Tint(UiColors.Good).Width(170).At(NextX, stat.Y + 2);

    /// <summary>
    /// Being one layer, the next stars, next values, fragment bar and button can be switched off
    /// together. The shop hint and the row arrows lie outside it and do not follow.
    /// </summary>
    private static SceneObject NextStar(out List<UiImage> stars) =>
        Layer("trsNotMax",
        [
            Icon("img_arrow", "icon_arrow", 84).At(0, StarsY + 2),
            StarSlots.Build("stars_next", new Vector2(240, StarsY + 4), 66, out stars),
            .. Stats.Select(NextValue),
            Node("img_9_commonback03", 760, 100,
                BarTrack("img_track", BarWidth, BarHeight),
                BarFill("img_mananagerbar02", BarStyle.Green, BarWidth, BarHeight),
                Icon("img_fragment", "img_frage01", 96).At(-316, 2),
                IconButton("btn_plus", "icon_plus", 88).At(316, 0)).At(0, FragmentsY),
            Label("txt_progress", "0/4", LabelStyle.Outlined).At(0, FragmentsY),
            Button("img_9_greenbutton01", "MANAGER_STAR_UP", ButtonStyle.Green).Size(440, 128).At(0, -394),
        ]);

    private static SceneObject ShopHint() =>
        Well("img_9_commonback03_3", ContentWidth, 136,
            Paragraph("txt_hint", "MANAGER_MORE_FRAGMENTS", 680, 108).AlignLeft().Left(32),
            IconButton("img_shopsmall", "feature_shop", 116).Right(24));

    /// <summary>
    /// Name is the stem of the node names, Icon a sprite and Caption a text key. Arrow is the name
    /// of the arrow's node, not its sprite, and must differ from row to row to tell the arrows
    /// apart.
    /// </summary>
    private sealed record Stat(string Name, string Icon, string Caption, string Arrow, float Y);
}
