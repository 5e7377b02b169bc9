namespace Anvilmarch.Content;

/// <summary>What the rooms of one line deliver when all their facilities have the same level.</summary>
public static class FacilityCurves
{
    /// <summary>Health that a barracks or enchanter gives for each point of attack that a station gives.</summary>
    public const double HealthPerAttack = 5;

    private const float EarlyGainDecay = 0.95f;
    private const float SteadyGainSeconds = 0.008f;

    public static double SoldierAttack(int facilityLevel) => 2 * Balance.Stat(facilityLevel);

    public static double SoldierHealth(int facilityLevel) => HealthPerAttack * SoldierAttack(facilityLevel);

    /// <summary>Seconds between two soldiers of a line: the barracks is its slowest room.</summary>
    public static float SoldierSeconds(int facilityLevel) => CycleSeconds(RoomKind.Barracks, facilityLevel);

    /// <summary>The first levels shorten a cycle a lot, and every later one still by a hundredth on the panel.</summary>
    public static float CycleSeconds(RoomKind room, int facilityLevel)
    {
        var (first, earlyGain) = room switch
        {
            RoomKind.MaterialStation => (4.9f, 1.2f),
            RoomKind.WeaponStation => (5.4f, 1.3f),
            RoomKind.Barracks => (6f, 1.4f),
            _ => (4.6f, 1.2f),
        };
        var upgrades = facilityLevel - 1;
        return first - earlyGain * (1 - MathF.Pow(EarlyGainDecay, upgrades)) - SteadyGainSeconds * upgrades;
    }
}
