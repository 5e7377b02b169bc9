namespace Anvilmarch.Game;

/// <summary>How many sign-in rewards were claimed, over all cycles, and the local time of the last.</summary>
public sealed class Save_SevenDayData : QSaveData
{
    public int index;
    public DateTime lastGetRewardTime;
}
