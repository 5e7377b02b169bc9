/*
 * Builds the shop panel: a scrolling column of five sections, with awning, counter and tabs laid
 * over its ends. Build makes the sections first, because the same objects go into the list and
 * into the fields of ShopView. The shelves and gift columns start empty here and hold only the
 * layout for the cards. Sizes that depend on the device are worked out from its screen at the time
 * of building.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The shop: a market stall with five shelves under its awning and a tab for each.</summary>
public static class ShopScreen
{
    private const float AwningTop = 106;
    private const float ListTop = 240;
    private const float TabBarHeight = 200;
    private const float Gap = 20;

    /// <summary>Room above a section's title, so that it clears the awning's scallops when it is scrolled to the top.</summary>
    private const float SectionLead = 62;

    private static float ScreenWidth => Device.ScreenSize.X;

    public static SceneObject Build()
    {
        var gifts = Section<ShopGiftView>("ShopGiftTitle", "SHOP_SECTION_GIFTS", "red", Column("Content", Gap));
        var pets = Section<ShopGiftView>("ShopGiftTitle", "SHOP_SECTION_PETS", "gold", Column("Content", Gap));
        var chests = Section<ShopBoxListView>("img_title", "SHOP_SECTION_CHESTS", "purple", Shelf("BoxList"));
        var diamonds = Section<ShopDiamondsView>("img_title", "ITEM_DIAMOND", "blue", Shelf("Content"));
        var coins = Section<ShopMoneyView>("img_9_shoptitle05", "ITEM_MONEY", "green", Shelf("Content"));
        // Section names a node after its component type, so both gift sections would be called
        // "ShopGiftView". The new name tells them apart.
        pets.Name = "ShopManagerGiftView";
        SceneObject[] sections = [gifts, pets, chests, diamonds, coins];

        // The order of the layers matters: the list comes before the awning, counter and tabs, so
        // goods scrolled past either end vanish behind them.
        return Panel<ShopView>(
                Backdrop(),
                Body(Layer("shop",
                    Image("img_background", "shop_wall").Stretch().Blocking(),
                    SectionList(sections),
                    Awning(),
                    Counter(),
                    Tabs())))
            .Configure<ShopView>(view =>
            {
                // These two lists are matched by position: the section at an index has to be of
                // the type at the same index, as pets and overall_buff are at 1. The tabs at the
                // foot stand in this order too, so a new section needs its place in all three.
                view.RectTrsList = [.. sections.Select(section => section.Require<UiRect>())];
                view.ShopTypeList = [ShopType.giftpack, ShopType.overall_buff, ShopType.boxes, ShopType.gems, ShopType.tcoin];
                view.shopGiftView = gifts.Require<ShopGiftView>();
                view.shopManagerGiftView = pets.Require<ShopGiftView>();
                view.shopBoxListView = chests.Require<ShopBoxListView>();
                view.shopDiamondsView = diamonds.Require<ShopDiamondsView>();
                view.shopMoneyView = coins.Require<ShopMoneyView>();
            });
    }

    private static SceneObject SectionList(SceneObject[] sections)
    {
        // The empty node at the end lets the last shelf scroll clear of the counter, which hides
        // the lowest 12 of the view.
        var list = Column("shopList", 0, [.. sections, Node("end", ScreenWidth, 48)]);
        // The view runs 12 past the counter's upper edge, so that no gap shows between them. On a
        // screen 1920 high it gets 1920 - 240 - 200 + 12 = 1492 and ends at 1732, while the
        // counter starts at 1720.
        var view = ScrollList("ScrollView", ScreenWidth, Device.ScreenSize.Y - ListTop - TabBarHeight + 12, list, via: "Content");

        // The panel scrolls by setting the position of the list's top left corner.
        list.Configure<UiRect>(rect => rect.Pivot = new Vector2(0, 1)).At(-ScreenWidth / 2, 0);
        return view.Top(ListTop);
    }

    /// <summary>
    /// Both columns have no gap of their own; the lead and gap nodes make the spacing, so each can
    /// differ.
    /// </summary>
    private static SceneObject Section<T>(string titleNode, string title, string color, SceneObject rows)
        where T : Component, new() =>
        Column(typeof(T).Name, 0,
                Column(QelUIPanel.BodyName, 0,
                    Node("lead", ScreenWidth, SectionLead),
                    Image(titleNode, $"shop_banner_{color}").Width(760)
                        .With(Label("txt_title", title, LabelStyle.Title, 48).Stretch(80, 8, 80, 28)),
                    Node("gap", ScreenWidth, 12),
                    rows))
            .With(new T());

    private static SceneObject Shelf(string name) => Grid(name, 3, ShopCards.Width, ShopCards.Height, Gap);

    /// <summary>
    /// The plain strip behind the top is 10 higher than the awning's start, so the two overlap and
    /// no seam shows.
    /// </summary>
    private static SceneObject Awning() =>
        Layer("title",
            Image("img_9_black01", null, ScreenWidth, AwningTop + 10).Tint(Rgba.Hex(0x2E1B15)).Top(0),
            Image("img_awning", "shop_awning").Top(AwningTop),
            Image("img_9_titleback01", "shop_sign").Top(AwningTop + 16),
            Label("txt_maintitle", "SHOP_TITLE", LabelStyle.Title, 64).Size(330, 96).Top(AwningTop + 32),
            CloseButton().TopRight(26, AwningTop + 32));

    /// <summary>A header plank turned over, with its rounded corners off the screen.</summary>
    private static SceneObject Counter() =>
        Image("img_9_lowerbar", "ui_header").Height(TabBarHeight + 60).Bottom(-60).StretchX(-40).Rotated(180).Blocking();

    private static SceneObject Tabs() =>
        Row("bottom", 10,
                ShopTab("btn_02giftpack", "SHOP_TAB_GIFTS", "shop_gift"),
                ShopTab("btn_04mannager", "SHOP_TAB_PETS", "icon_fortunecat").With(RedDot("mannagerRed").Hidden()),
                ShopTab("btn_01chest", "SHOP_TAB_CHESTS", "shop_box_2").With(RedDot("chestRed")),
                ShopTab("btn_05diamond", "ITEM_DIAMOND", "icon_diamond").With(RedDot("diamondRed")),
                ShopTab("btn_06coin", "ITEM_MONEY", "icon_money").With(RedDot("coinRed")))
            .Bottom(12);

    /// <summary>
    /// Five tabs of 200 with four gaps of 10 make a row 1040 wide. At 160 high and 12 from the
    /// bottom they reach 172, inside the counter's 200.
    /// </summary>
    private static SceneObject ShopTab(string name, string text, string icon) =>
        Button(name, ButtonStyle.Wood, 200, 160,
            Icon("img_icon", icon, 104).Top(-4),
            Label("txt_label", text, LabelStyle.Small, 32).Width(180).Bottom(20));
}
