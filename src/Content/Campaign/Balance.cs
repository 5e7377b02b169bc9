namespace Anvilmarch.Content;

/// <summary>The few numbers that every cost, reward and monster is computed from.</summary>
public static class Balance
{
    /// <summary>Facility levels that a player gains while beating one fight level.</summary>
    public const int FacilityLevelsPerFight = 5;

    public const int TopFacilityLevel = 320;

    public const double FirstStat = 10;
    public const double StatGrowth = 1.07;
    public const double FirstCost = 10;
    public const double CostGrowth = 1.11;

    /// <summary>Upgrades that one minute of the battle's income pays for.</summary>
    public const double UpgradesPerMinute = 12;

    /// <summary>The level that facilities are expected to have when a fight level begins.</summary>
    public static int ExpectedFacilityLevel(int fightLevel) => 2 + FacilityLevelsPerFight * (fightLevel - 1);

    /// <summary>Attack that one attribute facility gives; health is a multiple of it.</summary>
    public static double Stat(int facilityLevel) => FirstStat * Math.Pow(StatGrowth, facilityLevel - 1);

    public static double UpgradeCost(int facilityLevel) => FirstCost * Math.Pow(CostGrowth, facilityLevel - 2);

    public static double IncomePerMinute(int fightLevel) =>
        UpgradesPerMinute * UpgradeCost(ExpectedFacilityLevel(fightLevel) + FacilityLevelsPerFight / 2);
}
