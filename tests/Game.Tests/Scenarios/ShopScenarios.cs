/*
 * Buys with money, diamonds, ads and coupons, and checks the balance, the shelves, the lasting
 * effects and the offers that follow. Tests of the screen open the shop, tap a tab to bring its
 * shelf into reach and then tap the goods; Pay and ShopState.Purchase skip the screen where a
 * purchase only sets the scene. A payment dialog or an ad must be answered before play goes on,
 * and restarts show which effects were saved.
 */
namespace Anvilmarch.Tests;

/// <summary>Every way of buying something, from the tap to the goods.</summary>
public sealed class ShopScenarios : ShopTest
{
    [Fact]
    public void The_shop_opens_at_the_free_diamonds_and_each_tab_brings_its_shelf_into_reach()
    {
        Game.OpenShop();
        Assert.True(Game.CanTap(DiamondAd));
        Assert.True(Game.IsVisible("diamondRed") && Game.IsVisible("coinRed"));

        (string Tab, string Button)[] shelves =
        [
            ("btn_02giftpack", "ShopGiftView/*/btn_9_yellow"),
            ("btn_06coin", "btn_9_yellow_3"),
            ("btn_04mannager", "ShopManagerGiftView/*/btn_9_yellow"),
            ("btn_01chest", "BuyBtn"),
        ];
        foreach (var (tab, button) in shelves)
        {
            // The button must be out of reach before its tab is tapped, or the tap would prove
            // nothing. The chest is exempt, as its button may already be in reach from the shelf
            // before it.
            Assert.False(Game.CanTap(button) && tab != "btn_01chest");
            Game.Tap(tab);
            Assert.True(Game.CanTap(button), tab);
        }

        // These two would buy without an ad.
        Assert.False(Game.CanTap("FreeBtn") || Game.CanTap("ShopDiamondsItem/*/btn_9_green"));
    }

    [Fact]
    public void The_first_coin_pack_is_free_and_the_next_costs_diamonds()
    {
        var price = Shop.Require(ShopIds.Money1).DiamondCost();
        // Enough for exactly one paid pack with 1 left over, so a second paid one must be refused.
        SetDiamonds(price + 1);
        Game.OpenShop();
        Game.Tap("btn_06coin");
        var money = Bag.GetMoneyCount().ToDouble();

        // The top bar's diamond counter is also "txt_number_3": read the price on the pack's own button.
        const string priceLabel = "btn_9_yellow_3/txt_number_3";
        Assert.Equal(Localised.Text("FREE_GEMS"), Game.Text(priceLabel));

        Game.Tap("btn_9_yellow_3");
        Assert.True(Bag.GetMoneyCount().ToDouble() > money * 1.5);
        Assert.Equal((price + 1, $"{price}", false), (Diamonds, Game.Text(priceLabel), Game.IsVisible("coinRed")));

        Game.Tap("btn_9_yellow_3");
        Game.Tap("btn_9_yellow_3");
        // Of the last two taps only the first buys. The count is 2 because the free pack is
        // included.
        Assert.Equal((1, 2), (Diamonds, ShopState.GetPurchaseNums(ShopIds.Money1)));
        Game.Until(() => Shows("NOGEMS"), seconds: 1);
    }

    [Fact]
    public void The_diamond_ad_pays_only_when_watched_and_its_timer_survives_a_restart()
    {
        var before = Diamonds;
        Game.OpenShop();
        Game.Tap(DiamondAd);
        // The ad covers the shop, so nothing behind it may take a tap.
        Assert.False(Game.CanTap("btn_06coin"));
        Game.CloseAd();
        // An ad closed early pays nothing and does not use up one of the five.
        Assert.Equal((before, "[5/5]"), (Diamonds, Game.Text("txt_free_nums")));

        Game.Tap(DiamondAd);
        Game.WatchAd();
        Assert.Equal((before + 15, "[4/5]"), (Diamonds, Game.Text("txt_free_nums")));

        // Five minutes pass while the game is closed. The timer must show four minutes and some
        // seconds, so it ran on rather than starting over.
        Restart(TimeSpan.FromMinutes(5));
        Game.OpenShop();
        Game.Tap("btn_05diamond");
        Assert.StartsWith("04:", Game.Text(DiamondTimer));
        Assert.False(Game.CanTap(DiamondAd) || Game.CanTap("ShopDiamondsItem/*/btn_9_green"));

        // In the very frame in which the button is back, a coupon must buy something.
        Bag.AddItemById(ItemIds.AdCoupon, 1);
        Game.Calendar.Advance(TimeSpan.FromMinutes(5));
        Game.Step();
        Game.Tap(DiamondAd);
        // The coupon stands in for the ad: 15 more diamonds, the coupon gone and no ad on the
        // screen.
        Assert.Equal((before + 30, 0, false), (Diamonds, Bag.GetItemCount(ItemIds.AdCoupon), AdPlaceholder.IsShowing));
        Game.Until(() => Shows("ADSCARD_USED"), seconds: 1);
    }

