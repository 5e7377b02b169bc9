namespace Anvilmarch.Game;

/// <summary>The interstitial that a panel asks for when it closes without a sale, but not the day's first time.</summary>
public sealed class ClosingAd(string dailyKey)
{
    private readonly RunLocal<bool> isDue = new(() => true);

    public void Arm() => isDue.Value = true;

    public void Clear() => isDue.Value = false;

    public void OnPanelClosed()
    {
        if (isDue.Value && QelSDK.Live is { } sdk && !sdk.IsFirstOpen(dailyKey))
            SDK_Ads.Ins.ShowADInterstitial();
    }
}
