/*
 * Shows one chest row and starts its opening. The lid buttons, the ad and the preview panel all
 * end in OpenBox, which checks that the player can pay and then pushes ChestBoxOpenView; the
 * Purchase call is handed to that panel as its action. After InitUI, Q_AdsFreeNumChange redraws
 * the price and ad button through Refresh, and Q_DiamondNumsChange redraws the red dot through
 * UpdateRed.
 */
namespace Anvilmarch.Game;

/// <summary>A manager chest: the first for an ad, the others for diamonds. It is paid for when its lid is tapped.</summary>
public sealed class ShopBoxItem : StillPanel
{
    private const string RewardKind = "freebox";

    public SceneObject TrsRed = null!;
    public Btn_AD_Video_Time Btn_AD_Video_Time = null!;

    private Shop _shopConfig = null!;
    private UiButton FreeBtn = null!;
    private UiButton BuyBtn = null!;
    private UiText txt_name_2 = null!;
    private UiText txt_number_2 = null!;
    private UiImage img_chest01 = null!;
    private UiImage img_9_chest01 = null!;

    private static ShopModel ShopState => Models.Get<ShopModel>();

    private static double Diamonds => Models.Get<BagModel>().GetDiamondCount();

    private bool CostsAnAd => _shopConfig.costId == ShopItemType.video;

    public void InitUI(Shop row)
    {
        _shopConfig = row;
        txt_name_2.Text = Localised.Text(row.name);
        img_chest01.SetSprite(ShopRows.SpriteFolder + row.iconName);
        // Grades 0, 1 and 2 give img_9_chest01, img_9_chest02 and img_9_chest03.
        img_9_chest01.SetSprite($"{ShopRows.SpriteFolder}img_9_chest0{row.BoxGrade() + 1}");
        // These two go by row id, while Refresh shows the ad button by costId, so the table has to
        // keep the two in step.
        FreeBtn.Object.SetActive(row.id == ShopIds.NormalManagerBox);
        BuyBtn.Object.SetActive(row.id != ShopIds.NormalManagerBox);
        Btn_AD_Video_Time.CooldownEnded += ShopState.SettleDueRefills;
        AddListener(Q_AdsFreeNumChange, Refresh);
        AddListener(Q_DiamondNumsChange, UpdateRed);
        Refresh();
        UpdateRed();
    }

    protected override void QelStep_AutoBind()
    {
        FreeBtn = BindButton("FreeBtn");
        BuyBtn = BindButton("BuyBtn");
        txt_name_2 = Bind<UiText>("txt_name_2");
        txt_number_2 = Bind<UiText>("BuyBtn/txt_number_2");
        img_chest01 = Bind<UiImage>("img_chest01");
        img_9_chest01 = Bind<UiImage>("img_9_chest01");
        BindButton("img_questionmark_3");
        BindButton("Btn_AD_Video_Time/Btn_AD_Video");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == FreeBtn || button == BuyBtn)
        {
            OpenBox();
        }
        else if (name == "img_questionmark_3")
        {
            // The preview gets OpenBox itself as its callback, so opening from there passes the
            // same payment check.
            var preview = new ShopBoxDropData { _shopConfig = _shopConfig, callBack = OpenBox };
            QelUIManager.Ins.PushQelPanel<ShopBoxDropView>(preview, true);
        }
    }

    private void Refresh()
    {
        txt_number_2.Text = _shopConfig.PriceText();
        Btn_AD_Video_Time.Object.SetActive(CostsAnAd);
        if (!CostsAnAd)
            return;

        Btn_AD_Video_Time.cmp_VideoBtn.SDKVideoStr = RewardKind;
        if (ShopState.IsAdRowReady(_shopConfig.id))
            QelSDK.Ins.OnGameMainVideoReward(AdOfferStages.Ready, RewardKind);

        // The ready time is passed in as a value, so it has to be handed over again whenever the
        // ad count changes.
        Btn_AD_Video_Time.SetSuccessCallback(ShopState.GetAdRowReadyTime(_shopConfig.id), OpenBox, AdPositions.ShopChest);
    }

    /// <summary>
    /// The dot marks chests the player can afford in diamonds; an ad chest does not show it.
    /// </summary>
    private void UpdateRed() => TrsRed.SetActive(!CostsAnAd && Diamonds >= _shopConfig.costPrice);

    private void OpenBox()
    {
        // Refused only when both fail: the row is not ready as an ad product and the diamonds fall
        // short. At a price of 300, a player with 299 gets the tip and one with 300 goes on.
        if (!ShopState.CheckADProductCanPurchase(_shopConfig.id) && Diamonds < _shopConfig.DiamondCost())
        {
            QelMsgTips.ShowMe(Localised.Text("NOGEMS"));
            return;
        }

        // The effect is found by adding the grade to shopchestBoxEffect_0, so the enum must keep
        // the three chest effects in a row, in grade order.
        var opening = new ChestBoxOpenUIData
        {
            effectType = ChestBoxEffect.shopchestBoxEffect_0 + _shopConfig.BoxGrade(),
            action = () => ShopState.Purchase(_shopConfig.id, () => QelSoundManager.Ins.PlaySound("reward_claimed"), true, 1),
        };
        QelUIManager.Ins.PushQelPanel<ChestBoxOpenView>(opening, true);
    }
}
