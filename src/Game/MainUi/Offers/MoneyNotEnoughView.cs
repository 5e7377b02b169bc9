/*
 * Once the panel is ready, QelStep2_AllDone sets up the ad button and shows the amount on offer.
 * From there the pop-up ends in one of two ways: the ad's success callback runs Pay, or the close
 * button reaches Qel_BtnCall, which ignores the other buttons.
 */
namespace Anvilmarch.Game;

/// <summary>Offers a cash gift for a rewarded ad after an upgrade failed for lack of money.</summary>
public sealed class MoneyNotEnoughView : QelUIPanel
{
    private const string RewardKind = "complementary";

    private Cmp_VideoBtn adButton = null!;

    protected override void QelStep1_BeforeScriptInit()
    {
        p_openAnimationType = typeof(QelUIOpenUpToDown);
        p_closeAnimationType = typeof(QelUICloseDownToUp);
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        adButton = BindButton("Btn_AD_Video").Object.Require<Cmp_VideoBtn>();
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        adButton.SetSuccessCallback(usedCoupon => Pay());
        adButton.SDKVideoStr = RewardKind;
        adButton.ad_position = AdPositions.MoneyNotEnough;
        SDK_OVK.Ins.Track_AD_Show(AdPositions.MoneyNotEnough);
        Bind<UiText>("txt_number").Text = Models.Get<PlayerModel>().GetOneCashMoney().ToString();
        QelSDK.Ins.OnGameMainVideoReward(AdOfferStages.Ready, RewardKind);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // A press that arrives after the pop-up has closed is dropped, so it cannot bring up an
        // interstitial after a payment.
        if (name != "btn_close" || isClosed)
            return;

        CloseSelf();
        // The interstitial needs an open count of at least 2, so closing the first pop-up shows
        // none.
        if (QelSDK.Ins.GetOpenCount(nameof(MoneyNotEnoughView)) > 1)
            SDK_Ads.Ins.ShowADInterstitial();
    }

    private void Pay()
    {
        // The button must not pay again while the pop-up slides away.
        adButton.Object.Require<UiButton>().Interactable = false;
        var player = Models.Get<PlayerModel>();
        Models.Get<BagModel>().AddItemById(ItemIds.Money, player.GetOneCashMoney(), false, true, true);
        CloseSelf();
        player.GetMoneyNoteEnought();
        // The position is read after CloseSelf, so this relies on the button still existing while
        // the pop-up slides away.
        XXItemGetEffectData.FlyToBar(EffectItemEnum.money, adButton.Object.Position);
    }
}
