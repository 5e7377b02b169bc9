namespace Anvilmarch.Game;

/// <summary>Play time, ad counts and the reports already sent. Timestamps are Unix seconds, play times seconds.</summary>
public sealed class PointRecordSaveData : QSaveData
{
    public const long Never = -1;

    public long firstOpenTimestamp = Never;
    public long firstOpenDayTimestamp;
    public long lastOpenDayTimestamp = Never;
    public int dailyPlayTime;
    public int allPlayTime;
    public int dailyWatchVideoTimes;
    public int allWatchVideoTimes;

    /// <summary>Ad rewards taken without an ad, by coupon or the ad-free pack.</summary>
    public int allWatchAndFreeVideoTimes;

    public Dictionary<string, bool> dic_onceRecord = [];
    public Dictionary<string, bool> dic_dailyRecord = [];
    public Dictionary<string, int> dic_dailyRecordCount = [];

    /// <summary>Days on which the game was started.</summary>
    public int allLoginTimes = 1;

    public QelNumber allGetDiamondsCount = new();
    public QelNumber allCostDiamondsCount = new();
}
