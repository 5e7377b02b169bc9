/*
 * Keeps the saved record of play time, ad counts and sent keys, and passes the game's reports on
 * as bus events. StartByOther must run first: it sets the first-open stamps, resets the daily
 * values on a new day, announces the login and lets the counting begin. From then on QUpdate
 * counts play seconds and raises a tick about every five seconds. The Track methods only forward
 * their arguments; SDK_Attribution and SDK_OVK listen on the bus and do the sending. Both outlets
 * depend on the argument order and types used here.
 */
namespace Anvilmarch.Game;

/// <summary>The analytics hub: keeps the play-time record and turns the game's reports into events for the outlets.</summary>
public sealed class QelSDK : QSceneSingleton<QelSDK>
{
    /// <summary>
    /// Spacing of SDK_PlayTime_5Second in real seconds, used as a modulus in QUpdate.
    /// </summary>
    private const int TickSeconds = 5;
    private const string Banner = "-----------------------------打点----------------------------";

    /// <summary>
    /// Set at the end of StartByOther. Until then QUpdate counts nothing, so play time is not added
    /// to yesterday's total before the day has been checked.
    /// </summary>
    private bool isInit;

    /// <summary>Loaded at first use, so that it is there whichever component starts first.</summary>
    public PointRecordSaveData sdkSaveData => field ??= QSaveManager.Ins.Load<PointRecordSaveData>();

    /// <summary>Real seconds since the application started, as of the last counted second.</summary>
    public double curRecordRealTime { get; private set; }

    private static QelEventSystem Bus => QelEventSystem.Ins;

    /// <summary>Opens the day's books. The ad service calls it once a run, when it has initialised.</summary>
    public void StartByOther()
    {
        var now = QelTimeTools.CurTimestamp;
        var today = QelTimeTools.CurDayTimestamp;
        // Never marks a save without a first open. Setting the last open day here as well keeps
        // the check below from treating the first start as a new day; allLoginTimes already begins
        // at 1 for it.
        if (sdkSaveData.firstOpenTimestamp == PointRecordSaveData.Never)
        {
            sdkSaveData.firstOpenTimestamp = now;
            sdkSaveData.firstOpenDayTimestamp = today;
            sdkSaveData.lastOpenDayTimestamp = today;
            Bus.TriggerEvent(SDK_FirstLogin);
        }

        // The stored value is the stamp of a day, not of the last start. With 86,400 seconds a
        // day, a start 86,399 seconds after that stamp keeps the daily values and one at 86,400
        // resets them.
        if (now - sdkSaveData.lastOpenDayTimestamp >= QelTimeTools.SecondsPerDay)
            BeginDay(today);

        Save();
        LogRecord();
        // Must come after the day change. SDK_Attribution answers with events limited to once a
        // day, and yesterday's keys would hold them back if the daily record were not cleared yet.
        Bus.TriggerEvent(SDK_LoginUpdate);
        isInit = true;
    }

    public void Save() => QSaveManager.Ins.Save(sdkSaveData);

    public bool IsFirstDay() => QelTimeTools.CurDayTimestamp == sdkSaveData.firstOpenDayTimestamp;

    /// <summary>True only the first time that a key is asked on a day.</summary>
    public bool IsFirstOpen(string key)
    {
        // TryAdd tests and marks in one step. SDK_Attribution keeps its daily tokens in the same
        // dictionary, so a key passed here must not equal one of those tokens.
        var isFirst = sdkSaveData.dic_dailyRecord.TryAdd(key, true);
        if (isFirst)
            Save();

        return isFirst;
    }

    /// <summary>How often a key was asked today before this call.</summary>
    public int GetOpenCount(string key)
    {
        // A key not asked today counts as 0, so three calls return 0, 1 and 2. The new count stays
        // in memory until the next Save.
        var count = sdkSaveData.dic_dailyRecordCount.GetValueOrDefault(key);
        sdkSaveData.dic_dailyRecordCount[key] = count + 1;
        return count;
    }

    public void AddWatchVideoTimes()
    {
        // The counters change before the event is raised, so a listener reads totals that include
        // this ad.
        sdkSaveData.dailyWatchVideoTimes++;
        sdkSaveData.allWatchVideoTimes++;
        Save();
        Bus.TriggerEvent(Q_WatchADNumsAdd);
    }

    public void AddFreeVideoTimes()
    {
        // Only this total rises. The daily count that drives the attribution ladders stays as it
        // was, and GetAllWatchTimes adds the two totals without counting a reward twice.
        sdkSaveData.allWatchAndFreeVideoTimes++;
        Save();
        Bus.TriggerEvent(Q_WatchADNumsAdd);
    }

