/*
 * Checks how much the current bounty pays for its progress and which diamond movements raise that
 * progress. The cases edit the loaded config rows and the saved bounty in place, act through the
 * task model, then compare bag balances taken before and after.
 */
namespace Anvilmarch.Tests;

/// <summary>What a bounty counts and what it pays.</summary>
public sealed class BountyTests : LiveOpsTest
{
    private OfferRewardTaskSaveData Bounty => Tasks.GetOfferRewardTaskSaveData();

    [Theory]
    [InlineData("900:0", 6, 1, 270)]
    [InlineData("2:1", 6, 1, 600)]
    [InlineData("5:1", 6, 2, 3000)]
    [InlineData("5:0", 6, 1, 1)]
    [InlineData("5:1", 0, 1, 0)]
    [InlineData("5:1", 25, 2, 10000)]
    public void It_pays_its_share_of_the_whole_amount_and_diamonds_only_in_full(string money, int progress, int rate, double paid)
    {
        // Money is amount × progress / demand × rate, with progress capped at the demand of 20.
        // "5:1" stands for 5000, so 6 of 20 at rate 2 gives 3000, and 25 counts as 20 and gives
        // 10000. A fraction is dropped: 5 × 6 / 20 = 1.5 pays 1.
        var row = Offerreward.Require(Bounty.TaskId);
        row.offerRewarddemand = 20;
        Reward.Require(row.offerReward).reward = new() { [ItemIds.Money] = money, [ItemIds.Diamond] = "10" };
        var (moneyBefore, diamondsBefore) = (Bag.GetMoneyCount().ToDouble(), Diamonds);
        Bounty.Progress = progress;

        Tasks.OfferRewardTaskReward(rate);

        Assert.Equal(paid, Bag.GetMoneyCount().ToDouble() - moneyBefore, precision: 3);
        Assert.Equal(progress >= 20 ? 10 * rate : 0, Diamonds - diamondsBefore);
        Assert.Equal(OfferRewardTaskType.WaitForCD, Bounty.TaskType);
        Assert.InRange(Bounty.TaskId, 1, QelTaskModel.DrawnBounties);
    }

    [Fact]
    public void Diamonds_count_when_they_are_spent_and_only_once_it_is_accepted()
    {
        (Bounty.offerRewardtype, Bounty.NeedNums) = (OfferRewardType.Gems, 5000);
        // Spent before acceptance, so these 50 must be missing from the final 1001.
        Bag.UseItem(ItemIds.Diamond, 50);
        Tasks.ReceiveOfferRewardTask();

        Bag.AddItemById(ItemIds.Diamond, 2000);
        Bag.UseItem(ItemIds.Diamond, 1001);

        Assert.Equal(1001, Bounty.Progress);
    }
}