    [Fact]
    public void A_chest_lists_its_contents_and_is_paid_for_once_when_its_lid_is_tapped()
    {
        var before = Diamonds;
        Game.OpenShop();
        Game.Tap("btn_01chest");
        Game.Tap("img_questionmark_3#2");
        Game.Until(nameof(ShopBoxDropView));
        Assert.Equal(4, Nodes.Matching("ShopBoxDropItem").Count);

        Game.Tap("ShopBoxDropView/*/btn_9_yellow");
        Game.Until(nameof(ChestBoxOpenView));
        // Leaving the chest by its background, before the lid is tapped, must cost nothing.
        Game.Tap("ChestBoxOpenView/Qel_Bg");
        Game.Wait(1);
        Assert.Equal(before, Diamonds);

        Game.Tap("BuyBtn");
        Game.Until(nameof(ChestBoxOpenView));
        Game.Tap("clickNode");
        // A second tap on the lid must not charge again: the balance below falls by one price
        // only.
        Game.Tap("clickNode");
        Game.Until(nameof(CommonAwardView));
        Assert.Equal(before - Shop.Require(ShopIds.MiddleManagerBox).DiamondCost(), Diamonds);
    }

    [Fact]
    public void A_diamond_pack_can_be_cancelled_and_the_first_one_bought_asks_for_a_rating()
    {
        // Cleared so that the rating panel can come up after the first purchase.
        Models.Get<PlayerModel>().SetShowReview(false);
        var before = Diamonds;
        Game.OpenShop();

        Game.Tap("ShopDiamondsItem/*/btn_9_yellow");
        Assert.Equal("$0.99", Game.Text("PurchaseDialog/*/txt_price"));
        Assert.False(Game.CanTap("ShopDiamondsItem/*/btn_9_yellow"));
        Game.CancelPurchase();
        // A cancelled payment must not use up the first-purchase state, or the later one would not
        // bring the rating panel.
        Assert.Equal((before, true), (Diamonds, ShopState.shopData.IsFirstPay));

        Game.Tap("ShopDiamondsItem/*/btn_9_yellow");
        Game.ConfirmPurchase();
        Game.Until(nameof(EvaluateView));
        Assert.Equal(before + 100, Diamonds);
    }

    [Fact]
    public void A_pet_leaves_its_shelf_and_works_on_after_a_restart_and_after_the_bundle()
    {
        Game.OpenShop();
        Game.Tap("btn_04mannager");
        Game.Tap("ShopManagerGiftView/*/btn_9_yellow");
        Game.ConfirmPurchase();
        // Only shown items are counted, so one that is merely hidden after its sale does not spoil
        // the result.
        Assert.Equal(4, Nodes.Matching("ShopManagerGiftView/*/ShopGiftItem").Count(Nodes.IsShown));

        // Restarting first means the rate is read from what was saved, not from what the purchase
        // left in memory.
        Restart();
        Assert.Equal(2, Models.Get<GlobalBuffModel>().GetAllEarnsingRate());

        Pay(ShopIds.AnimalGift);
        Restart();
        // The bundle may raise the rate further but must not take away the doubling that the
        // single pet gave.
        Assert.True(Models.Get<GlobalBuffModel>().GetAllEarnsingRate() >= 2);
        Assert.Equal(600, Models.Get<GlobalBuffModel>().GetOfflineMaxBuffTime());
    }

    [Fact]
    public void A_sold_out_shelf_does_not_put_the_tabs_off()
    {
        Pay(ShopIds.AdvanceGift);
        Pay(ShopIds.AnimalGift);
        Game.OpenShop();

        Game.Tap("btn_04mannager");

        // With both gifts sold, the tab must leave the list at offset 0, within 1. Space still
        // counted for a sold shelf would move it.
        Assert.Equal(0, Game.Node("shopList").Rect!.AnchoredPosition.Y, tolerance: 1);
    }

