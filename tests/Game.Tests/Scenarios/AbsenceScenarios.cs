namespace Anvilmarch.Tests;

/// <summary>What the longest absence is worth against what a chapter costs.</summary>
public sealed class AbsenceScenarios
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private static BagModel Bag => Models.Get<BagModel>();

    /// <summary>
    /// Money stops at the offline cap, and chests at the chest bag's free room; a year of them leaves most of the chapter
    /// to play. The later chapters cost ever more, so the first two are the nearest to the bar.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_year_away_pays_under_half_the_upgrades_that_the_chapter_needs(int chapter)
    {
        using var game = Playthrough.InChapter(chapter);
        var cost = ChapterCost(Chapter.All[chapter - 1]);
        var before = Bag.GetMoneyCount().ToDouble();

        game.Restart(Year);
        if (game.WaitFor(() => game.IsOpen(nameof(SevenDayView)), 2))
            game.Tap("SevenDayView/*/btn_close");
        game.Until(nameof(OfflineAwardView));
        game.Tap("OfflineAwardView/*/btn_close");
        OpenEveryChest(game);

        var paid = Bag.GetMoneyCount().ToDouble() - before;
        Assert.True(paid < cost / 2, $"A year away pays {paid:0} in chapter {chapter}, whose upgrades cost {cost:0}.");
    }

    /// <summary>The facility levels from the chapter's start to those that beat its last boss.</summary>
    private static double ChapterCost(Chapter chapter)
    {
        var facilities = Models.Get<FacilityModel>();
        var rate = Models.Get<PlayerModel>().GetUserDynamicValue();
        var needed = Balance.ExpectedFacilityLevel(chapter.LastLevel) + BattleBalance.BossFacilityLead;
        return (from facility in FacilityDefine.GetAll()
                from level in Enumerable.Range(1, needed).Skip(facilities.GetFacilityLevel(facility.Roomid, facility.FacilityId))
                let row = FacilityModel.Row(facility.FacilityId, level)
                where row is not null && row.SceneLV <= chapter.Number
                select (row.money * rate).ToDouble()).Sum();
    }

    private static void OpenEveryChest(Playthrough game)
    {
        var chests = Models.Get<ChestModel>();
        while (chests.GetAllBoxCount() > 0 || chests.rewardPoint >= chests.Milestone.PointNeed)
        {
            foreach (var kind in Chest.GetAll())
                chests.OpenBox(kind.ItemID);
            chests.OpenRewardBox();
            game.Step();
        }
    }
}
