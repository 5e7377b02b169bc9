/*
 * Moves the game's calendar and checks what ShopModel makes of it: refilled free counts, the daily
 * manager pack and the timing of the gift offer. Most steps call the model directly, and the pack
 * is also bought through its panel. Conditions are set one after another, so the order of the
 * calls decides what each check proves.
 */
namespace Anvilmarch.Tests;

/// <summary>What the shop does as time passes.</summary>
public sealed class ShopModelTests : ShopTest
{
    private static int Fragment => ManagerDefine.GetAll().First(manager => manager.Quality == 3).FragmentId;

    [Fact]
    public void A_long_absence_refills_the_free_counts_only_up_to_their_cap()
    {
        ShopState.Purchase(ShopIds.Diamond1, needShow: false);
        ShopState.Purchase(ShopIds.Diamond1, needShow: false);
        Assert.Equal(1, ShopState.GetPurchaseNums(ShopIds.Diamond1));

        // Three and a half cooldowns would allow three refills, but the count stops at its cap.
        // The spare half is not carried over, so the next refill is a full cooldown away from now.
        Game.Calendar.Advance(TimeSpan.FromMinutes(3.5 * ShopState.DiamondAdsCDTime));
        ShopState.UpdateFreeNums();

        Assert.Equal(ShopState.ManagerBoxAdsNums, ShopState.GetAdsFreeNums(ShopIds.Diamond1));
        Assert.Equal(Clock.LocalNow.AddMinutes(ShopState.DiamondAdsCDTime), ShopState.GetADProducLastTime(ShopIds.Diamond1));
    }

    [Fact]
    public void A_manager_pack_needs_a_payer_and_a_defeat_of_the_same_day()
    {
        ShopState.DailyManagerGiftFailTimesSet();
        ShopState.DailyManagerGiftFragSet(Fragment);
        // A defeat and a fragment are recorded, but nobody has paid yet.
        Assert.False(ShopState.CheckCanShowDailyManagerPack());

        Pay(ShopIds.FortuneCat);
        ShopState.DailyManagerGiftFailTimesSet();
        Restart(TimeSpan.FromDays(1));
        ShopState.DailyManagerGiftFragSet(Fragment);
        // The payment is there and the fragment is new, but the defeat dates from the day before.
        Assert.False(ShopState.CheckCanShowDailyManagerPack());

        Restart();
        ShopState.DailyManagerGiftFailTimesSet();
        Assert.True(ShopState.CheckCanShowDailyManagerPack());
    }

    [Fact]
    public void A_manager_pack_outlives_midnight_and_pays_from_a_panel_left_open_past_its_end()
    {
        Pay(ShopIds.FortuneCat);
        // Counted from the start of today, 47.5 hours is 23:30 tomorrow. The restart an hour later
        // comes at 00:30, after midnight, with the pack still on offer. Two more hours pass its
        // end while the panel stays open.
        Game.Calendar.Advance(Clock.LocalNow.Date.AddHours(47.5) - Clock.LocalNow);
        ShopState.InitDailyManager();
        ShopState.DailyManagerGiftFailTimesSet();
        ShopState.DailyManagerGiftFragSet(Fragment);
        ShopState.CheckNeedOpenDailyManagerView();

        Restart(TimeSpan.FromHours(1));
        Game.Tap("btn_dailyManager");
        Game.Until(nameof(ManagerDailyPack));
        Game.Calendar.Advance(TimeSpan.FromHours(2));
        Game.Wait(2);
        var before = Bag.GetItemCount(Fragment);
        Game.Tap("ManagerDailyPack/*/btn_9_yellow");
        Game.ConfirmPurchase();

        Assert.Equal(before + ManagerGiftPack.Require(1).rewards_1, Bag.GetItemCount(Fragment));
    }

    [Fact]
    public void The_gift_offer_opens_by_its_third_trigger_and_then_waits_for_three_more()
    {
        // Sets both conditions before it asks, since the offer depends on the two together.
        bool Trigger()
        {
            ShopState.SetPopupWindowsGiftShowStatus(true);
            ShopState.SetPopupWindowsGiftUseMoneyStatus(true);
            return ShopState.CheckNeedShowGiftPopupWindows();
        }

        Assert.False(Trigger());
        // The operator stops at the first true, so the offer may open at the second or the third
        // trigger. The line below needs three refusals in a row, and the one after it allows up to
        // three more triggers.
        Assert.True(Trigger() || Trigger());
        Assert.False(Trigger() || Trigger() || Trigger());
        Assert.True(Trigger() || Trigger() || Trigger());
        Assert.Equal(720, ShopState.GetPopWindowsCDTimes(ADWindowsType.AdvanceGift));
    }
}
