/*
 * Checks the income boosts, the rating prompt and the price factor for players who watch many
 * videos. Boosts come from a timed buff or from shop purchases, which Own records, saves and
 * applies. The prompt test moves the game's calendar, and the price test writes the watch and
 * login counts straight into the saved data before it asks for a new verdict.
 */
namespace Anvilmarch.Tests;

/// <summary>Lasting and timed boosts, and what purchases change about rewards and prompts.</summary>
public sealed class BuffTests : ProgressionTest
{
    private GlobalBuffModel Buffs => Model<GlobalBuffModel>();

    [Fact]
    public void Double_income_stacks_up_to_its_limit_and_ends_with_the_run()
    {
        Buffs.AddSellRateTimes();
        Assert.Equal(300, Buffs.sellRateEndTimestamp - QelTimeTools.CurTimestamp);
        for (var video = 0; video < 20; video++)
            Buffs.AddSellRateTimes();
        // Each call adds 300 seconds, so 21 calls would come to 6300, but the remaining time stops
        // at 3600.
        Assert.Equal(3600, Buffs.sellRateEndTimestamp - QelTimeTools.CurTimestamp);
        Assert.Equal(2, Buffs.GetAllEarnsingRate());

        Game.Restart();

        Assert.Equal(1, Buffs.GetAllEarnsingRate());
    }

    [Fact]
    public void The_lucky_cat_lasts_counts_once_beside_the_bundle_and_is_exchanged_when_owned()
    {
        Own(ShopIds.FortuneCat);
        // The rate with the cat alone is kept, and it must not change when the bundle is added.
        var rate = Buffs.GetAllEarnsingRate();
        Assert.True(rate > 1);

        Own(ShopIds.AnimalGift);
        Game.Restart();

        Assert.Equal(rate, Buffs.GetAllEarnsingRate());
        Assert.True(Buffs.GetOfflineMaxBuffTime() > 0);
        var (item, amount) = Assert.Single(RewardModel.AddProduct(ItemIds.FortuneCat, "100"));
        // An owned cat turns into diamonds, and their number is the item's exchange value, not the
        // 100 that was passed.
        Assert.Equal((ItemIds.Diamond, Prop.Require(ItemIds.FortuneCat).exchange), (item, amount.ToDouble()));
    }

    [Fact]
    public void Each_rating_milestone_prompts_once_and_two_days_apart()
    {
        Assert.False(Player.CanShowEvaluateView());
        Own(ShopIds.FortuneCat);
        Player.UpdateShowReviewTime();
        Assert.False(Player.CanShowEvaluateView());

        Game.Calendar.Advance(TimeSpan.FromDays(2));

        Assert.True(Player.CanShowEvaluateView());
        // The first call uses up the milestone, so asking again at the same moment is refused.
        Assert.False(Player.CanShowEvaluateView());
    }

    /// <summary>
    /// 30 videos over 10 logins are 3 per login, which beats a threshold of 2 but not one of 3. An
    /// unreadable factor leaves the price at 1, while an unreadable threshold falls back to one
    /// that 6 per login still beats.
    /// </summary>
    [Theory]
    [InlineData(30, "2", "0.5", 0.5f)]
    [InlineData(30, "3", "0.5", 1f)]
    [InlineData(30, "2", "cheap", 1f)]
    [InlineData(60, "often", "0.5", 0.5f)]
    public void A_keen_video_watcher_gets_the_second_segments_prices(int videos, string threshold, string factor, float expected)
    {
        Player.SetOnlineData(new OnlineArgClass { ads_num_trigger = threshold, users_2 = factor });
        (QelSDK.Ins.sdkSaveData.allWatchVideoTimes, QelSDK.Ins.sdkSaveData.allLoginTimes) = (videos, 10);

        Player.CheckUserDynamic();

        Assert.Equal(expected, Player.GetUserDynamicValue());
    }

    private void Own(int shopRow)
    {
        var shop = Model<ShopModel>();
        shop.OnPurchaseSuccessRecordUpdate(shopRow, 1);
        shop.Save();
        // The buffs are reset after the purchase is recorded, so that they take it into account.
        Buffs.ResetAllBuff();
    }
}
