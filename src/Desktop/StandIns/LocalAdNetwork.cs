namespace Anvilmarch.Desktop;

/// <summary>An ad network without a network: its ads are placeholders that always load.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private const float RewardedSeconds = 3;
    private const float InterstitialSeconds = 2;

    private bool hasKey;

    public event Action? Initialized;

    public AdRegion Region { get; } = new("ZZ", IsGdprRegion: false);

    public LocalAdChannel Rewarded { get; } = new("rewarded", RewardedSeconds, paysReward: true);

    public LocalAdChannel Interstitial { get; } = new("interstitial", InterstitialSeconds, paysReward: false);

    IRewardedAdChannel IAdNetwork.Rewarded => Rewarded;

    IAdChannel IAdNetwork.Interstitial => Interstitial;

    public void SetKey(string key) => hasKey = key.Length > 0;

    /// <summary>Initialises even without a key, because the game's play time and daily reset wait for it.</summary>
    public void Initialize()
    {
        if (!hasKey)
            Log.Info("The ad key is empty; a real network would refuse it.");
        LaterAnswers.Post(() => Initialized?.Invoke());
    }
}
