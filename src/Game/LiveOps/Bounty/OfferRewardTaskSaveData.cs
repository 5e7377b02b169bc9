namespace Anvilmarch.Game;

/// <summary>The one bounty on the board.</summary>
public sealed class OfferRewardTaskSaveData : QSaveData
{
    public OfferRewardTaskType TaskType;
    public int TaskId = -1;
    public OfferRewardType offerRewardtype;

    /// <summary>Unix seconds at which the work time, or the cool-down, ends.</summary>
    public long TaskTime;

    public int Progress;
    public int NeedNums;
}
