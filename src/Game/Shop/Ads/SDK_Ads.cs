/*
 * Runs rewarded and interstitial ads over the host's ad network. OnStart reads the unit ids and
 * key and initializes the network, whose Initialized event hooks up both channels, starts
 * attribution and loads the first ads. From then on a closed or undisplayed ad loads the next one,
 * and a failed load is retried after a delay. Cmp_VideoBtn asks for rewarded ads and is answered
 * through its callback; ClosingAd asks for interstitials, which InterstitialPacing may refuse.
 */
namespace Anvilmarch.Game;

/// <summary>The game's only door to advertising: rewarded ads on request, interstitials when their pacing allows.</summary>
public sealed class SDK_Ads : QSceneSingleton<SDK_Ads>
{
    private const float RewardedRetrySeconds = 10;
    private const int MaxRetryExponent = 6;
    private const string RevenueSource = "ad_mediation";
    private const string ConsentPartner = "google_dma";

    public string adUnitId = "";
    public string adUnitInterId = "";
    public string YOUR_SDK_KEY_HERE = "";

    /// <summary>Set, and cleared again, by the button that is waiting for a rewarded ad to load.</summary>
    public Action? OnAdLoadedEvent;

    /// <summary>Answered once for the rewarded ad on screen: true when its reward was earned.</summary>
    public Action<bool>? OnAdShowEnd;

    /// <summary>Position key of the rewarded ad on screen.</summary>
    public string curShowId = "";

    /// <summary>
    /// Interstitial loads failed in a row; a successful load resets it.
    /// </summary>
    private int retryAttempt;
    /// <summary>
    /// This and the next field are timestamps in seconds. Both start at 0, so before the first ad
    /// the time elapsed is the whole timestamp and the gaps do not hold anything back.
    /// </summary>
    private long lastShowTime;
    private long lastShowVideoTime;
    /// <summary>
    /// Null until OnStart, and for good when the host offers no ad network; CanShow is then false
    /// and the load calls do nothing.
    /// </summary>
    private IAdNetwork? network;

    private static IAttributionService? Attribution => World.Current.Host.Service<IAttributionService>();

    public bool CanShow() => network?.Rewarded.IsReady(adUnitId) ?? false;

    /// <summary>Shows a rewarded ad. With none ready, answers false at once and leaves an ad on screen undisturbed.</summary>
    public bool ShowRewardAD(Action<bool> doneAction)
    {
        if (!CanShow())
        {
            doneAction(false);
            return false;
        }

        // Stored before the ad is shown, so that an answer arriving during the call finds it.
        // CanShow has already proved that the network is not null.
        OnAdShowEnd = doneAction;
        network!.Rewarded.Show(adUnitId);
        return true;
    }

    public void LoadRewardedAd() => network?.Rewarded.Load(adUnitId);

    public void LoadInterstitial() => network?.Interstitial.Load(adUnitInterId);

    public void ShowADInterstitial()
    {
        var now = QelTimeTools.CurTimestamp;
        if (InterstitialPacing.Refusal(now - lastShowTime, now - lastShowVideoTime) is { } refusal)
        {
            Qel.Log(refusal);
            return;
        }

        if (network is null || !network.Interstitial.IsReady(adUnitInterId))
        {
            Qel.Log("插屏未准备好");
            return;
        }

        network.Interstitial.Show(adUnitInterId);
        Qel.Log("调用插屏显示");
        // The gap runs from the request to show, whereas for rewarded ads it runs from the
        // Displayed event.
        lastShowTime = now;
    }

    protected override void OnStart()
    {
        adUnitId = GameSettings.Current.RewardedAdUnit;
        adUnitInterId = GameSettings.Current.InterstitialAdUnit;
        YOUR_SDK_KEY_HERE = GameSettings.Current.AdSdkKey;
        network = World.Current.Host.Service<IAdNetwork>();
        if (network is not { } ads)
            return;

        // The handler and the key are in place before Initialize, so its completion cannot be
        // missed.
        ads.Initialized += () => OnSdkInitialized(ads);
        ads.SetKey(YOUR_SDK_KEY_HERE);
        ads.Initialize();
    }

    private void OnSdkInitialized(IAdNetwork ads)
    {
        Qel.Log("QelSDK", nameof(OnSdkInitialized));
        // Both channels get their handlers before their first load, so no result goes unheard.
        // This must run once per network, since a second run would subscribe each handler twice.
        InitializeRewardedAds(ads.Rewarded);
        InitializeInterstitialAds(ads.Interstitial);
        // Attribution waits until here because its consent message needs the region reported by
        // the ad network.
        StartAttribution(ads.Region);
        QelSDK.Ins.StartByOther();
        LoadRewardedAd();
    }

    private void InitializeRewardedAds(IRewardedAdChannel rewarded)
    {
        rewarded.Loaded += OnRewardedAdLoadedEvent;
        rewarded.LoadFailed += OnRewardedAdLoadFailedEvent;
        rewarded.Displayed += OnRewardedAdDisplayedEvent;
        rewarded.Clicked += OnRewardedAdClickedEvent;
        rewarded.RevenuePaid += OnAdRevenuePaidEvent;
        rewarded.Hidden += OnRewardedAdHiddenEvent;
        rewarded.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        rewarded.RewardReceived += OnRewardedAdReceivedRewardEvent;
    }

