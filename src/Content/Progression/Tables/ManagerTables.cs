/*
 * Produces the level and star rows of all managers, with costs and caps taken from ManagerCurves
 * and bonuses worked out here from quality, level and star. A manager's number is its index in
 * Qualities plus one, and its fragment id comes from the same index. Fragments also serves the
 * chest and player level tables, which use it to offer only what a chapter has opened.
 */
namespace Anvilmarch.Content;

/// <summary>Every manager's levels and stars.</summary>
public sealed class ManagerTables : ITableSource
{
    /// <summary>
    /// Index 0 is manager 1 with fragment 1001. In chapter 1 two managers are open, so quality 1
    /// gives 1001, quality 2 gives 1002 and quality 3 nothing.
    /// </summary>
    private const int FirstFragment = 1001;

    /// <summary>The qualities of managers 1 to 6, two to a line; they repeat ManagerDefine.table.</summary>
    private static readonly int[] Qualities = [1, 2, 1, 3, 2, 3];

    /// <summary>
    /// Levels not listed get 0 from GetValueOrDefault.
    /// </summary>
    private static readonly Dictionary<int, int> BuffByLevel = new()
    {
        [3] = ManagerData.EfficiencyBuff,
        [8] = ManagerData.AttackBuff,
        [15] = ManagerData.GemBuff,
    };

    /// <summary>The fragments of one quality whose line is open by this chapter; each of the first three opens one.</summary>
    public static IEnumerable<int> Fragments(int quality, Chapter chapter) =>
        Enumerable.Range(0, Math.Min(2 * chapter.Number, Qualities.Length))
            .Where(index => Qualities[index] == quality)
            .Select(index => FirstFragment + index);

    /// <summary>
    /// Each manager has 55 level rows and 10 star rows; star 0 has no row.
    /// </summary>
    public IEnumerable<ExcelScriptBase> Rows()
    {
        foreach (var (index, quality) in Qualities.Index())
        {
            for (var level = 1; level <= ManagerCurves.TopLevel; level++)
                yield return Level(index + 1, quality, level);
            for (var star = 1; star <= ManagerCurves.TopStar; star++)
                yield return Star(index + 1, quality, star);
        }
    }

    /// <summary>
    /// Level 1 is free, and paid levels start at 2. Quality 3 at level 10 gives 10 + 5 * 9 = 55
    /// points, or 0.55.
    /// </summary>
    private static ManagerUpgrade Level(int manager, int quality, int level) => new()
    {
        id = ManagerUpgrade.KeyOf(manager, level),
        ManagerId = manager,
        LV = level,
        ATKAddition = Percent(10 + (2 + quality) * (level - 1)),
        Cost = new QelNumber(level == 1 ? 0 : ManagerCurves.MedalCost(level), 0),
        SkillType = BuffByLevel.GetValueOrDefault(level),
    };

    private static ManagerStar Star(int manager, int quality, int star) => new()
    {
        id = ManagerStar.KeyOf(manager, star),
        ManagerId = manager,
        Star = star,
        Cost = ManagerCurves.FragmentCost(star, quality),
        MaxLev = ManagerCurves.LevelCap(star),
        Manager_BaseAtkBonus = Percent((3 + 2 * quality) * star),
        Manager_Efficiency = Percent(2 + 3 * quality + 3 * star),
        Manager_FightAtkBonus = Percent(5 * quality + 3 * star),
        Manager_Gem = Percent(5 * quality + 5 * star),
        RoleType = FightRoleType.Hero,
        LifeTime = 30,
        Manager_ATK = Percent(100 + 25 * quality + 10 * star),
        Manager_HP = Percent(250 + 50 * quality + 25 * star),
    };

    private static float Percent(int points) => points / 100f;
}
