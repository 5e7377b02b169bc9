/*
 * Builds the object trees for the reward pop-up, two kinds of reward tile and a price
 * confirmation. Award holds the scrolling list whose grid comes from TileField, and AwardTile
 * makes a tile of the size that grid is laid out for, so the two size constants must serve both.
 * Labels built with an empty text and parts built hidden show nothing until other code fills or
 * reveals them.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The pop-up of rewards received, the tiles that show a reward, and the confirmation of a price.</summary>
internal static class AwardPanels
{
    private const float TileWidth = 216;
    private const float TileHeight = 280;

    /// <summary>
    /// The list is 760 high and centred at y 30, so it spans -350 to 410. The button's top edge is
    /// at -470 + 70 = -400, which leaves 50 between them; a taller list eats into that.
    /// </summary>
    public static SceneObject Award() =>
        Panel<CommonAwardView>(
            Backdrop(0.84f),
            Body(
                Hints.Rays("img_background", 1300, 0.3f).At(0, 60),
                Ribbon("img_title", "AWARD_TITLE", 780).At(0, 500).Playing(Motions.PopIn(0.3f)),
                ScrollList("awardList", 1000, 760, TileField(), via: "Content").At(0, 30),
                Button("btn_9_yellow", "CLAIM", ButtonStyle.Gold, "Claim").Size(420, 140).At(0, -470)));

    /// <summary>
    /// Both icons share one spot and start hidden, so showing one calls for leaving the other
    /// hidden. The bar hangs 26 below the tile, just inside the grid's gap of 28.
    /// </summary>
    public static SceneObject AwardTile() =>
        Cell<CommonAwardItem>(TileWidth, TileHeight,
                Image("img_swordmanback01", "img_medalback01").Stretch(),
                Icon("img_card_figure02", "icon_money", 184).At(0, 30).Hidden(),
                Icon("img_badge", "icon_money", 150).At(0, 30).Hidden(),
                Label("txt_count", "", LabelStyle.Outlined, 42).AlignRight().Width(TileWidth - 36).At(0, -44),
                Label("txt_name", "", LabelStyle.Small, 28).Size(TileWidth - 24, 62).Bottom(16),
                Bar("img_mananagerbar03_3", "img_mananagerbar01_3", BarStyle.Gold, TileWidth - 24, 44,
                    Label("txt_bar_number", "", LabelStyle.Small).Stretch()).Bottom(-26),
                Image("new_image", "ui_badge", 150, 54, Label("img_new", "AWARD_NEW", LabelStyle.Small).Stretch(10, 2, 10, 6))
                    .TopLeft(-12, -8).Rotated(12).Hidden())
            .Playing(Motions.PopIn(0.3f));

    public static SceneObject PropTile() =>
        Cell<CommonPropItem>(150, 150,
            Image("img_tile", "ui_tile").Stretch(),
            Icon("img_icon", "icon_money", 108).At(0, 8),
            Label("txt_name", "", LabelStyle.Outlined, 34).Bottom(8).StretchX(8));

    public static SceneObject DiamondTip() =>
        Panel<CommonDiamondBuyTip>(
            Backdrop(),
            DialogBody(820, 620,
                Header("img_header"),
                Title("txt_mainname", ""),
                Paragraph("txt_describe", "", 700, 230, LabelStyle.Body with { Size = 42 }).Top(HeaderHeight + 36),
                PriceButton("btn_9_yellow", "", "icon_diamond", ButtonStyle.Gold, "txt_number", "img_diamondtop").Bottom(64),
                CloseButton()));

    /// <summary>
    /// Four tiles of 216 and three gaps of 28 take 948 of the list's width of 1000. The least
    /// height equals the list's own 760, so that a few rewards are centred in the window.
    /// </summary>
    private static SceneObject TileField() =>
        Grid("Node", 4, TileWidth, TileHeight, 28).Padded(20, 30).Align(0.5f, 0.5f).AtLeast(0, 760);
}