    public int GetAllWatchTimes() => sdkSaveData.allWatchVideoTimes + sdkSaveData.allWatchAndFreeVideoTimes;

    public void QuitGame() => Bus.TriggerEvent(SDK_QuitGame);

    public void Track_AD_Click(string key) => Bus.TriggerEvent(SDK_ADClick, key);

    public void Track_AD_Start(string key) => Bus.TriggerEvent(SDK_ADStary, key);

    /// <summary>
    /// Both outlets listen to this event. SDK_Attribution reads the daily ad count when it arrives,
    /// so AddWatchVideoTimes has to run first if this ad is to be included.
    /// </summary>
    public void Track_AD_End(string key, double duration, bool isComplete) =>
        Bus.TriggerEvent(SDK_ADEnd, key, duration, isComplete);

    public void Track_AD_Tap(string key) => Bus.TriggerEvent(SDK_ADTap, key);

    public void BeginGuidePoint(int stepId) => Bus.TriggerEvent(SDK_BeginGuidePoint, stepId);

    public void Track_Pay(int shopID, string tradID) => Bus.TriggerEvent(SDK_TrackPay, shopID, tradID);

    public void TotalPayFailTimes(int count) => Bus.TriggerEvent(SDK_TrackPayFailTimes, count);

    public void Track_PayResult(int shopID, string tradID, bool result, bool isFirst) =>
        Bus.TriggerEvent(SDK_PayResult, shopID, tradID, result, isFirst);

    public void Track_BuyItem(int shopID, bool result) => Bus.TriggerEvent(SDK_DiamondItemBuy, shopID, result);

    /// <summary>Reports one of the <see cref="AdOfferStages"/> of a rewarded-ad offer.</summary>
    public void OnGameMainVideoReward(int stage, string rewardKind) =>
        Bus.TriggerEvent(SDK_GameMainVideoRewad, stage, rewardKind);

    protected override void OnStart() => QelGameTimer.Ins.RegisterCallback(QUpdate);

    private void QUpdate(float frameTime)
    {
        var now = Clock.RealTime;
        // At most one second is counted per call, however long the gap. After a count at 10.0 a
        // frame at 10.9 is skipped and one at 11.1 counts; a frame at 14.0 would also add just one
        // second.
        if (!isInit || now - curRecordRealTime < 1)
            return;

        sdkSaveData.dailyPlayTime++;
        sdkSaveData.allPlayTime++;
        // Set before the tick is raised, because SDK_Attribution compares this value with its
        // loading marks.
        curRecordRealTime = now;
        // True in the first second of each five: 10.4 leaves 0.4 and raises the tick, 11.4 leaves
        // 1.4 and does not. Counts are at least a second apart, so one such window cannot raise it
        // twice. The listener in SDK_Attribution also saves the play time counted here.
        if (now % TickSeconds < 1)
            Bus.TriggerEvent(SDK_PlayTime_5Second);
    }

    /// <summary>
    /// Resets only what belongs to one day; dic_onceRecord and the overall totals stay.
    /// StartByOther saves the result afterwards.
    /// </summary>
    private void BeginDay(long today)
    {
        sdkSaveData.lastOpenDayTimestamp = today;
        sdkSaveData.dailyPlayTime = 0;
        sdkSaveData.dailyWatchVideoTimes = 0;
        sdkSaveData.dic_dailyRecord.Clear();
        sdkSaveData.dic_dailyRecordCount.Clear();
        Bus.TriggerEvent(SDK_CleanDailyRecord);
        sdkSaveData.allLoginTimes++;
    }

    private void LogRecord()
    {
        Qel.Log(Banner);
        Qel.Log("首次打开时间戳", sdkSaveData.firstOpenTimestamp);
        Qel.Log("首次打开日期", sdkSaveData.firstOpenDayTimestamp);
        Qel.Log("上一次打开的日期", sdkSaveData.lastOpenDayTimestamp);
        Qel.Log("本日游戏时长", sdkSaveData.dailyPlayTime);
        Qel.Log("总游戏时长", sdkSaveData.allPlayTime);
        Qel.Log("本日观看视频次数", sdkSaveData.dailyWatchVideoTimes);
        Qel.Log("总观看视频次数", sdkSaveData.allWatchVideoTimes);
        Qel.Log("总观看视频次数包含免广告看的", sdkSaveData.allWatchAndFreeVideoTimes);
        Qel.Log(Banner);
    }
}
