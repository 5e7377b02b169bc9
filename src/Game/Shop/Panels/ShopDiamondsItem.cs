/*
 * Shows one diamond pack with a money or an ad button, chosen by costId. A row that costs an ad
 * also listens for ad and purchase events and redraws its remaining tries, red dot and cooldown in
 * Refresh; a row for money is filled once in UpdateUI. Either way the purchase goes through Buy,
 * and OnPurchased plays the effects afterwards.
 */
namespace Anvilmarch.Game;

/// <summary>A diamond pack, for real money or, a few times a day, for an ad.</summary>
public sealed class ShopDiamondsItem : StillPanel
{
    private const string _free = "FREE_GEMS_TIMES";
    private const string _freeSold = "FREE_GEMS_SOLD";
    private const string RewardKind = "freediamond";

    /// <summary>The largest ordinary pack and the largest discounted one.</summary>
    private static readonly int[] BestValueRows = [11, 37];

    public SceneObject TrsRed = null!;
    public UiText TxtFreeNums = null!;
    public UiText TxtADFreeNums = null!;
    public Btn_AD_Video_Time Btn_AD_Video_Time = null!;

    private Shop _shopConfig = null!;
    private UiButton btn_9_yellow = null!;
    private UiButton btn_9_green = null!;
    private UiText count = null!;
    private UiText txt_number = null!;
    private UiImage img_diamond01 = null!;
    private SceneObject img_hot = null!;

    private static ShopModel ShopState => Models.Get<ShopModel>();

    public void UpdateUI(Shop row)
    {
        _shopConfig = row;
        var costsAnAd = row.costId == ShopItemType.video;
        img_diamond01.SetSpriteAtNativeSize(ShopRows.SpriteFolder + row.iconName);
        count.Text = row.AmountText(ItemIds.Diamond);
        txt_number.Text = row.DollarText();
        btn_9_yellow.Object.SetActive(!costsAnAd);
        btn_9_green.Object.SetActive(costsAnAd);
        Btn_AD_Video_Time.Object.SetActive(costsAnAd);
        // Off for every row at first; Refresh turns it on only for an ad row that is ready.
        TrsRed.SetActive(false);
        img_hot.SetActive(BestValueRows.Contains(row.id));
        // Rows for money skip all of this, so Refresh runs for ad rows only.
        if (costsAnAd)
        {
            Btn_AD_Video_Time.cmp_VideoBtn.SDKVideoStr = RewardKind;
            Btn_AD_Video_Time.CooldownEnded += ShopState.SettleDueRefills;
            AddListener(Q_AdsFreeNumChange, Refresh);
            AddListener<int>(Q_ShopBuyItem, OnRowBought);
            Refresh();
        }
    }

    protected override void QelStep_AutoBind()
    {
        btn_9_yellow = BindButton("btn_9_yellow");
        btn_9_green = BindButton("btn_9_green");
        count = Bind<UiText>("count");
        txt_number = Bind<UiText>("btn_9_yellow/txt_number");
        img_diamond01 = Bind<UiImage>("img_diamond01");
        img_hot = Node("img_hot");
        BindButton("Btn_AD_Video_Time/Btn_AD_Video");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == btn_9_yellow || button == btn_9_green)
            Buy();
    }

    /// <summary>
    /// The event carries the id of the row that was bought, and purchases of other rows do not
    /// change the count shown here.
    /// </summary>
    private void OnRowBought(int id)
    {
        if (id == _shopConfig.id)
            Refresh();
    }

    private void Refresh()
    {
        var id = _shopConfig.id;
        // Indexed directly, so an ad row in the table must have at least one entry in giftLimit.
        var limit = _shopConfig.giftLimit[0];
        // With a limit of 5 and 2 already taken, left is 3 and the label reads [3/5].
        var left = limit - ShopState.GetPurchaseNums(id);
        TrsRed.SetActive(ShopState.IsAdRowReady(id));
        TxtFreeNums.Text = $"[{left}/{limit}]";
        // Once left reaches 0 the sold-out text takes over from the one that counts tries.
        TxtADFreeNums.Text = Localised.Text(left > 0 ? _free : _freeSold, left, limit);
        Btn_AD_Video_Time.cmp_VideoBtn.lbl_txt?.Object.SetActive(false);
        Btn_AD_Video_Time.btn_time.Object.SetGray(left > 0);
        if (ShopState.IsAdRowReady(id))
            QelSDK.Ins.OnGameMainVideoReward(AdOfferStages.Ready, RewardKind);

        // Set again on each refresh because the ready time moves when an ad is used. The coupon
        // flag is ignored: the purchase is the same either way.
        Btn_AD_Video_Time.SetSuccessCallback(ShopState.GetAdRowReadyTime(id), paidByCoupon => Buy(), AdPositions.ShopDiamonds);
    }

    private void Buy() => ShopState.Purchase(_shopConfig.id, OnPurchased, false, 1);

    private void OnPurchased()
    {
        // The diamonds fly from the yellow button's position for ad rows too, although that button
        // is hidden there.
        XXItemGetEffectData.FlyToBar(EffectItemEnum.diamond, btn_9_yellow.Object.Position);
        QelSoundManager.Ins.PlaySound("cash_register");
        Cmp_VideoBtn.ShowEvaluate();
    }
}