    [Fact]
    public void The_ad_free_pack_takes_its_button_away_and_makes_ads_pay_at_a_tap()
    {
        Game.Tap("img_ads");
        Game.Until(nameof(FreeAdsView));
        Game.Tap("FreeAdsView/*/btn_9_yellow");
        Game.ConfirmPurchase();
        Game.Until(() => !Game.IsOpen(nameof(FreeAdsView)), seconds: 1);
        BackToMainScreen();
        Assert.False(Game.IsVisible("img_ads"));

        var before = Diamonds;
        Game.OpenShop();
        Game.Tap(DiamondAd);
        // Paid straight from the tap, with no ad to watch in between.
        Assert.Equal(before + 15, Diamonds);

        // Twice the half hour after which shop visits bring interstitials, so play time is not
        // what holds this one back.
        QelSDK.Ins.sdkSaveData.allPlayTime = 3600;
        SDK_Ads.Ins.ShowADInterstitial();
        Assert.Equal((0, 0), (Game.Ads.Rewarded.TimesDisplayed, Game.Ads.Interstitial.TimesDisplayed));
    }

    [Fact]
    public void After_half_an_hour_only_the_second_of_three_shop_visits_ends_in_an_interstitial()
    {
        QelSDK.Ins.sdkSaveData.allPlayTime = 30 * 60;
        // Closing the shop the first time brings no ad, the second time one, and the third time
        // none again.
        foreach (var endsInAd in (bool[])[false, true, false])
        {
            Game.OpenShop();
            CloseShop();
            Assert.Equal(endsInAd, AdPlaceholder.IsShowing);
            // The ad has to be finished, or it would cover the main screen when the third visit
            // begins.
            if (endsInAd)
                Game.WatchAd();
        }
    }

    [Fact]
    public void A_payer_who_runs_low_is_offered_the_diamond_pack_once()
    {
        Pay(ShopIds.FortuneCat);
        // Uses up the free coin pack, so that the one tapped below costs diamonds.
        ShopState.Purchase(ShopIds.Money1, needShow: false);
        // Sets the balance to exactly 110 whatever it was: 150 would get -40 added. The coin pack
        // then brings it low enough for the offer.
        Bag.AddItemById(ItemIds.Diamond, 110 - Diamonds);
        Game.OpenShop();
        Game.Tap("btn_06coin");
        Game.Tap("btn_9_yellow_3");
        CloseShop();

        Game.Until(nameof(GemsDailyPack));
        Game.Tap("GemsDailyPack/*/btn_close");
        // The offer must not come back by itself after being closed, though its button still opens
        // it.
        Game.Wait(1);
        Assert.False(Game.IsOpen(nameof(GemsDailyPack)));

        Game.Tap("btn_dailyDiamond");
        Game.Until(nameof(GemsDailyPack));
        Game.Tap("GemsDailyPack/*/btn_9_yellow");
        Game.ConfirmPurchase();
        Assert.Equal((480, false), (Diamonds, Game.IsVisible("btn_dailyDiamond")));
    }

    [Fact]
    public void A_defeated_payer_who_draws_a_legend_is_offered_its_pack_even_after_an_ad_in_between()
    {
        Pay(ShopIds.FortuneCat);
        // Records the defeat that, together with being a payer and drawing a legend, brings up the
        // manager offer.
        ShopState.DailyManagerGiftFailTimesSet();
        Game.OpenShop();
        Game.Tap(DiamondAd);
        Game.WatchAd();
        Game.Tap("btn_01chest");
        Game.Tap("BuyBtn#2");
        Game.Until(nameof(ChestBoxOpenView));
        Game.Tap("clickNode");
        Game.Until(nameof(CommonAwardView));
        // Goes straight back to the main screen, where the offer must appear although an ad was
        // watched since the defeat.
        QelUIManager.Ins.ShowMainPanel();

        Game.Until(nameof(ManagerDailyPack));
        // The kind of fragment depends on the draw, so it is read only now. The balances follow
        // it, so that the chest's own rewards are not counted as the pack's.
        var fragment = ShopState.shopData.DailyManagerOrangeFrag;
        var (fragments, medals) = (Bag.GetItemCount(fragment), Bag.GetMedalCount().ToDouble());
        Game.Tap("ManagerDailyPack/*/btn_9_yellow");
        Game.ConfirmPurchase();

        var pack = ManagerGiftPack.Require(1);
        Assert.Equal(fragments + pack.rewards_1, Bag.GetItemCount(fragment));
        Assert.Equal(medals + pack.rewards_2, Bag.GetMedalCount().ToDouble(), tolerance: 1);
        Assert.False(Game.IsVisible("btn_dailyManager"));
    }
}
