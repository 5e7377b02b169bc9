/*
 * Shows one coin pack and what it is worth at the current fight level. UpdateUI works out the
 * amount and picks the ad or the price button by costId; Refresh then keeps the ad cooldown and
 * price text current after purchases. Both buttons buy through Buy, and OnPurchased plays the
 * effects.
 */
namespace Anvilmarch.Game;

/// <summary>A coin pack: so many minutes of the current fight level's income.</summary>
public sealed class ShopMoneyItem : StillPanel
{
    public Btn_AD_Video_Time Btn_AD_Video_Time = null!;

    private Shop _shopConfig = null!;
    private UiImage img_coin01 = null!;
    private UiText txt_number_3 = null!;
    private UiText txt_number_4 = null!;
    private UiText txt_describe_2 = null!;
    private UiButton btn_9_yellow_3 = null!;

    private static ShopModel ShopState => Models.Get<ShopModel>();

    public void UpdateUI(Shop row)
    {
        _shopConfig = row;
        var income = SceneLevel.Require(Models.Get<FightLevelModel>().FightLevelData.FightLevel).Levelmoney;
        img_coin01.SetSpriteAtNativeSize(ShopRows.SpriteFolder + row.iconName);
        // Income times minutes: 200 a minute for 30 minutes shows 6000. The level is read when the
        // row is filled, so a later level change does not alter the figure. The reward must hold
        // IncomeMinutes, or the lookup throws.
        txt_number_4.Text = (income * RewardModel.GetRewardPropDic(row.reward)[ItemIds.IncomeMinutes]).ToString();
        txt_describe_2.Text = row.AmountText(ItemIds.IncomeMinutes) + "Min";
        btn_9_yellow_3.Object.SetActive(row.costId != ShopItemType.video);
        Btn_AD_Video_Time.Object.SetActive(row.costId == ShopItemType.video);
        // Runs after a purchase of any row, without checking the id.
        AddListener<int>(Q_ShopBuyItem, _ => Refresh());
        Refresh();
    }

    protected override void QelStep_AutoBind()
    {
        img_coin01 = Bind<UiImage>("img_coin01");
        txt_number_3 = Bind<UiText>("btn_9_yellow_3/txt_number_3");
        txt_number_4 = Bind<UiText>("txt_number_4");
        txt_describe_2 = Bind<UiText>("txt_describe_2");
        btn_9_yellow_3 = BindButton("btn_9_yellow_3");
        BindButton("Btn_AD_Video_Time/Btn_AD_Video");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == btn_9_yellow_3)
            Buy();
    }

    private void Refresh()
    {
        Btn_AD_Video_Time.SetSuccessCallback(ShopState.GetADProducLastTime(_shopConfig.id), Buy, AdPositions.ShopMoney);
        // CheckCanGetFree turns false once the first coin pack has been taken, so the text then
        // changes from free to the price.
        txt_number_3.Text = ShopState.CheckCanGetFree(_shopConfig.id) ? Localised.Text("FREE_GEMS") : _shopConfig.PriceText();
    }

    private void Buy() => ShopState.Purchase(_shopConfig.id, OnPurchased, false, 1);

    private void OnPurchased()
    {
        XXItemGetEffectData.FlyToBar(EffectItemEnum.money, btn_9_yellow_3.Object.Position);
        QelSoundManager.Ins.PlaySound("cash_register");
    }
}
