/*
 * Builds the seven-day sign-in dialog: a sheet of day cells above a claim button and an advert
 * button that doubles the claim. Six small cells fill two rows of three, and the last day takes
 * the whole third row. SmallDay and LastDay supply the prize pictures and the position, and both
 * pass through Day, which adds the parts that every cell shares.
 */
using static Anvilmarch.Content.AdButtons;
using static Anvilmarch.Content.LiveOpsParts;
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The seven-day sign-in.</summary>
public static class SignInPanels
{
    private const int Columns = 3;
    private const float DayWidth = 272;
    private const float DayHeight = 300;
    private const float Gap = 22;
    /// <summary>
    /// Three cells and the two gaps between them: 3 * 272 + 2 * 22 = 860. The last day uses this as
    /// its own width, so it lines up with the rows above.
    /// </summary>
    private const float SheetWidth = Columns * DayWidth + (Columns - 1) * Gap;

    public static SceneObject SevenDays() =>
        EventDialog<SevenDayView>("SIGNIN_TITLE", 960, 1420,
            Paragraph("txt_hint", "SIGNIN_HINT", 840, 80, LabelStyle.Body with { Size = 34 }).Top(HeaderHeight + 16),
            Node("dayItem", SheetWidth, 3 * DayHeight + 2 * Gap, [.. Enumerable.Range(1, 6).Select(SmallDay), LastDay()])
                .Top(244),
            Button("btn_9_yellow", "CLAIM", ButtonStyle.Gold).Width(400).Bottom(FramePadding + 14, -220),
            AdButton("btn_9_greenbtn", "SIGNIN_DOUBLE", AdPositions.SignIn).Width(400).Bottom(FramePadding + 14, 220));

    private static SceneObject SmallDay(int day)
    {
        // Days count from 1 and grid places from 0, hence the subtraction. Day 5 becomes 4, which
        // gives row 1 and column 1, so its offsets are 294 across and 322 down.
        var (row, column) = Math.DivRem(day - 1, Columns);
        return Day<SevenDayItem>(day, DayWidth, "pass_cell_blue", Icon("img_icon", $"signin_day_{day}", 164).At(0, -2))
            .TopLeft(column * (DayWidth + Gap), row * (DayHeight + Gap));
    }

    /// <summary>
    /// The sheet is exactly three rows high, so sitting at the bottom puts this cell in the third
    /// row, below the six small ones.
    /// </summary>
    private static SceneObject LastDay() =>
        Day<SevenDayEndItem>(SevenDayModel.CycleDays, SheetWidth, "pass_cell_gold",
            Layer("clip", Rays("light", 800, Rgba.White.WithAlpha(0.7f))).Stretch(10).Clipped(),
            Icon("img_spill_1", "signin_day_4", 130).At(-210, -40),
            Icon("img_spill_2", "signin_day_4", 130).At(210, -40).Mirrored(),
            Icon("img_chest03", "signin_day_7", 200).At(0, -8)).Bottom(0);

    /// <summary>
    /// The prize goes between the background and the labels in child order, with the shade, tick
    /// and selection frame after them, so those can cover the prize.
    /// </summary>
    private static SceneObject Day<T>(int day, float width, string back, params SceneObject[] prize)
        where T : Component, new()
    {
        var cell = Cell<T>(width, DayHeight,
        [
            Image("img_back", back).Stretch(),
            .. prize,
            Pill("img_day", 220, 52).Top(14),
            Label("txt_day", $"SIGNIN_DAY_{day}", LabelStyle.Outlined, 34).Width(200).Top(17),
            Label("txt_number", "", LabelStyle.Outlined, 44).Width(220).Bottom(16),
            Image("img_black", "pass_cell_shade").Stretch(),
            Icon("img_correct02", "icon_tick", 130),
            Image("selections", "ui_select").Stretch(-10),
        ]);
        cell.Name = $"day{day}";
        return cell;
    }
}
