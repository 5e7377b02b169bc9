/*
 * Covers the chest bag through its panel and its model: opening in batches, trading points for a
 * milestone chest, the bag's limit and the purchase of more room. Counts are set through the model
 * first and the results are read from labels, so both must agree. The private helpers open the bag
 * and confirm the purchase of room, while the last test pushes the opening panel directly with a
 * counter as its action.
 */
namespace Anvilmarch.Tests;

/// <summary>Opening chests, claiming their points and buying room for more.</summary>
public sealed class ChestScenarios : ProgressionTest
{
    [Fact]
    public void Ten_chests_open_at_once_and_their_points_buy_a_better_one()
    {
        // Adding the negated count empties the wooden chests, leaving the iron ones as the only
        // kind set up for this test.
        Chests.AddBoxCount(WoodenChest, -Chests.GetBoxCount(WoodenChest));
        Chests.AddBoxCount(IronChest, 14);
        OpenChestBag();
        Assert.Equal("x10", Game.Text("txt_boxNum"));
        Game.Tap("btn_9_greenbtn");
        // No points have been earned yet, so the claim is refused and the message names the 10 it
        // needs.
        ExpectToast("NOCHESTREWARD_TIP", 10);

        Game.Tap("ChestBoxView/*/btn_9_yellow");
        Game.Until(nameof(CommonAwardView));
        Game.Until(() => Game.CanTap("CommonAwardView/*/btn_9_yellow"));
        Game.Tap("CommonAwardView/*/btn_9_yellow");
        Game.Until(() => Game.CanTap("btn_9_greenbtn"));

        // Ten of the 14 chests went in one batch, leaving 4, and they brought 30 points.
        Assert.Equal("x4", Game.Text("txt_boxNum"));
        Assert.Equal("30/10", Game.Text("txt_number_7"));
        Game.Tap("btn_9_greenbtn");
        // The milestone took 10 of the 30 points, and the next one asks for 20.
        Assert.Equal("20/20", Game.Text("txt_number_7"));
        // The 4 chests left over and the one paid by the milestone.
        Assert.Equal(5, Chests.GetBoxCount(IronChest));
    }

    [Fact]
    public void A_full_bag_refuses_drops_but_takes_a_milestones_prize()
    {
        // Adds as many chests as the bag can hold, so the iron chest that follows finds no room.
        Chests.AddBoxCount(WoodenChest, Chests.boxBagCount);
        Chests.AddBoxCount(IronChest, 1);
        Assert.Equal(0, Chests.GetBoxCount(IronChest));
        Game.Step();
        Assert.Equal("MAX", Game.Text("img_redciecle/boxCount"));
        Chests.AddRewarPoint(WoodenChest, 13);

        Chests.OpenRewardBox();
        Game.Restart();

        // The milestone took 10 of the 13 points, left 3 and moved on to level 2. Its iron chest
        // got in despite the full bag, and all three values come back after the restart.
        Assert.Equal((1, 3, 2), (Chests.GetBoxCount(IronChest), Chests.rewardPoint, Chests.rewardPointLevel));

        // The main screen writes the badge while its labels still wait for their font, which must not take "MAX" for a key.
        Assert.Equal("MAX", Game.Text("img_redciecle/boxCount"));
    }

    [Fact]
    public void A_kind_that_an_old_save_does_not_know_can_be_added()
    {
        // Drops the kind's entry from the list, as in a save written without it; adding must then
        // create the entry.
        Chests.chestData.boxList!.Remove(IronChest);

        Chests.AddBoxCount(IronChest, 2);

        Assert.Equal(2, Chests.GetBoxCount(IronChest));
    }

    [Fact]
    public void Diamonds_buy_a_larger_bag()
    {
        OpenChestBag();
        Bag.UseItem(ItemIds.Diamond, Bag.GetDiamondCount());
        BuyRoom();
        ExpectToast("NOGEMS");

        Bag.AddItemById(ItemIds.Diamond, 35);
        BuyRoom();

        // The room cost 30 of the 35 diamonds.
        Assert.Equal(5, Bag.GetDiamondCount());
        Assert.EndsWith("/40", Game.Text("ChestBoxView/Qel_Body/txt_number"));
        Game.Tap("ChestBoxView/*/img_questionmark");
        Game.Until(nameof(ChestBoxTipView));
        Game.TapAt(Device.ScreenSize / 2);
        Assert.False(Game.IsOpen(nameof(ChestBoxTipView)));
    }

    /// <summary>
    /// A second tap on the chest leaves one purchase, and a tap on the background leaves none.
    /// </summary>
    [Theory]
    [InlineData("clickNode", 1)]
    [InlineData("ChestBoxOpenView/Qel_Bg", 0)]
    public void A_second_tap_never_buys_twice_and_the_background_cancels(string secondTap, int expected)
    {
        _ = Game;
        var purchases = 0;
        var box = new ChestBoxOpenUIData { action = () => purchases++, effectType = ChestBoxEffect.shopchestBoxEffect_1 };
        QelUIManager.Ins.PushQelPanel<ChestBoxOpenView>(box);
        Game.Until(nameof(ChestBoxOpenView));

        Game.Tap("clickNode");
        Game.Tap(secondTap);
        // The action is still pending straight after the taps, which is what lets the background
        // tap cancel it.
        Assert.Equal(0, purchases);
        Game.Wait(2);

        Assert.Equal(expected, purchases);
        Assert.False(Game.IsOpen(nameof(ChestBoxOpenView)));
    }

    private void OpenChestBag()
    {
        ReachLevel(2);
        Game.Tap("side02/img_chest");
        Game.Until(nameof(ChestBoxView));
    }

    private void BuyRoom()
    {
        Game.Tap("ChestBoxView/*/btn_plus");
        Game.Until(nameof(CommonDiamondBuyTip));
        Game.Tap("CommonDiamondBuyTip/*/btn_9_yellow");
        // The dialog closes whether the purchase goes through or is refused, so both callers can
        // wait for that.
        Game.Until(() => !Game.IsOpen(nameof(CommonDiamondBuyTip)));
    }
}
