/*
 * Checks when the offline award opens, what it contains and what doubling it costs. An absence is
 * played either as a restart after some hours or as a loss of focus through Away, and the open
 * panel's own data then serves as the expected payment. One test skips the screen and asks
 * OfflineEarnings directly.
 */
namespace Anvilmarch.Tests;

/// <summary>What a player is paid for having been away.</summary>
public sealed class OfflineAwardTests
{
    private static BagModel Bag => Models.Get<BagModel>();

    private static OfflineAwardView_UIData Award =>
        (OfflineAwardView_UIData)QelUIManager.Ins.RequirePanel<OfflineAwardView>().GetUIData()!;

    [Fact]
    public void The_night_is_paid_once_after_the_sign_in_even_if_the_focus_strayed()
    {
        using var game = Playthrough.InChapter(1);
        game.Restart(TimeSpan.FromHours(50));
        Assert.True(game.IsOpen(nameof(SevenDayView)));
        Assert.False(game.IsOpen(nameof(OfflineAwardView)));

        // A short loss of focus while the sign-in is still open must not replace the pending 50
        // hours with 5 seconds.
        game.Away(TimeSpan.FromSeconds(5));
        game.Tap("SevenDayView/*/btn_close");
        game.Until(nameof(OfflineAwardView));
        Assert.InRange(Award.offlineTime, 50 * 3600, 50 * 3600 + 5);
        // The panel shows the paid time, capped at two hours, although its data keeps the whole
        // absence.
        Assert.Equal(("02:00:00", "Maximum 2hours"), (game.Text("txt_day"), game.Text("OfflineAwardView/*/txt_number_2")));

        var diamonds = Bag.GetDiamondCount();
        var doubled = (Bag.GetMoneyCount() + Award.itemList[ItemIds.Money] * 2).ToDouble();
        game.Tap("OfflineAwardView/*/btn_9_yellow");
        game.Wait(1);

        Assert.Equal(diamonds - GameBaseConfig.Int("offline_reward_gemcost"), Bag.GetDiamondCount());
        // The range leaves room for rounding and for money earned while the game runs on.
        Assert.InRange(Bag.GetMoneyCount().ToDouble(), doubled * 0.999, doubled * 1.01);
        Assert.False(game.IsOpen(nameof(OfflineAwardView)));
    }

    [Fact]
    public void Money_is_capped_but_chests_count_the_whole_absence()
    {
        using var game = Playthrough.InChapter(2);
        var level = SceneLevel.Require(Chapter.All[1].FirstLevel);

        var items = OfflineEarnings.For(seconds: 600 * 60 + 59);

        // Of the 600 full minutes only 120 are paid, at half the level's rate. The 59 spare
        // seconds add nothing.
        Assert.Equal(level.Levelmoney.ToDouble() * 120 * 0.5, items[ItemIds.Money].ToDouble(), tolerance: 1);
        // Chests have no such cap: one for every LevelChest[0] minutes of all 600.
        Assert.Equal(600 / level.LevelChest[0], items[Chest.Require(1).ItemID].ToDouble());
    }

    [Fact]
    public void A_year_away_fills_the_chest_bag_and_no_more_even_doubled()
    {
        using var game = Playthrough.InChapter(4);
        var chests = Models.Get<ChestModel>();
        var room = chests.FreeRoom;

        game.Away(TimeSpan.FromDays(365));
        game.Until(nameof(OfflineAwardView));

        // The bag must be neither full nor empty at the start, or the test would not show that the
        // award fills just the remaining room.
        Assert.InRange(room, 1, chests.boxBagCount - 1);
        // An item without a Prop row is a chest here, so this sum leaves out the money.
        Assert.Equal(room, Award.itemList.Where(item => Prop.Get(item.Key) is null).Sum(item => item.Value.ToDouble()));
        game.Tap("OfflineAwardView/*/btn_9_yellow");
        Assert.False(game.IsOpen(nameof(OfflineAwardView)));
        Assert.Equal(chests.boxBagCount, chests.GetAllBoxCount());
    }

    [Fact]
    public void A_short_absence_pays_nothing_and_the_double_needs_its_diamonds()
    {
        using var game = Playthrough.InChapter(1);
        Bag.AddItemById(ItemIds.Diamond, -Bag.GetDiamondCount());
        game.Away(TimeSpan.FromMinutes(2));
        game.Wait(0.2f);
        Assert.False(game.IsOpen(nameof(OfflineAwardView)));

        game.Away(TimeSpan.FromMinutes(20));
        game.Until(nameof(OfflineAwardView));
        game.Tap("OfflineAwardView/*/btn_9_yellow");

        // With no diamonds the double is refused, and the panel stays open so that the plain award
        // is not lost.
        Assert.True(game.IsOpen(nameof(OfflineAwardView)));
        Assert.Equal(0, Bag.GetDiamondCount());
    }
}
