/*
 * Loads the saved shop data and answers questions about it: what was bought, which rows are used
 * up, which sections to hide and which one to point the player at. Purchase counts live in
 * shopData.PurchaseRecordDic, keyed by row id, and the purchase checks read them through
 * GetPurchaseNums. Init has to run before any of these checks, as it fills shopData and then the
 * tuning values from the config. ClearPurchaseRecord and OnPurchaseSuccessRecordUpdate change the
 * counts in memory only; Save writes them out.
 */
namespace Anvilmarch.Game;

/// <summary>Sells the rows of the <see cref="Shop"/> table for diamonds, ads or real money, and knows what was bought.</summary>
public sealed partial class ShopModel : QelModel
{
    private static readonly int[] discountList = [33, 34, 35, 36, 37];

    private static readonly int[] BuffPacks =
        [ShopIds.FortuneCat, ShopIds.AnimalCat, ShopIds.AnimalDog, ShopIds.AnimalOwl, ShopIds.AnimalHorse];

    public Save_ShopData shopData { get; private set; } = null!;

    public string? OrderSource { get; private set; }

    public string? EnterWay { get; private set; }

    private static QelEventSystem Bus => QelEventSystem.Ins;

    public override void Init()
    {
        // Has to come first: shopData is null until this line, and the purchase checks read it.
        shopData = QSaveManager.Ins.Load<Save_ShopData>();
        OtherInit();
        InitDailyManager();
        UpdateDailyGiftTime();
        InitFreeNums();
    }

    public void Save() => QSaveManager.Ins.Save(shopData);

    /// <summary>
    /// A giftpack_01 row also counts as bought while free ads are in force, even with a recorded
    /// count of 0.
    /// </summary>
    public bool CheckIsPurchase(int id) =>
        GetPurchaseNums(id) > 0 || (Shop.Get(id)?.type == ShopType.giftpack_01 && Models.Get<GlobalBuffModel>().IsFreeAds());

    /// <summary>
    /// An id that was never bought has no entry and reads as 0.
    /// </summary>
    public int GetPurchaseNums(int id) => shopData.PurchaseRecordDic.GetValueOrDefault(id);

    /// <summary>
    /// Only the first entry of giftLimit counts. A missing row, or one with a null or empty list,
    /// has no limit and gives false. With a limit of 3, counts 0 to 2 give false and 3 gives true.
    /// </summary>
    public bool CheckIsPurchaseLimit(int id) => Shop.Get(id)?.giftLimit is [var limit, ..] && GetPurchaseNums(id) >= limit;

    /// <summary>The first coin pack costs nothing the first time.</summary>
    public bool CheckCanGetFree(int id) => id == ShopIds.Money1 && !CheckIsPurchase(id);

    public bool CheckCanShowManager() => OpenFunction.IsOpen(OpenFunctionEunm.manager);

    public bool CheckShopTypeIsHide(ShopType shopType) => shopType switch
    {
        ShopType.giftpack_01 => CheckIsPurchase(ShopIds.ADGift),
        ShopType.giftpack_02 => CheckIsPurchase(ShopIds.AdvanceGift),
        ShopType.giftpack_05 => CheckIsPurchase(ShopIds.AnimalGift) || BuffPacks.All(CheckIsPurchase),
        ShopType.boxes => !CheckCanShowManager(),
        _ => false,
    };

    /// <summary>The section that holds something for the player right now; <see cref="ShopType.none"/> without one.</summary>
    public ShopType GetRedType() =>
        shopData.DiamondDiscountRed ? ShopType.gems : Shop.GetAll().FirstOrDefault(IsWorthALook)?.type ?? ShopType.none;

    public void SetDiamondRedFalse()
    {
        // The save is written only when the flag really changes, so repeated calls cost nothing.
        if (shopData.DiamondDiscountRed)
        {
            shopData.DiamondDiscountRed = false;
            Save();
        }
    }

    public bool CheckDiamondCanDiscount() => shopData.DiamondDiscountTime > Clock.LocalNow;

    public bool CheckIsDiamondDiscountID(int id) => discountList.Contains(id);

    /// <summary>Real money spent so far, in dollars.</summary>
    public float GetAllIAPMoney() =>
        shopData.PurchaseRecordDic.Sum(bought =>
            bought.Value > 0 && Shop.Get(bought.Key) is { costId: ShopItemType.pay } row ? row.costPrice * bought.Value : 0);

    public int GetBoxNums(int itemId) => shopData.BoxDic.GetValueOrDefault(itemId);

    public void ClearPurchaseRecord(int id) => shopData.PurchaseRecordDic[id] = 0;

    public void OnPurchaseSuccessRecordUpdate(int id, int nums) => shopData.PurchaseRecordDic[id] = GetPurchaseNums(id) + nums;

    /// <summary>
    /// An unlisted source keeps the previous text. SetEnterWay does the same, but there None clears
    /// the text to null.
    /// </summary>
    public void SetOrderSource(OrderSourceType source) => OrderSource = source switch
    {
        OrderSourceType.Shop => "商店",
        OrderSourceType.MainView => "主界面-礼包icon",
        OrderSourceType.Window => "弹窗",
        OrderSourceType.Passport => "成长通行证",
        _ => OrderSource,
    };

    public void SetEnterWay(EnterWayType way) => EnterWay = way switch
    {
        EnterWayType.MainView => "主界面",
        EnterWayType.None => null,
        _ => EnterWay,
    };

    private void OtherInit()
    {
        // Needs at least two numbers: the ad count, cut to a whole number, then the cooldown.
        var freeBox = GameBaseConfig.Floats("free_box");
        ManagerBoxAdsNums = (int)freeBox[0];
        ManagerBoxAdsCDTime = freeBox[1];
        DiamondAdsCDTime = GameBaseConfig.Float("free_gems_time");
        // Copies both cooldowns, so they must be set above before the list is built.
        AdsList = new() { [ShopIds.Diamond1] = DiamondAdsCDTime, [ShopIds.NormalManagerBox] = ManagerBoxAdsCDTime };
        _dailyManagerGiftTime = GameBaseConfig.Float("manager_giftpack_content");
        _dailyDiamondNeed = GameBaseConfig.Int("gem_giftpack_content");
        PopupWindowsGiftShowLev = ReadPopupTuning(ADWindowsType.AdvanceGift, "gift_face_para");
        PopupWindowsPassportShowLev = ReadPopupTuning(ADWindowsType.Passport, "passport_face_para");
    }

    /// <summary>
    /// GetRedType takes the first row in table order that passes here, and only when no diamond
    /// discount flag is set.
    /// </summary>
    private bool IsWorthALook(Shop row) => (row.type, row.costId) switch
    {
        (ShopType.gems, ShopItemType.video) => CheckADProductCanPurchase(row.id),
        (ShopType.boxes, ShopItemType.gems) => CheckCanShowManager() && Models.Get<BagModel>().GetDiamondCount() >= row.costPrice,
        _ => false,
    };
}
