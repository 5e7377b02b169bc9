namespace Anvilmarch.Desktop;

/// <summary>An ad network that shows a labelled placeholder in place of every ad.</summary>
public sealed class StandInAdNetwork : IAdNetwork
{
    private bool hasKey;
    private bool isInitializing;

    public event Action? Initialized;

    /// <summary>"ZZ" is the code of an unknown country: nothing here asks where the player is.</summary>
    public AdRegion Region { get; set; } = new("ZZ", IsGdprRegion: false);

    public StandInRewardedChannel Rewarded { get; } = new();

    public StandInAdChannel Interstitial { get; } = new("interstitial", AdPlaceholder.Interstitial);

    IRewardedAdChannel IAdNetwork.Rewarded => Rewarded;

    IAdChannel IAdNetwork.Interstitial => Interstitial;

    public void SetKey(string key) => hasKey = key.Length > 0;

    public void Initialize()
    {
        if (isInitializing)
            return;

        isInitializing = true;
        if (!hasKey)
            Log.Info("The settings give no ad key. The placeholder ads need none.");
        PlatformReplies.Post(() => Initialized?.Invoke());
    }
}
