/*
 * Groups the thresholds, caps and rates that govern earnings made while away.
 */
namespace Anvilmarch.Game;

/// <summary>The terms of offline earnings.</summary>
public sealed class Offlinerevenue : TableRow<Offlinerevenue, int>
{
    public int id;
    public float OfflineProfitTimeThreshold; // Seconds.
    /// <summary>
    /// Unlike the threshold above, this is in minutes: 120 here equals 7200 seconds, so convert
    /// before comparing.
    /// </summary>
    public float ProfitTimeLimit; // Minutes.
    public float ProfitRate;
    public float BackRunTimeThreshold;
    public float WatchAdsProfitRate;
    public float DiemondProfitRate;
    public float Getx3DiamondCount;
    public float DiamondNecessaryTimeSpan;
}
