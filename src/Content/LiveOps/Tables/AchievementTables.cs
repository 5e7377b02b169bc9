/*
 * Generates the achievement rows and their rewards from a short table of targets, yielding one
 * Achievements row and then its reward row for each step.
 */
namespace Anvilmarch.Content;

/// <summary>The three achievement chains. Each step pays more diamonds than the one before.</summary>
public sealed class AchievementTables : ITableSource
{
    private const int FirstReward = 4000;
    private const int FirstDiamonds = 10;
    private const int DiamondStep = 5;

    /// <summary>
    /// Targets must rise within a chain, since a step's position sets its level and its pay.
    /// </summary>
    private static readonly (AchievementsType Type, string Name, double[] Needs)[] Chains =
    [
        (AchievementsType.coin, "ACHIEVEMENT_COIN", [1e3, 5e4, 1e6, 5e7, 1e9, 1e11, 1e13, 1e15]),
        (AchievementsType.passlevel, "ACHIEVEMENT_BOSSES", [3, 8, 13, 18, 24, 30, 37, 44, 52, 59]),
        (AchievementsType.playerlevel, "ACHIEVEMENT_LEVEL", [3, 6, 10, 15, 20, 25, 30]),
    ];

    public IEnumerable<ExcelScriptBase> Rows()
    {
        foreach (var (type, name, needs) in Chains)
        {
            foreach (var (index, need) in needs.Index())
            {
                // Each type has its own block of a hundred ids. The third step of a type with the
                // value 2 gets id 203 and reward 4203, and pays 10 + 5 * 2 = 20 diamonds. A chain
                // longer than 100 steps would run into the next type's ids.
                var id = (int)type * 100 + index + 1;
                yield return new Achievements
                {
                    id = id,
                    AchievementsType = type,
                    Name = name,
                    Level = index + 1,
                    NeedNum = BigCell.Of(need),
                    RewardId = FirstReward + id,
                };
                yield return RewardRows.All(FirstReward + id, (ItemIds.Diamond, FirstDiamonds + DiamondStep * index));
            }
        }
    }
}