    private void InitializeInterstitialAds(IAdChannel interstitial)
    {
        interstitial.Loaded += OnInterstitialLoadedEvent;
        interstitial.LoadFailed += OnInterstitialLoadFailedEvent;
        interstitial.Displayed += OnInterstitialDisplayedEvent;
        interstitial.Clicked += OnInterstitialClickedEvent;
        interstitial.Hidden += OnInterstitialHiddenEvent;
        interstitial.DisplayFailed += OnInterstitialAdFailedToDisplayEvent;
        LoadInterstitial();
    }

    private static void StartAttribution(AdRegion region)
    {
        Attribution?.Start(new AttributionConfig(
            GameSettings.Current.AttributionAppToken,
            IsProduction: true,
            AllowSuppressedLogging: true,
            GameSettings.Current.PartnerAppId,
            AttributionLogLevel.Debug));

        var eea = region.IsGdprRegion ? "1" : "0";
        Attribution?.SendConsent(
        [
            new(ConsentPartner, "eea", eea),
            new(ConsentPartner, "ad_personalization", "1"),
            new(ConsentPartner, "ad_user_data", "1"),
        ]);
        Qel.Log("eea", eea);
    }

    /// <summary>
    /// Wakes the button that was pressed while no ad was ready; with no button waiting there is
    /// nothing to call.
    /// </summary>
    private void OnRewardedAdLoadedEvent(AdInfo ad) => OnAdLoadedEvent?.Invoke();

    /// <summary>
    /// Rewarded ads retry at a fixed interval, unlike interstitials, whose delay grows.
    /// </summary>
    private void OnRewardedAdLoadFailedEvent(AdInfo ad) => After(RewardedRetrySeconds, LoadRewardedAd);

    private void OnRewardedAdDisplayedEvent(AdInfo ad) => lastShowVideoTime = QelTimeTools.CurTimestamp;

    private void OnRewardedAdClickedEvent(AdInfo ad) => QelSDK.Ins.Track_AD_Tap(curShowId);

    /// <summary>
    /// A failed display is handled like a closed ad: the next one loads and the waiting button is
    /// told false, so it does not stay in its showing state.
    /// </summary>
    private void OnRewardedAdFailedToDisplayEvent(AdInfo ad) => OnRewardedAdHiddenEvent(ad);

    private void OnRewardedAdHiddenEvent(AdInfo ad)
    {
        LoadRewardedAd();
        // If the reward was received first, the callback is already gone and this false reaches
        // nobody. An ad closed without a reward gets its answer here.
        AnswerShow(rewarded: false);
    }

    private void OnRewardedAdReceivedRewardEvent(AdInfo ad) => AnswerShow(rewarded: true);

    private void AnswerShow(bool rewarded)
    {
        var done = OnAdShowEnd;
        // Cleared before the call, so only the first answer counts, and a callback that starts
        // another ad does not lose the one it has just set.
        OnAdShowEnd = null;
        done?.Invoke(rewarded);
    }

    private void OnAdRevenuePaidEvent(AdInfo ad)
    {
        var country = network?.Region.CountryCode;
        Qel.Log(
            ad.Placement,
            $"OnAdRevenuePaidEvent: {ad.Revenue} {country} {ad.Network} {ad.UnitId} {ad.Placement} {ad.NetworkPlacement}");
        Attribution?.SendAdRevenue(new AdRevenue(RevenueSource, ad.Revenue, "USD", ad.Network, ad.UnitId, ad.Placement));
    }

    private void OnInterstitialLoadedEvent(AdInfo ad)
    {
        retryAttempt = 0;
        Qel.Log("插屏加载完成");
    }

    private void OnInterstitialLoadFailedEvent(AdInfo ad)
    {
        retryAttempt++;
        // The delay doubles with each failure in a row: 2, 4, 8, 16 and 32 seconds, then 64 from
        // the sixth on.
        var delay = 1 << Math.Min(MaxRetryExponent, retryAttempt);
        After(delay, LoadInterstitial);
        Qel.Log("插屏加载失败", retryAttempt, delay);
    }

    private static void OnInterstitialDisplayedEvent(AdInfo ad) => Qel.Log("插屏展示成功");

    private static void OnInterstitialClickedEvent(AdInfo ad) => Qel.Log("点击插屏");

    private void OnInterstitialAdFailedToDisplayEvent(AdInfo ad)
    {
        // Loads at once without touching retryAttempt, which counts failed loads and not failed
        // displays.
        LoadInterstitial();
        Qel.Log("The interstitial cannot be shown; loading the next one.");
    }

    private void OnInterstitialHiddenEvent(AdInfo ad)
    {
        // The ad just closed is used up, so the next is fetched now to be ready when a panel asks
        // again.
        LoadInterstitial();
        Qel.Log("插屏隐藏");
    }
}
