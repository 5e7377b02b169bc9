namespace Anvilmarch.Dev;

// Sitting through the placeholder ads, and answering the pretend store.
public sealed partial class Playthrough
{
    /// <summary>Longer than an ad button waits for its ad, and than any ad plays.</summary>
    private const float AdPatience = 5;

    /// <summary>The ad network of this run, which can be made to fail.</summary>
    public StandInAdNetwork Ads => (StandInAdNetwork)Run.World.Host.Service<IAdNetwork>()!;

    /// <summary>Watches the ad that is on screen, or about to be, until it has paid.</summary>
    public void WatchAd()
    {
        Until(() => AdPlaceholder.IsShowing, AdPatience, "an ad");
        Until(() => !AdPlaceholder.IsShowing, AdPatience, "the ad to end");
        Step(SettleSteps);
    }

    /// <summary>Closes the ad before its end.</summary>
    public void CloseAd()
    {
        Until(() => AdPlaceholder.IsShowing, AdPatience, "an ad");
        Tap("AdPlaceholder/Qel_Body/btn_close");
    }

    public void ConfirmPurchase() => Tap("PurchaseDialog/Qel_Body/btn_buy");

    public void CancelPurchase() => Tap("PurchaseDialog/Qel_Body/btn_cancel");

    /// <summary>Taps the main screen's shop button and waits until the shelves are filled.</summary>
    public void OpenShop()
    {
        Tap("img_shop");
        Until(nameof(ShopView));
    }
}
