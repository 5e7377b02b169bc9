namespace Anvilmarch.Desktop;

/// <summary>Placeholder ads that pay the player who watches to the end.</summary>
public sealed class StandInRewardedChannel() : StandInAdChannel("rewarded", AdPlaceholder.Rewarded), IRewardedAdChannel
{
    public event Action<AdInfo>? RevenuePaid;

    public event Action<AdInfo>? RewardReceived;

    protected override void End(AdInfo ad, bool wasWatched)
    {
        if (wasWatched)
        {
            RevenuePaid?.Invoke(ad);
            // Guarded, so that a fault in paying the reward cannot keep the next ad from being loaded.
            Log.Guard(() => RewardReceived?.Invoke(ad));
        }
        base.End(ad, wasWatched);
    }
}
