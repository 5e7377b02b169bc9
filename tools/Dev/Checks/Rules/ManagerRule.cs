/*
 * Follows each manager through the tables that it depends on: the boxes that drop its fragment,
 * the room it leads, and its level and star rows. Ladders compares the upgrade rows with the star
 * rows, since stars set how far the levels may go. The star rows are then tested by themselves for
 * values that would break a division, a room's cycle or a fighter.
 */
namespace Anvilmarch.Dev;

/// <summary>Every manager can be found, has a room, and can be raised to the last level and star.</summary>
public sealed class ManagerRule : IContentRule
{
    private static readonly int[] Buffs = [ManagerData.EfficiencyBuff, ManagerData.AttackBuff, ManagerData.GemBuff];

    public void Apply(ContentCheck check)
    {
        // Gathers the fragments from the boxes of all player levels once, before the loop over the
        // managers.
        var inBoxes = PlayerLevel.GetAll().SelectMany(level => level.shopBox).Select(Reward.Get).OfType<Reward>()
            .SelectMany(box => box.weight.Keys)
            .ToHashSet();
        check.Each(ManagerDefine.GetAll(), (row, it) =>
        {
            // Uses the last chapter to get the fragments of the manager's quality, and its own
            // must be among them.
            var ofItsQuality = ManagerTables.Fragments(row.Quality, Chapter.All[^1]);
            it.Expect(inBoxes.Contains(row.FragmentId), "no box drops its fragment")
                .Expect(ManagerDefine.GetAll().Count(other => other.FragmentId == row.FragmentId) == 1, "its fragment is shared")
                .Expect(RoomDefine.GetAll().Any(room => room.roomManagers == row.ID), "it leads no room")
                .Expect(ofItsQuality.Contains(row.FragmentId), "its curves use another quality");
            Ladders(row, it);
        });
        check.Each(ManagerStar.GetAll(), (row, it) => it
            .Expect(row.Cost > 0, "the fragment bar divides by its cost")
            .Expect(row.Manager_Efficiency < 1, "its room's cycle would take no time")
            .Expect(row.Manager_ATK > 0 && row.Manager_HP > 0, "its fighter needs attack and health"));
    }

    private static void Ladders(ManagerDefine manager, Subject it)
    {
        // The row counts set the expected keys, so a gap shows as a missing key. Star caps of 10,
        // 20 and 30 need exactly 30 upgrade rows.
        var levels = ManagerUpgrade.GetAll().FindAll(level => level.ManagerId == manager.ID);
        // The caps stay in table order, so star rows that are out of order fail the ascending
        // test.
        var caps = ManagerStar.GetAll().Where(star => star.ManagerId == manager.ID).Select(star => star.MaxLev).ToList();
        it.Rows<ManagerUpgrade>(Enumerable.Range(ManagerUpgrade.KeyOf(manager.ID, 1), levels.Count))
            .Rows<ManagerStar>(Enumerable.Range(ManagerStar.KeyOf(manager.ID, 1), caps.Count))
            .Expect(caps.Count <= StarRow.Slots * ManagerModel.StarNameStrList.Count, "its top stars have no sprite")
            .Expect(caps.SequenceEqual(caps.Distinct().Order()), "each star must raise the level cap")
            .Expect(caps.LastOrDefault() == levels.Count, "the top star's cap must be the last level")
            .Expect(Buffs.All(buff => levels.Count(level => level.SkillType == buff) == 1), "each buff needs one unlock level");
    }
}
