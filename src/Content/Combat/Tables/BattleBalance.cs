namespace Anvilmarch.Content;

/// <summary>What the army is expected to do at each fight level, and the monsters that make a fair match for it.</summary>
public static class BattleBalance
{
    /// <summary>Seconds of fighting in an ordinary wave.</summary>
    public const double WaveSeconds = 8;

    /// <summary>Seconds of income that one wave pays: its fighting, its walk in, and its share of the time spent on the boss.</summary>
    public const double WavePaySeconds = 18;

    public const float BossTimeLimit = 40;

    /// <summary>Seconds that the expected army needs for a boss.</summary>
    public const double BossSeconds = 32;

    public const double BossPaySeconds = 30;

    /// <summary>Facility levels that a player gains within a fight level before its boss can be beaten.</summary>
    public const int BossFacilityLead = 3;

    /// <summary>What managers and map skills multiply attack by, from one fight level to the next.</summary>
    public const double BonusGrowth = 1.045;

    /// <summary>How long a soldier lasts under attack, of the 30 seconds that the drain allows.</summary>
    public const double SoldierLifeSeconds = 23;

    /// <summary>The share of the health that the factory sends in which monsters take away again.</summary>
    public const double MonsterPressure = 0.45;

    /// <summary>Seconds between two attacks of a monster.</summary>
    public const double MonsterAttackSeconds = 1.5;

    /// <summary>A boss's attack against a monster's; most of its skills hit several soldiers.</summary>
    public const double BossFerocity = 1.8;

    /// <summary>The hammer's blow against one blow of every line's soldier.</summary>
    public const double HammerShare = 0.4;

    public const float ChestChance = 0.03f;

    private const int MostLines = 3;
    private const double PowerPerAttack = 10;

    /// <summary>The first levels are easier than the curves, while the factory is still getting under way.</summary>
    private static readonly double[] WarmUp = [0.5, 0.75, 0.9];

    public static int Lines(int fightLevel) => Math.Min(Chapter.OfLevel(fightLevel).Number, MostLines);

    /// <summary>Monsters in an average wave.</summary>
    public static int WaveSize(int fightLevel) => fightLevel <= WarmUp.Length ? 3 : 3 + Lines(fightLevel);

    public static double MonsterHealth(int fightLevel) =>
        ArmyDamagePerSecond(fightLevel, Balance.ExpectedFacilityLevel(fightLevel)) * WaveSeconds / WaveSize(fightLevel) * Ease(fightLevel);

    public static double BossHealth(int fightLevel) =>
        ArmyDamagePerSecond(fightLevel, BossFacilityLevel(fightLevel)) * BossSeconds * Ease(fightLevel);

    public static double MonsterAttack(int fightLevel)
    {
        var facility = Balance.ExpectedFacilityLevel(fightLevel);
        var healthPerSecond = Lines(fightLevel) * FacilityCurves.SoldierHealth(facility) / FacilityCurves.SoldierSeconds(facility);
        return healthPerSecond * MonsterPressure * MonsterAttackSeconds / WaveSize(fightLevel) * Ease(fightLevel);
    }

    public static double HammerBlow(int fightLevel) =>
        HammerShare * Lines(fightLevel) * SoldierAttack(fightLevel, Balance.ExpectedFacilityLevel(fightLevel));

    /// <summary>The fight power at which a level's boss is expected to fall.</summary>
    public static double BossPower(int fightLevel)
    {
        var facility = BossFacilityLevel(fightLevel);
        var line = PowerPerAttack * SoldierAttack(fightLevel, facility) + FacilityCurves.SoldierHealth(facility);
        return Lines(fightLevel) * line * Math.Sqrt(Ease(fightLevel));
    }

    private static int BossFacilityLevel(int fightLevel) => Balance.ExpectedFacilityLevel(fightLevel) + BossFacilityLead;

    /// <summary>How much weaker than the curves the first levels' monsters are; they pay that much less, as they fall sooner.</summary>
    public static double Ease(int fightLevel) => fightLevel <= WarmUp.Length ? WarmUp[fightLevel - 1] : 1;

    private static double SoldierAttack(int fightLevel, int facility) =>
        FacilityCurves.SoldierAttack(facility) * Math.Pow(BonusGrowth, fightLevel - 1);

    /// <summary>Every soldier deals about its attack each second.</summary>
    private static double ArmyDamagePerSecond(int fightLevel, int facility) =>
        Lines(fightLevel) * SoldierLifeSeconds / FacilityCurves.SoldierSeconds(facility) * SoldierAttack(fightLevel, facility);
}
