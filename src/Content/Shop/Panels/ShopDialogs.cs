/*
 * Builds the dialogs that open from the shop and the row used for a chest's contents. Each dialog
 * is laid out from both ends: the goods hang from the header, while notes, countdown and buy
 * button are measured up from the bottom edge. The dialog's height therefore decides how much room
 * is left between the two groups. Buy, Showcase and the countdown helpers keep shared parts in the
 * same place from one dialog to the next.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>A chest's list of contents, and the three packs that are sold from a dialog of their own.</summary>
public static class ShopDialogs
{
    private const float Width = 920;
    private const float InnerWidth = Width - 2 * FramePadding;
    private const float BuyWidth = 420;
    private const float BuyHeight = 136;

    /// <summary>
    /// The well and the column have the same size and place, so the list lies exactly on its
    /// background and both have to change together. The two Buy buttons also coincide, with the ad
    /// offer on top because it comes last.
    /// </summary>
    public static SceneObject ChestContents() =>
        Dialog<ShopBoxDropView>("SHOP_CONTENTS", Width, 1080,
            Well("img_well", InnerWidth, 630).Top(HeaderHeight + 28),
            Column("dropItemList_1", 12).Fixed(InnerWidth, 630).Top(HeaderHeight + 28),
            Paragraph("txt_note", "SHOP_CONTENTS_NOTE", InnerWidth, 84, LabelStyle.Caption).Bottom(196),
            Buy(PriceButton("btn_9_yellow", "", "icon_diamond", ButtonStyle.Gold, "txt_number")),
            Buy(AdButtons.TimedAdButton("FREE")));

    /// <summary>
    /// At 140 a row with the list's gap of 12, four entries take 4 * 140 + 3 * 12 = 596 of the 630
    /// in ChestContents, and a fifth would pass its edge.
    /// </summary>
    public static SceneObject ChestEntry() =>
        Cell<ShopBoxDropItem>(InnerWidth - 36, 140,
            Card("img_back", 0, 0).Stretch(),
            Icon("img_icon", "img_frage01", 108).Left(26, 4),
            Label("txt_name", "", LabelStyle.Heading, 40).AlignLeft().Width(430).Left(156, 4),
            Label("txt_count", "", LabelStyle.Number, 52).AlignRight().Width(160).Right(34, 4));

    /// <summary>
    /// The price is a sibling laid over the button and not its child, so it does not follow when
    /// the button is moved. Its height is cut by 2 * ButtonFaceY and its bottom raised by as much,
    /// which leaves its top level with the button's.
    /// </summary>
    public static SceneObject DiamondPack() =>
        Dialog<GemsDailyPack>("SHOP_DAILY_GEMS", Width, 1200,
            Showcase("img_light", "shop_back_diamonds", 640,
                Image("img_cup", "shop_daily_gems").At(0, 60).Playing(Motions.Breathe(0.02f, 2.4f)),
                Label("countText", "", LabelStyle.Number, 96).Width(500).Bottom(44)),
            Paragraph("txt_note", "DAILY_GEMS_NOTE", InnerWidth, 110).Bottom(280),
            CountdownBack(),
            CountdownText("timeText"),
            Buy(Button("btn_9_yellow", ButtonStyle.Green, BuyWidth, BuyHeight)),
            Label("txt_number", "", LabelStyle.Outlined, 52).Size(BuyWidth - 48, BuyHeight - 2 * ButtonFaceY)
                .Bottom(FramePadding + 2 * ButtonFaceY));

    public static SceneObject ManagerPack() =>
        Dialog<ManagerDailyPack>("SHOP_MANAGER_PACK", Width, 1260,
            Showcase("img_light", "shop_back_purple", 530,
                Image("img_mage01", "manager_back_3", 330, 420,
                    Icon("img_card_figure01", "manager_portrait_4", 300).Top(20),
                    Image("img_plate", "manager_plate_3", 300, 76).Bottom(22),
                    Label("txt_name", "", LabelStyle.Outlined, 46).Size(270, 70).Bottom(27)).At(0, 6)),
            Row("awardItemList", 36).Bottom(402),
            Paragraph("txt_note", "MANAGER_PACK_NOTE", InnerWidth, 110).Bottom(280),
            CountdownBack(),
            CountdownText("countDownText"),
            Buy(Button("btn_9_yellow", ButtonStyle.Green, BuyWidth, BuyHeight, ButtonLabel("txt_number", "", 52))));

    /// <summary>
    /// The three perks take 3 * 138 + 2 * 12 = 438, so from 216 they reach up to 654 above the
    /// dialog's bottom. A fourth would add 150 and need a taller dialog or a lower showcase.
    /// </summary>
    public static SceneObject AdFreePack() =>
        Dialog<FreeAdsView>("SHOP_NOADS", Width, 1320,
            Showcase("img_light", "shop_back_gold", 480,
                Image("img_picture", "shop_noads").At(0, 8).Playing(Motions.Breathe(0.02f, 2.4f))),
            Column("perks", 12,
                Perk("perk_breaks", "icon_noads", "NOADS_PERK_BREAKS"),
                Perk("perk_rewards", "icon_video", "NOADS_PERK_REWARDS"),
                Perk("perk_diamonds", "icon_diamond", "NOADS_PERK_DIAMONDS")).Bottom(216),
            Buy(Button("btn_9_yellow", ButtonStyle.Green, BuyWidth, BuyHeight, ButtonLabel("txt_price", "", 52))));

    /// <summary>A coloured window below the header, in which the goods stand before turning rays.</summary>
    private static SceneObject Showcase(string name, string back, float height, params SceneObject[] goods) =>
        Image(name, back, InnerWidth, height,
                Layer("shine", Rays("img_sun", InnerWidth, Rgba.White.WithAlpha(0.7f))).Stretch(14, 14, 14, 24).Clipped())
            .With(goods)
            .Top(HeaderHeight + 28);

    private static SceneObject Perk(string name, string icon, string text) =>
        Card(name, InnerWidth, 138,
            Icon("img_icon", icon, 96).Left(28, 4),
            Paragraph("txt_perk", text, 550, 110).AlignLeft().Left(148, 4),
            Icon("img_tick", "icon_tick", 72).Right(30, 4));

    /// <summary>
    /// Goes with CountdownText, which has to come after it to be drawn over the pill. Measured from
    /// the middle, the clock spans -168 to -92 and the text -90 to 130, so the two just clear each
    /// other inside the pill's right edge at 150.
    /// </summary>
    private static SceneObject CountdownBack() =>
        Pill("img_time", 300, 62, Icon("img_clock", "icon_clock", 76).Left(-18)).Bottom(204);

    private static SceneObject CountdownText(string name) => Label(name, "", LabelStyle.Outlined).Size(220, 62).Bottom(204, 20);

    private static SceneObject Buy(SceneObject button) => button.Size(BuyWidth, BuyHeight).Bottom(FramePadding);
}
