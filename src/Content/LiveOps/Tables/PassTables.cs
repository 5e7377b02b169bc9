namespace Anvilmarch.Content;

/// <summary>The season pass's ladder. Each track cycles through a few kinds of reward, which grow with the level.</summary>
public sealed class PassTables : ITableSource
{
    public const int TopLevel = 30;

    private const int FirstExp = 60;
    private const int ExpStep = 5;
    private const int ExpPerDiamond = 2;

    public IEnumerable<ExcelScriptBase> Rows() => Enumerable.Range(1, TopLevel).Select(Row);

    private static Passport Row(int level)
    {
        var exp = FirstExp + ExpStep * (level - 1);
        return new Passport
        {
            id = level,
            Level = level,
            Exp = exp,
            Rewards = [.. Enum.GetValues<PassportType>().Select(tier => Award(level, tier))],
            DiamandsNeed = exp / ExpPerDiamond,
        };
    }

    private static string Award(int level, PassportType tier)
    {
        // Each track is twice as rich as the one before, and one step further round the cycle.
        var track = tier - PassportType.Free;
        var richness = 1 << track;
        var size = richness * (1 + level / 10);
        return ((level + track) % 5) switch
        {
            1 => $"{ItemIds.Diamond}:{15 * size}",
            2 => $"{ItemIds.IncomeMinutes}:{2 * size}",
            3 => $"{ItemIds.Medal}:{BigCell.Text(richness * 25 * (level + 2))}",
            4 => $"{ItemIds.AdCoupon}:{richness}",
            _ => $"{ItemIds.Diamond}:{25 * size}",
        };
    }
}
