/*
 * Shows the price of the ad-free pack and starts its purchase. Purchase gets no callback here; the
 * panel closes itself when Q_GlobalBuffChange arrives and GlobalBuffModel reports free ads. The
 * closing ad is armed on opening and told when the panel is destroyed.
 */
namespace Anvilmarch.Game;

/// <summary>Sells the ad-free pack.</summary>
public sealed class FreeAdsView : StillPanel
{
    public static readonly ClosingAd showInterAd = new("FreeAdsViewOpen");

    private const float CloseDelaySeconds = 0.2f;

    private UiButton btn_9_yellow = null!;
    private UiText txt_price = null!;

    protected override void QelStep_AutoBind()
    {
        btn_9_yellow = BindButton("btn_9_yellow");
        txt_price = Bind<UiText>("btn_9_yellow/txt_price");
        BindButton("btn_close");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        txt_price.Text = Shop.Require(ShopIds.ADGift).DollarText();
        // CheckIsPurchase is also true while free ads are in force, so the button hides then too.
        btn_9_yellow.Object.SetActive(!Models.Get<ShopModel>().CheckIsPurchase(ShopIds.ADGift));
        AddListener(Q_GlobalBuffChange, CheckBuff);
        showInterAd.Arm();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == btn_9_yellow)
        {
            Models.Get<ShopModel>().Purchase(ShopIds.ADGift, null, true, 1);
        }
        else
        {
            CloseSelf();
        }
    }

    protected override void OnStartDestroy() => showInterAd.OnPanelClosed();

    private void CheckBuff()
    {
        // The event does not say what changed, so the state is read again and other changes leave
        // the panel open.
        if (Models.Get<GlobalBuffModel>().IsFreeAds())
            After(CloseDelaySeconds, CloseSelf);
    }
}
