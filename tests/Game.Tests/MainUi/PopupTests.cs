/*
 * Checks the reward, power and cash pop-ups, mainly their timing and their guard against paying or
 * showing something twice. Each test opens its pop-up through the bag or the UI manager, as a
 * feature would, and then reads its nodes.
 */
namespace Anvilmarch.Tests;

/// <summary>The small pop-ups that many features open.</summary>
public sealed class PopupTests
{
    [Fact]
    public void A_managers_first_card_is_marked_new_and_later_ones_count_towards_a_star()
    {
        using var game = Playthrough.WithoutTutorial();
        var manager = ManagerDefine.GetAll()[0];

        Models.Get<BagModel>().AddItemById(manager.FragmentId, 1, true, true, true);
        game.Until(nameof(CommonAwardView));
        Assert.True(game.IsVisible("new_image"));
        Assert.Equal("1/1", game.Text("txt_bar_number"));
        game.Tap("CommonAwardView/*/btn_9_yellow");

        // The manager is owned by now, so the same grant counts as one card towards the next star,
        // and the bar shows that star's cost instead of 1/1.
        Models.Get<BagModel>().AddItemById(manager.FragmentId, 1, true, true, true);
        game.Until(nameof(CommonAwardView));
        Assert.False(game.IsVisible("new_image"));
        Assert.Equal($"1/{ManagerStar.Require(ManagerStar.KeyOf(1, 1)).Cost}", game.Text("txt_bar_number"));
    }

    [Fact]
    public void A_grant_of_nothing_opens_no_reward_pop_up()
    {
        using var game = Playthrough.WithoutTutorial();
        Models.Get<BagModel>().AddItemByIdDic(new Dictionary<int, QelNumber>(), showReward: true);
        game.Wait(0.5f);
        Assert.False(game.IsOpen(nameof(CommonAwardView)));
    }

    [Fact]
    public void The_power_banner_stays_for_two_seconds_after_the_last_change()
    {
        using var game = Playthrough.WithoutTutorial();
        QelUIManager.Ins.PushQelTopPanel<FightPowerChangeView>(null, Change(10, 20));
        game.Wait(1.5f);

        QelUIManager.Ins.RequirePanel<FightPowerChangeView>().UpdateView(Change(20, 15));
        // By now 3.4 seconds have passed since the banner opened but only 1.9 since the update, so
        // it is visible only if the update restarted the two seconds.
        game.Wait(1.9f);
        Assert.True(game.IsVisible("img_9_black05_2"));
        Assert.Equal("15", game.Text("img_9_black05_2/txt_number_4"));

        // This brings the time since the update to 2.1 seconds, just past the limit.
        game.Wait(0.2f);
        Assert.False(game.IsOpen(nameof(FightPowerChangeView)));

        static FightPowerChangeViewUIData Change(double from, double to) =>
            new() { oldPower = BigCell.Of(from), newPower = BigCell.Of(to) };
    }

    [Fact]
    public void The_cash_gift_takes_one_coupon_and_pays_once_however_fast_it_is_tapped()
    {
        using var game = Playthrough.WithoutTutorial();
        var bag = Models.Get<BagModel>();
        bag.AddItemById(ItemIds.AdCoupon, 2);
        // Worked out before the tap, because the gift itself changes the balance it is compared
        // with.
        var expected = bag.GetMoneyCount() + Models.Get<PlayerModel>().GetOneCashMoney();
        QelUIManager.Ins.PushQelPanel<MoneyNotEnoughView>();
        game.Until(nameof(MoneyNotEnoughView));
        game.Wait(0.5f);

        var button = game.Node("MoneyNotEnoughView/*/Btn_AD_Video");
        game.Tap(button);
        // The second tap goes to the same spot at once, with no wait between. Of two coupons one
        // must be left, and the money must have risen by one gift.
        game.TapAt(TapPoints.Middle(button));

        Assert.Equal(1, bag.GetItemCount(ItemIds.AdCoupon));
        Assert.Equal(expected, bag.GetMoneyCount());
    }
}
