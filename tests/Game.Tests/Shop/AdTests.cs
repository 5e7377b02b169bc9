/*
 * Checks rewarded ads on the shop's diamond button and the rules that hold interstitials back. The
 * tests switch loading and display failures on and off in Game.Ads, let time pass, and count
 * journal lines and purchases. The tests of a waiting button share PressWithNoAdLoaded, which
 * itself leaves one started and unpaid ad in those counts.
 */
namespace Anvilmarch.Tests;

/// <summary>Ads that come late or not at all, and the pacing of interstitials.</summary>
public sealed class AdTests : ShopTest
{
    /// <summary>
    /// The tabs are the journal's separators, so a longer event name that contains these words is
    /// not counted.
    /// </summary>
    private const string AdStarted = "\tad_start\t";

    private Cmp_VideoBtn Button => Game.Node(DiamondAd).Require<Cmp_VideoBtn>();

    [Fact]
    public void An_ad_that_loads_during_the_wait_is_asked_for_once()
    {
        PressWithNoAdLoaded();

        Game.Ads.Rewarded.FailsToLoad = false;
        SDK_Ads.Ins.LoadRewardedAd();
        Game.WatchAd();
        Game.Wait(3);

        // One start comes from the helper and one from the ad watched here. Only the second was
        // seen to its end, so there is one purchase.
        Assert.Equal((2, 1), (Reported(AdStarted), ShopState.GetPurchaseNums(ShopIds.Diamond1)));
    }

    [Fact]
    public void Closing_the_panel_during_the_wait_asks_for_no_ad()
    {
        PressWithNoAdLoaded();

        CloseShop();
        Game.Ads.Rewarded.FailsToLoad = false;
        Game.Wait(12);

        // An ad is ready by now, so the count of 1, which is the helper's own, shows that the
        // closed panel no longer asks for it.
        Assert.True(SDK_Ads.Ins.CanShow());
        Assert.Equal(1, Reported(AdStarted));
    }

    [Fact]
    public void An_ad_that_never_loads_or_fails_to_display_is_answered_and_pays_nothing()
    {
        PressWithNoAdLoaded();
        // The button gives up after about two seconds without an ad.
        Game.Wait(2.1f);
        Assert.False(Button.isShowAD);

        Game.Ads.Rewarded.FailsToLoad = false;
        Game.Ads.Rewarded.FailsToDisplay = true;
        Game.Until(SDK_Ads.Ins.CanShow, seconds: 10);
        Game.Tap(DiamondAd);

        Assert.False(Button.isShowAD);
        Assert.Null(SDK_Ads.Ins.OnAdShowEnd);
        // The three failures are the ad closed early in the helper, the one that never loaded and
        // the one that could not be displayed.
        Assert.Equal((3, 0), (Reported("\"view_complete\":false"), ShopState.GetPurchaseNums(ShopIds.Diamond1)));
    }

    [Fact]
    public void At_the_daily_limit_the_timer_counts_to_midnight_although_a_free_count_is_held()
    {
        ShopState.OnPurchaseSuccessRecordUpdate(ShopIds.Diamond1, 5);
        Game.OpenShop();
        Assert.Equal(("[0/5]", false), (Game.Text("txt_free_nums"), Game.CanTap(DiamondAd)));

        // Jumps to two seconds before midnight. After one frame slightly less than two seconds
        // remain, and the timer cuts that down to 00:01.
        Game.Calendar.Advance(Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow - TimeSpan.FromSeconds(2));
        Game.Step();
        Assert.Equal("00:01", Game.Text(DiamondTimer));

        Game.Wait(2);
        Assert.Equal(("[5/5]", true), (Game.Text("txt_free_nums"), Game.CanTap(DiamondAd)));
    }

    [Fact]
    public void Failed_interstitial_loads_are_retried_at_growing_intervals()
    {
        var failures = new List<double>();
        Game.Ads.Interstitial.FailsToLoad = true;
        Game.Ads.Interstitial.LoadFailed += _ => failures.Add(Clock.RealTime);

        SDK_Ads.Ins.LoadInterstitial();
        Game.Wait(15);

        // Pairing the list with its own tail gives the gaps between failures. Failures at about 0,
        // 2, 6 and 14 seconds give 2, 4 and 8, and all fit into the 15 seconds waited.
        Assert.Equal([2, 4, 8], failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier)));
    }

    /// <summary>
    /// Without tuning, an interstitial needs 1800 seconds of play, 600 since the last one and 300
    /// since a rewarded ad. Reaching a limit exactly is enough, and one second less is refused.
    /// Tuned values may be numbers or strings: an adstarttime of 3 is met by 180 seconds. Values
    /// that cannot be read fall back to the defaults, even right after a tuned case in the same
    /// game.
    /// </summary>
    [Fact]
    public void Remote_tuning_overrides_the_pacing_unless_it_cannot_be_read()
    {
        (string Tuning, int Played, long SinceInterstitial, long SinceRewarded, bool MayShow)[] cases =
        [
            ("{}", 1800, 600, 300, true),
            ("{}", 1799, 600, 300, false),
            ("{}", 1800, 599, 300, false),
            ("{}", 1800, 600, 299, false),
            ("""{"adgap":"90","adstarttime":3,"adgap_after_adv":"1"}""", 180, 90, 30, true),
            ("""{"adgap":"soon","adstarttime":"NaN","adgap_after_adv":[]}""", 1800, 600, 300, true),
            ("""{"adgap":"soon"}""", 1800, 599, 300, false),
        ];
        foreach (var (tuning, played, sinceInterstitial, sinceRewarded, mayShow) in cases)
        {
            SDK_Engine2Android.Ins.FromAndroid($"onlineArg???{tuning}");
            QelSDK.Ins.sdkSaveData.allPlayTime = played;
            // The tuning stands on both sides so that a failure names its case.
            Assert.Equal((tuning, mayShow), (tuning, InterstitialPacing.Refusal(sinceInterstitial, sinceRewarded) is null));
        }
    }

    /// <summary>Uses the loaded ad up while no other will load, which takes one press, and presses again.</summary>
    private void PressWithNoAdLoaded()
    {
        Game.OpenShop();
        // One ad is already loaded, so the first press still shows it. Closing it early pays
        // nothing, and the second press finds no other and has to wait.
        Game.Ads.Rewarded.FailsToLoad = true;
        Game.Tap(DiamondAd);
        Game.CloseAd();
        Game.Tap(DiamondAd);
        Assert.True(Button.isShowAD && Game.IsVisible("img_wait"));
    }
}
