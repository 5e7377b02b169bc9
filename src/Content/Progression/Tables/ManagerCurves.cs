namespace Anvilmarch.Content;

/// <summary>What managers cost and give, level by level and star by star.</summary>
public static class ManagerCurves
{
    public const int TopStar = 10;
    public const int LevelsPerStar = 5;
    public const int TopLevel = LevelsPerStar * (TopStar + 1);

    private const double FirstMedalCost = 10;
    private const double MedalCostGrowth = 1.15;

    /// <summary>Manager levels that a player can afford, for each manager, while beating one fight level.</summary>
    private const double LevelsPerFight = 0.75;

    /// <summary>Manager level-ups that one minute of the battle's medals pays for.</summary>
    private const double LevelUpsPerMinute = 0.5;

    public static int LevelCap(int star) => LevelsPerStar * (star + 1);

    public static double MedalCost(double level) => Math.Round(FirstMedalCost * Math.Pow(MedalCostGrowth, level - 2));

    public static double MedalsPerMinute(int fightLevel) => LevelUpsPerMinute * MedalCost(2 + LevelsPerFight * fightLevel);

    /// <summary>Fragments that lead from this star to the next. Rarer managers drop less often, so they need fewer.</summary>
    public static int FragmentCost(int star, int quality) => (5 - quality) * star + star * star / 4;
}
