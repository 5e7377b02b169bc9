/*
 * Checks the bag's balances, its weighted draws and the rewards it converts into money. The tests
 * add and spend through AddItemById and UseItem, then look at the balance, the returned success,
 * or the event and saved total that a spend leaves behind. Draws and fragment boxes are tested on
 * small weight tables of their own.
 */
namespace Anvilmarch.Tests;

/// <summary>Holding, spending and drawing items.</summary>
public sealed class BagTests : ProgressionTest
{
    [Fact]
    public void The_starting_money_is_paid_once()
    {
        Assert.Equal(120, Bag.GetMoneyCount().ToDouble());
        // The balance is emptied before the restart, so a second payment would show as 120 instead
        // of 0.
        Assert.True(Bag.UseItem(ItemIds.Money, 120));

        Game.Restart();

        Assert.Equal(0, Bag.GetMoneyCount().ToDouble());
    }

    [Fact]
    public void Counted_amounts_survive_the_trip_through_a_big_number()
    {
        for (var amount = 1000; amount <= 10000; amount++)
        {
            Bag.AddItemById(ItemIds.TechPoint, new QelNumber(amount, 0));
            Assert.Equal(amount, Bag.GetItemCount(ItemIds.TechPoint));
            // Spending the exact amount returns the balance to its start for the next round, and a
            // loss of even one in conversion would fail here.
            Assert.True(Bag.UseItem(ItemIds.TechPoint, amount));
        }
    }

    [Theory]
    [InlineData(ItemIds.Diamond)]
    [InlineData(ItemIds.Medal)]
    public void Nothing_can_be_overdrawn(int item)
    {
        // The negative gain is ignored, so 5 are held and 6 are refused. Spending -5 then counts
        // as spending 5, which leaves nothing for the last call.
        Bag.AddItemById(item, -3);
        Bag.AddItemById(item, 5);

        Assert.False(Bag.UseItem(item, 6));
        Assert.True(Bag.UseItem(item, -5));
        Assert.False(Bag.UseItem(item, 1));
    }

    [Fact]
    public void A_diamond_spend_is_announced_and_recorded()
    {
        Bag.AddItemById(ItemIds.Diamond, 5);
        List<double> changes = [];
        QelEventSystem.Ins.AddListener<QelNumber>(Q_DiamondNumsChange, change => changes.Add(change.ToDouble()));

        // Only 5 are held, so this spend is refused and must not reach the listener.
        Bag.UseItem(ItemIds.Diamond, 9);
        Bag.UseItem(ItemIds.Diamond, 5);

        Assert.Equal([-5], changes);
        Assert.Equal(5, QelSDK.Ins.sdkSaveData.allCostDiamondsCount.ToDouble());
    }

    [Fact]
    public void The_bag_draws_every_positive_weight_in_proportion()
    {
        _ = Game;
        Dictionary<int, int> weights = new() { [7] = 0, [8] = 1, [9] = 1 };

        var draws = Enumerable.Range(0, 2000).CountBy(_ => BagModel.GetRandomID(weights)).ToDictionary();

        Assert.Equal([8, 9], draws.Keys.Order());
        // Two equal weights should give about 1000 draws each; the margin of 100 is over four
        // standard deviations.
        Assert.InRange(draws[9], 900, 1100);
        Assert.Equal(0, BagModel.GetRandomID([]));
    }

    [Fact]
    public void Minutes_of_income_include_the_earning_rate_only_through_the_bag()
    {
        Model<GlobalBuffModel>().AddSellRateTimes();
        var perMinute = Income.PerMinute().ToDouble();
        Dictionary<int, QelNumber> throughBag = [];

        BagModel.PropItemPushDic("6", "3", throughBag);

        // The factor 6 is 3 minutes times the doubled earning rate. The direct reward below leaves
        // the rate out and gives 3.
        Assert.Equal(6 * perMinute, throughBag[ItemIds.Money].ToDouble(), 6);
        Assert.Equal(3 * perMinute, RewardModel.AddProduct(ItemIds.IncomeMinutes, "3")[ItemIds.Money].ToDouble(), 6);
    }

    /// <summary>
    /// A weight of 7 is shared as 4 and 3. A weight of 9 gives 4 to each, so rounding can leave the
    /// total one short.
    /// </summary>
    [Theory]
    [InlineData(7, 14, 13)]
    [InlineData(9, 14, 14)]
    [InlineData(0, 10, 10)]
    public void A_fragment_box_shares_out_the_weight_of_an_absent_manager(int absent, int first, int last)
    {
        var weights = FragmentBox.Narrow(new() { [1] = 10, [2] = absent, [3] = 10 }, fragment => fragment != 2);

        Assert.Equal(new() { [1] = first, [3] = last }, weights);
    }
}
