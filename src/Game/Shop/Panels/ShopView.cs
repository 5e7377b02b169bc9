/*
 * Splits the visible shop rows by type among five section widgets and scrolls between them. On
 * opening it settles due refills, builds the sections and starts GoToSection, which waits until
 * all sections report IsInit before scrolling, since their heights are unknown until then. The
 * target is the section the caller asked for, or else the one GetRedType picks. While the shop is
 * open, ad and purchase events refresh the red dots on the tabs; on closing, the order source and
 * enter way are set back.
 */
namespace Anvilmarch.Game;

/// <summary>The shop: five sections in one scrolling list, and a tab for each.</summary>
public sealed class ShopView : QelUIPanel
{
    public static readonly ClosingAd showInterAd = new("ShopViewOpen");

    private const float ReadyPollSeconds = 0.1f;

    private static readonly Dictionary<string, ShopType> Tabs = new()
    {
        ["btn_01chest"] = ShopType.boxes,
        ["btn_02giftpack"] = ShopType.giftpack,
        ["btn_04mannager"] = ShopType.overall_buff,
        ["btn_05diamond"] = ShopType.gems,
        ["btn_06coin"] = ShopType.tcoin,
    };

    /// <summary>The sections in list order, and the type of each.</summary>
    public List<UiRect> RectTrsList = [];
    /// <summary>
    /// Must match RectTrsList index for index, since ToSlide uses one index for both.
    /// </summary>
    public List<ShopType> ShopTypeList = [];

    public ShopGiftView shopGiftView = null!;
    public ShopBoxListView shopBoxListView = null!;
    public ShopDiamondsView shopDiamondsView = null!;
    public ShopGiftView shopManagerGiftView = null!;
    public ShopMoneyView shopMoneyView = null!;

    private ShopViewUIData? openData;
    private UiRect shopList = null!;
    private SceneObject chestRed = null!;
    private SceneObject diamondRed = null!;
    private SceneObject coinRed = null!;

    private static ShopModel shopModel => Models.Get<ShopModel>();

    public bool GetSubViewInit() =>
        shopGiftView.IsInit
        && shopBoxListView.IsInit
        && shopDiamondsView.IsInit
        && shopManagerGiftView.IsInit
        && shopMoneyView.IsInit;

    public void Slide(ShopViewUIData data) => ToSlide(data.type);

    /// <summary>Scrolls a section to the top. Hidden and sold-out sections take no room.</summary>
    public void ToSlide(ShopType shopType)
    {
        // Layout has to be settled first, because the heights summed below are read from it.
        UiLayout.Resolve();
        // Adds up the heights of the sections before the wanted one. With heights 400, 300
        // (hidden) and 500 ahead of it, the list moves by 900. A type that is not in the list
        // gives the sum of all visible sections.
        var above = 0;
        for (var i = 0; i < ShopTypeList.Count && ShopTypeList[i] != shopType; i++)
        {
            if (RectTrsList[i].Object.ActiveSelf && !shopModel.CheckShopTypeIsHide(ShopTypeList[i]))
                above += (int)RectTrsList[i].Size.Y;
        }

        // Scrolling still under way would carry the list past the position set next.
        shopList.Object.GetInParents<UiScrollView>()?.StopMoving();
        shopList.AnchoredPosition = new Vector2(-shopList.Size.X / 2, above);
    }

    protected override void QelStep_AutoBind()
    {
        shopList = Bind<UiRect>("shop/ScrollView/Content/shopList");
        chestRed = Node("shop/bottom/btn_01chest/chestRed");
        diamondRed = Node("shop/bottom/btn_05diamond/diamondRed");
        coinRed = Node("shop/bottom/btn_06coin/coinRed");
        BindBackground();
        BindButton("shop/title/btn_close");
        foreach (var tab in Tabs.Keys)
            BindButton($"shop/bottom/{tab}");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        // Comes before the sections and red dots are drawn, so that they show the counts after any
        // refill.
        shopModel.SettleDueRefills();
        BuildSections();
        shopModel.SetOrderSource(OrderSourceType.Shop);
        shopModel.SetEnterWay(EnterWayType.MainView);
        Node("shop/bottom/btn_01chest").SetActive(shopModel.CheckCanShowManager());
        AddListener(Q_AdsFreeNumChange, UpdateRedDots);
        AddListener<int>(Q_ShopBuyItem, _ => UpdateRedDots());
        // Has to be set before GoToSection starts, as the routine reads it to choose its target.
        openData = _data as ShopViewUIData;
        StartRoutine(GoToSection());
        UpdateRedDots();
        showInterAd.Arm();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (Tabs.TryGetValue(name, out var section))
        {
            ToSlide(section);
        }
        else if (name == "btn_close")
        {
            CloseSelf();
        }
    }

    protected override void OnStartDestroy()
    {
        // Purchases made after closing must not be reported as coming from the shop, so the source
        // goes back to the main view and the enter way to null.
        shopModel.SetOrderSource(OrderSourceType.MainView);
        shopModel.SetEnterWay(EnterWayType.None);
        showInterAd.OnPanelClosed();
    }

    private void BuildSections()
    {
        // Rows are sorted by id within each section. A lookup gives an empty sequence for a type
        // without rows, so each section still gets a list.
        var rows = Shop.GetAll().Where(row => row.showInShopView).OrderBy(row => row.id).ToLookup(row => row.type);
        shopGiftView.UpdateUI([.. rows[ShopType.giftpack]]);
        shopMoneyView.UpdateUI([.. rows[ShopType.tcoin]]);
        shopDiamondsView.UpdateUI([.. rows[ShopType.gems]]);
        shopBoxListView.UpdateUI([.. rows[ShopType.boxes]]);
        shopManagerGiftView.UpdateUI([.. rows[ShopType.overall_buff]]);
    }

    private IEnumerable<Wait> GoToSection()
    {
        // Checks every 0.1 seconds; sliding earlier would add up heights that are not final.
        while (!GetSubViewInit())
            yield return Wait.Seconds(ReadyPollSeconds);

        if (openData is not null)
        {
            Slide(openData);
        }
        else if (shopModel.GetRedType() is var section and not ShopType.none)
        {
            ToSlide(section);
        }

        // Cleared only after GetRedType has read it, or the shop would not go to the diamond
        // section for a new discount. It is cleared even when the caller chose another section.
        shopModel.SetDiamondRedFalse();
    }

    /// <summary>
    /// The chest and diamond dots follow their ad rows; the coin dot shows until the first coin
    /// pack has been taken for free.
    /// </summary>
    private void UpdateRedDots()
    {
        chestRed.SetActive(shopModel.IsAdRowReady(ShopIds.NormalManagerBox));
        diamondRed.SetActive(shopModel.IsAdRowReady(ShopIds.Diamond1));
        coinRed.SetActive(shopModel.CheckCanGetFree(ShopIds.Money1));
    }
}
