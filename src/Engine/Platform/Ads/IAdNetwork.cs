namespace Anvilmarch.Engine;

/// <summary>The platform's source of advertisements. Every notice arrives on the game's thread.</summary>
public interface IAdNetwork
{
    /// <summary>Raised once, on a later frame than <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    AdRegion Region { get; }

    IRewardedAdChannel Rewarded { get; }

    IAdChannel Interstitial { get; }

    void SetKey(string key);

    void Initialize();
}
