namespace Anvilmarch.Game;

/// <summary>What an absence is worth: money up to a cap, and chests for all of it, as many as the chest bag has room for.</summary>
public static class OfflineEarnings
{
    private const int RulesRow = 101;

    /// <summary>The longest absence that still earns money, with the player's offline boosts.</summary>
    public static float CapMinutes => Rules.ProfitTimeLimit + Models.Get<GlobalBuffModel>().GetOfflineMaxBuffTime();

    private static Offlinerevenue Rules => Offlinerevenue.Require(RulesRow);

    public static bool IsLongEnough(long seconds) => seconds >= Rules.OfflineProfitTimeThreshold;

    public static float PaidMinutes(long seconds) => Math.Min(seconds / QelTimeTools.SecondsPerMinute, CapMinutes);

    public static Dictionary<int, QelNumber> For(long seconds)
    {
        var level = SceneLevel.Require(Models.Get<FightLevelModel>().FightLevelData.FightLevel);
        var items = new Dictionary<int, QelNumber>
        {
            [ItemIds.Money] = level.Levelmoney * PaidMinutes(seconds) * Rules.ProfitRate,
        };

        // The plainest kinds come first, as they would into the bag.
        var room = Models.Get<ChestModel>().FreeRoom;
        foreach (var (index, minutesPerChest) in level.LevelChest.Index())
        {
            var count = minutesPerChest == 0 ? 0 : Math.Min(seconds / QelTimeTools.SecondsPerMinute / minutesPerChest, room);
            room -= (int)count;
            if (count > 0)
                items[Chest.Require(index + 1).ItemID] = QTools.CreateQelNumber(count);
        }

        return items;
    }
}
