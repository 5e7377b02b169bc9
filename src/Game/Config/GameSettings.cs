namespace Anvilmarch.Game;

/// <summary>What differs from one installation to the next. The defaults work; the settings file overrides them.</summary>
public sealed record GameSettings
{
    private static readonly GameSettings Defaults = new();

    public static GameSettings Current => World.Current.Host.Service<GameSettings>() ?? Defaults;

    /// <summary>Must be the one that the tables were packed with.</summary>
    public string TablePassword { get; init; } = "anvil";

    /// <summary>Shows the debug panel and the tutorial's skip button.</summary>
    public bool GMEnable { get; init; }

    public string AdSdkKey { get; init; } = "local";

    public string RewardedAdUnit { get; init; } = "local-rewarded";

    public string InterstitialAdUnit { get; init; } = "local-interstitial";

    public string AttributionAppToken { get; init; } = "local";

    public string PartnerAppId { get; init; } = "local";

    /// <summary>The page that the rating prompt opens; with none, it opens nothing.</summary>
    public string StoreAddress { get; init; } = "";
}
