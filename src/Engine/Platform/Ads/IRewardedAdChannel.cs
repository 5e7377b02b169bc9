namespace Anvilmarch.Engine;

/// <summary>Ads that pay the player. A full view reports displayed, revenue, reward and hidden, in that order.</summary>
public interface IRewardedAdChannel : IAdChannel
{
    event Action<AdInfo>? RevenuePaid;

    event Action<AdInfo>? RewardReceived;
}
