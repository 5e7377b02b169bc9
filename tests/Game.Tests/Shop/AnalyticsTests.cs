/*
 * Counts and orders the events that purchases, ads and days of play write to the journal. Reported
 * counts the lines that contain a text, over the whole journal and across restarts, so the
 * expected numbers are running totals. Where only new lines matter, the test remembers how many
 * there were before.
 */
using static Anvilmarch.Game.AttributionEventName;

namespace Anvilmarch.Tests;

/// <summary>What reaches the journal in place of the analytics services.</summary>
public sealed class AnalyticsTests : ShopTest
{
    [Fact]
    public void A_payment_is_reported_in_cents_and_only_the_first_as_the_first()
    {
        ShopState.Purchase(ShopIds.ADGift);
        Game.Step();
        Game.CancelPurchase();
        Pay(ShopIds.ADGift);
        Pay(ShopIds.AnimalCat);

        // Fragments that must occur once although two payments follow the cancelled one: the
        // failure and its counter, then the marks of a first payment.
        string[] once =
        [
            """{"is_success":false,"order_source":null,""",
            """{"total_pay_fail_times":1}""",
            "\"item_price\":499,\"is_first_pay_real\":true}",
            "\"first_revenue\"",
            "\"payment_max\"",
        ];
        Assert.All(once, text => Assert.Equal(1, Reported(text)));
        Assert.Equal(2, Reported("\"pay_type\":\"美元\",\"item_price\":499.0,"));
        Assert.Equal((2, 2), (Reported(Shop.Require(ShopIds.ADGift).attributionToken), Reported(E_1_all_pay_iap)));
    }

    [Fact]
    public void A_watched_ad_reports_its_stages_its_tap_and_its_revenue()
    {
        Game.OpenShop();
        var known = Reports.Count;

        Game.Tap(DiamondAd);
        Game.Tap("AdPlaceholder/*/img_screen");
        Game.WatchAd();

        string[] expected =
        [
            E_2_shop_video_freediamond, "ad_click_button", "ad_start", "ad_tap", "attribution_revenue", "total_ad_watch",
            E_3_shop_video_freediamond, "diamond_change", "buy_item", "ad_end", E_1_watch1_video_act, E_1_watch_video_act_all,
        ];
        // Lists the expected names in the order in which the journal's lines contain them, and
        // ignores other lines. Equality thus proves that none is missing, repeated or out of
        // order.
        Assert.Equal(expected, Reports.Skip(known).SelectMany(line => expected.Where(line.Contains)));
    }

    [Fact]
    public void Daily_events_come_again_on_the_next_day_and_those_of_the_first_day_do_not()
    {
        for (var day = 1; day <= 2; day++)
        {
            // Set again for each day, 45 minutes passes the marks at 40 and 45 but not the one at
            // 60.
            QelSDK.Ins.sdkSaveData.dailyPlayTime = 45 * 60;
            Game.Wait(11);
            Assert.Equal((day, day), (Reported(E_1_playing40min_act), Reported(E_1_start_game_everyday)));
            Assert.Equal((1, 0), (Reported(E_1_24h_playing45min_act), Reported(E_1_playing60min_act)));
            Restart(TimeSpan.FromDays(1));
        }

        Assert.Equal((1, 1), (Reported(E_star_game_act), Reported(E_1_start_game_at2day_act)));
        // Two restarts follow the first start, which makes three logins.
        Assert.Equal(3, QelSDK.Ins.sdkSaveData.allLoginTimes);
    }
}
