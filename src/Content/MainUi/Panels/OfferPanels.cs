/*
 * Builds the floating video offer, the offline earnings dialog with its reward tile, and the
 * dialog that offers cash when money runs short. The offline dialog is the involved one: a time
 * bar made of separate track and fill, plus a flag from TimeMarker that starts at the bar's left
 * end. Its builder hands the view the ad button and the flag's starting position.
 */
using static Anvilmarch.Content.AdButtons;
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The panels that offer something for a video: the timed offers, the offline award and the cash gift.</summary>
internal static class OfferPanels
{
    /// <summary>
    /// Shared by the track, the fill and the marker, so the three move together.
    /// </summary>
    private const float OfflineBarY = -250;

    /// <summary>
    /// The video and clock icons take the same corner, and the clock starts hidden: they are two
    /// states, of which one should show. The rays are 220 wide in a cell of 140 and so spill past
    /// its edges on purpose of the glow.
    /// </summary>
    public static SceneObject VideoOffer() =>
        Cell<GameMainVideoRewardItem>(140, 140,
            Hints.Rays("img_rays", 220, 0.8f).At(0, 8),
            Image("img_background", "img_back_money02", 128, 128,
                    Icon("img_icon", "img_money02", 92).At(0, 6).Playing(Motions.Sway(Vector3.UnitZ, 7, 1.6f)),
                    Icon("img_video", "icon_video", 48).TopRight(-14, -2),
                    Icon("img_wait", "icon_clock", 48).TopRight(-14, -2).Hidden(),
                    Pill("img_textBg", 152, 38, Label("txt_time", "", LabelStyle.Small, 28).Stretch(6, 0, 6, 0)).Bottom(-12))
                .At(0, 8).Tappable().PaysForAd(AdPositions.CashOffer),
            Hints.PointingHand(120).At(36, 0).Rotated(50).Hidden());

    /// <summary>
    /// Track and fill have the same size and place, so a full bar covers its track. The two buttons
    /// at the bottom are 400 wide with centres at -220 and 220, which leaves 40 between them.
    /// </summary>
    public static SceneObject OfflineAward() =>
        Dialog<OfflineAwardView>("OFFLINE_TITLE", 1000, 1400,
                Icon("img_moon", "art_offline", 240).TopLeft(60, HeaderHeight + 24),
                Paragraph("txt_describe", "", 620, 220, LabelStyle.Body with { Size = 40 }).TopRight(60, HeaderHeight + 34),
                Well("img_well", 900, 340).At(0, 110),
                ScrollList("rewardList", 860, 320, Row("rewardItemList", 16).AtLeast(860, 0), via: "Conent", horizontal: true)
                    .At(0, 110),
                BarTrack("img_achievementbar02", OfflineAwardView.BarWidth + 12, 56).At(0, OfflineBarY),
                BarFill("img_achievementbar01", BarStyle.Blue, OfflineAwardView.BarWidth + 12, 56).At(0, OfflineBarY),
                TimeMarker().As(out var marker),
                Label("txt_number_2", "", LabelStyle.Body).AlignLeft().Width(560).BottomLeft(66, 326),
                Button("btn_9_yellow_2", "OFFLINE_EXTEND", ButtonStyle.Blue).Size(280, 104).BottomRight(60, 300),
                Label("txt_double", "OFFLINE_DOUBLE", LabelStyle.Heading).Width(800).Bottom(216),
                PriceButton("btn_9_yellow", "", "icon_diamond", ButtonStyle.Gold, "txt_number").Size(400, 136).Bottom(64, -220),
                TimedAdButton("FREE", 400, 136).Bottom(64, 220).As(out var ad))
            .Configure<OfflineAwardView>(view =>
            {
                view.Btn_AD_Video_Time = ad.Require<Btn_AD_Video_Time>();
                // Read after TimeMarker has placed the flag, so it stands for the bar's left end.
                // Moving the marker before this line would shift that origin.
                view.startPos = marker.LocalPosition;
            });

    // The picture keeps its native size, which the panel sets, so it is scaled.
    public static SceneObject OfflineTile() =>
        Cell<OfflineAwardItem>(200, 280,
            Image("img_card", "img_medalback01").Stretch(),
            Icon("img_money", "icon_money", 128).At(0, 46).Scaled(1.1f),
            Label("txt_count", "", LabelStyle.Outlined, 42).Width(176).At(0, -40),
            Label("txt_name", "", LabelStyle.Small, 28).Size(176, 62).Bottom(16));

    /// <summary>
    /// The amount is a sibling of its plate, not a child, so both must be moved together. The coin
    /// covers x -216 to -116, and the label, 292 wide and centred at 30, begins right at -116.
    /// </summary>
    public static SceneObject CashGift() =>
        Dialog<MoneyNotEnoughView>("CASH_OFFER_TITLE", 840, 980,
            Paragraph("txt_describe", "CASH_OFFER_TEXT", 700, 110).Top(HeaderHeight + 26),
            Hints.Rays("img_rays", 520, 0.9f).At(0, 30),
            Icon("img_cash", "art_cash_pile", 330).At(0, 40),
            Plate("img_amount", 400, 92, Icon("img_icon", "icon_money", 100).Left(-16)).At(0, -190),
            Label("txt_number", "", LabelStyle.Number, 54).Size(292, 80).At(30, -188),
            AdButton("Btn_AD_Video", "CLAIM", AdPositions.MoneyNotEnough).Size(420, 136).Bottom(64));

    /// <summary>A flag whose tip stands on the bar's left end.</summary>
    private static SceneObject TimeMarker()
    {
        // Half the shift, because mirroring the node takes its tail from +tip to -tip, a distance
        // of twice the tip.
        const float tip = OfflineAwardView.MirroredMarkerShift / 2;
        // The node stands tip to the left of the bar's end and its tail tip to the right of the
        // node, so the two cancel. With a tip of 40 and a bar of 800, say, the node is at -440 and
        // the tail at -400, the bar's left end. The flag and day label share the offset of tip +
        // 66 and so stay aligned.
        return Node("img_numberdia02",
                Image("img_flag", "ui_bubble", 230, 94).At(tip + 66, 0),
                Image("img_tip", "ui_bubble_tail").At(tip, -54),
                Label("txt_day", "", LabelStyle.Heading, 38).Width(200).At(tip + 66, 4))
            .At(-tip - OfflineAwardView.BarWidth / 2, OfflineBarY + 100);
    }
}
