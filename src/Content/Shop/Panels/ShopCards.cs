/*
 * Builds the cards that fill the shop's shelves, as trees of named nodes under one item component
 * each. The labels for amounts, names and prices start empty, so their text has to come from
 * outside these builders. Diamonds, Coins and Chest stack their ways of paying on one spot through
 * Price, and the ad offer comes after the buttons it shares that spot with, so that it lies over
 * them. Parts that a component needs are caught while the tree is built and put into its fields by
 * Configure.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The goods on the shop's shelves: three cards abreast, or one wide banner for a pack.</summary>
public static class ShopCards
{
    /// <summary>
    /// Three cards and two of the shop grid's gaps of 20 make 3 * 324 + 2 * 20 = 1012, which is the
    /// width of Gift's banner. If one of these changes, the others have to follow, or banner and
    /// shelf no longer line up.
    /// </summary>
    public const float Width = 324;
    public const float Height = 470;

    private const float PriceWidth = 276;
    private const float PriceHeight = 108;
    private const float PriceMargin = 34;
    private const float PictureY = 30;

    public static SceneObject Gift() =>
        Cell<ShopGiftItem>(1012, 276,
            Image("img_offlinepack02", "shop_back_blue").Stretch(),
            Halo(250).Left(36, 4),
            Image("img_offlinepack01", "shop_gift").At(-346, 8),
            Label("txt_name", "", LabelStyle.Title, 50).AlignLeft().Width(660).TopLeft(316, 26),
            Image("img_9_black01_2", "ui_rounded", 410, 132).Tint(UiColors.Night.WithAlpha(0.3f)).BottomLeft(304, 40),
            Paragraph("txt_describe", "", 378, 124, LabelStyle.Small with { Size = 34 }).AlignLeft().BottomLeft(322, 44),
            Button("btn_9_yellow", "", ButtonStyle.Green, "txt_price").Size(250, 116).BottomRight(32, 46));

    public static SceneObject Diamonds()
    {
        // The two labels are children of the ad offer, so they move and hide with it and are
        // placed from its edges. The offer's top lies 470 - 34 - 108 = 328 below the card's top,
        // so -262 puts the count 66 below it, up beside the picture.
        var ad = AdOffer().With(
            Label("txt_free_nums", "", LabelStyle.Small).Size(120, 44).TopLeft(-6, -262).As(out var freeCount),
            Label("txt_ad_free_nums", "", LabelStyle.Small, 28).Size(PriceWidth + 8, 44).Top(-50).As(out var freeNote));

        // The row hides the ad button's own caption.
        ad.Require("Btn_AD_Video").With(ButtonLabel("txt_caption", "FREE").Stretch(96, 8, 24, 8 + 2 * ButtonFaceY));

        // Three buttons share the foot of this card, and their order sets which lies on top: the
        // price button, then the covered one, then the ad offer.
        return Cell<ShopDiamondsItem>(Width, Height,
                Back("img_back", "shop_back_diamonds"),
                Halo(290).At(0, PictureY),
                Image("img_diamond01", "shop_diamonds_2").At(0, PictureY),
                Label("count", "", LabelStyle.Outlined, 56).Width(230).Top(16),
                Price(Button("btn_9_yellow", "", ButtonStyle.Green, "txt_number")),
                CoveredButton("btn_9_green"),
                ad,
                Icon("img_hot", "shop_burst", 120, Label("txt_hot", "SHOP_BEST", LabelStyle.Small, 30).Width(90))
                    .TopRight(-40, -42).Rotated(-14),
                RedDot("img_red").As(out var redDot))
            .Configure<ShopDiamondsItem>(card =>
            {
                card.TrsRed = redDot;
                card.TxtFreeNums = freeCount.Require<UiText>();
                card.TxtADFreeNums = freeNote.Require<UiText>();
                card.Btn_AD_Video_Time = ad.Require<Btn_AD_Video_Time>();
            });
    }

    /// <summary>
    /// The time pill stands at 148 from the bottom, 6 above the price button, whose top is at 34 +
    /// 108 = 142. Its text is a sibling at the same height, moved 14 to the right to make room for
    /// the clock, so pill and text have to be moved together.
    /// </summary>
    public static SceneObject Coins() =>
        Cell<ShopMoneyItem>(Width, Height,
                Back("img_9_shopitermback01", "shop_back_coins"),
                Halo(290).At(0, PictureY),
                Image("img_coin01", "shop_coins_1").At(0, PictureY + 14),
                Label("txt_number_4", "", LabelStyle.Number, 52).Width(280).Top(16),
                Pill("img_9_black01", 190, 48, Icon("img_clock", "icon_clock", 54).Left(-14)).Bottom(148),
                Label("txt_describe_2", "", LabelStyle.Small).Size(140, 48).Bottom(148, 14),
                Price(PriceButton("btn_9_yellow_3", "", "icon_diamond", ButtonStyle.Gold, "txt_number_3", "img_diamondtop_3")),
                AdOffer().As(out var ad))
            .Configure<ShopMoneyItem>(card => card.Btn_AD_Video_Time = ad.Require<Btn_AD_Video_Time>());

    public static SceneObject Chest() =>
        Cell<ShopBoxItem>(Width, Height,
                Back("img_9_chest01", "img_9_chest01"),
                Halo(290).At(0, PictureY),
                Icon("img_chest01", "shop_box_1", 250).At(0, PictureY),
                Label("txt_name_2", "", LabelStyle.Outlined, 40).Width(276).Top(24),
                IconButton("img_questionmark_3", "icon_help", 68).TopRight(16, 84),
                Price(PriceButton("BuyBtn", "", "icon_diamond", ButtonStyle.Gold, "txt_number_2")),
                CoveredButton("FreeBtn"),
                AdOffer().As(out var ad),
                RedDot("img_red").As(out var redDot))
            .Configure<ShopBoxItem>(card =>
            {
                card.TrsRed = redDot;
                card.Btn_AD_Video_Time = ad.Require<Btn_AD_Video_Time>();
            });

    private static SceneObject Back(string name, string sprite) => Image(name, sprite).Stretch();

    private static SceneObject Halo(float size) =>
        Icon("img_light", "ui_glow", size, Icon("img_rays", "ui_rays", size).Opacity(0.4f)).Opacity(0.6f);

    /// <summary>
    /// Gives each button of a card the same size and place, so that one can stand in for another
    /// without a shift.
    /// </summary>
    private static SceneObject Price(SceneObject button) => button.Size(PriceWidth, PriceHeight).Bottom(PriceMargin);

    /// <summary>
    /// The timed button is built at its default size and resized by Price. Its ad button and timer
    /// are stretched over it, so they take on the new size.
    /// </summary>
    private static SceneObject AdOffer() => Price(AdButtons.TimedAdButton("FREE"));

    /// <summary>It would buy without an ad, so it lies wholly beneath the ad button and its timer.</summary>
    private static SceneObject CoveredButton(string name) =>
        Button(name, ButtonStyle.Green, PriceWidth - 48, PriceHeight - 20).Bottom(PriceMargin + 10);
}
