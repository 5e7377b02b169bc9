/*
 * Checks that the chest tables are numbered without gaps, that a new player's chests fit the bag,
 * and that a milestone's prizes return fewer points than it costs.
 */
namespace Anvilmarch.Dev;

/// <summary>The chest tables run from 1, and no milestone pays for itself.</summary>
public sealed class ChestRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        // The comparison is strict, so a bag of 10 allows at most 9 starting chests.
        var startingChests = Chest.GetAll().Sum(kind => kind.defaultNum);
        check.About("Chests")
            .Rows<Chest>(Enumerable.Range(1, Chest.Count))
            .Rows<ChestBox>(Enumerable.Range(1, ChestBox.Count))
            .Rows<ChestPoint>(Enumerable.Range(1, ChestPoint.Count))
            .Expect(startingChests < ChestBox.Get(1)?.ChestCapacity, "a new player's chest bag has no room");
        check.Each(Chest.GetAll(), (row, it) => it
            .Expect(row.DropID.ContainsKey(ChestModel.AnyChapter), "it has no default drop")
            .Expect(Prop.Get(row.ItemID) is null, "its item id is also a bag item's"));
        check.Each(ChestPoint.GetAll(), (row, it) =>
            it.Expect(PointsPaidBy(row) < row.PointNeed, "its chests are worth as many points as it costs"));
    }

    /// <summary>
    /// Adds up amount times ChestPoints over the prizes; a prize that is no chest adds 0. Two
    /// chests worth 30 points pay 60, so the milestone must cost at least 61.
    /// </summary>
    private static int PointsPaidBy(ChestPoint milestone) =>
        QTools.StringToDicInt(milestone.RewardID)
            .Sum(prize => prize.Value * (Chest.GetAll().Find(kind => kind.ItemID == prize.Key)?.ChestPoints ?? 0));
}
