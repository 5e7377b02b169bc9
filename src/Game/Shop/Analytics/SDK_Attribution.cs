/*
 * Listens to the hub's bus events and sends the attribution token that AttributionSchedule gives
 * for each. Ticks and ad reports climb ladders of marks, while logins, levels, tutorial steps,
 * purchases and offers lead to single tokens. Events limited to once or once a day pass through
 * _sendDailyEvent, which keeps the sent tokens in the hub's save record; the others go straight to
 * SendAttributionEvent. The daily limit relies on QelSDK clearing its daily record before it
 * announces the login.
 */
namespace Anvilmarch.Game;

/// <summary>Decides which attribution events go out and when, and remembers them in the hub's record.</summary>
public sealed class SDK_Attribution : QSceneSingleton<SDK_Attribution>
{
    private QelSDK qelSDK = null!;

    private PointRecordSaveData Record => qelSDK.sdkSaveData;

    /// <summary>
    /// Does nothing when the host offers no attribution service.
    /// </summary>
    public void SendAttributionEvent(string token) => World.Current.Host.Service<IAttributionService>()?.SendEvent(token);

    public void Save() => qelSDK.Save();

    protected override void OnStart()
    {
        // Fetched before the listeners are added, because the handlers reach the record and Save
        // through it.
        qelSDK = QelSDK.Ins;
        var bus = QelEventSystem.Ins;
        bus.AddListener(SDK_LoginUpdate, DoStartGame);
        bus.AddListener(SDK_PlayTime_5Second, CallPreSecond);
        bus.AddListener(Q_PlayerLevelUp, DoPlayerUpgrade);
        // The type arguments mirror what QelSDK passes to TriggerEvent; change both sides
        // together.
        bus.AddListener<string, double, bool>(SDK_ADEnd, DoWatchVideo);
        bus.AddListener<int>(SDK_BeginGuidePoint, DoGuidePoint);
        bus.AddListener<int, bool>(SDK_DiamondItemBuy, DoBuyShopItem);
        bus.AddListener<int, string>(SDK_GameMainVideoRewad, DOGameMainVideoRewad);
    }

    private void DoStartGame()
    {
        // This token goes out at every login update. The next two pass through the records: one
        // once per save, the other once a day.
        SendAttributionEvent(AttributionEventName.E_1_star_game_act);
        _sendDailyEvent(AttributionEventName.E_star_game_act, save: true, isOnce: true);
        _sendDailyEvent(AttributionEventName.E_1_start_game_everyday, save: true, isOnce: false);

        // The division drops the part of a day, and the added 1 makes the first day number 1. Six
        // days and three hours after the first day's stamp gives 1 + 6 = 7.
        var dayOfLife = 1 + (int)((QelTimeTools.CurTimestamp - Record.firstOpenDayTimestamp) / QelTimeTools.SecondsPerDay);
        if (AttributionSchedule.DayOfLife.TryGetValue(dayOfLife, out var token))
            _sendDailyEvent(token, save: true, isOnce: true);
    }

    private void CallPreSecond()
    {
        DoPlayTime();
        DoPlayTime5();
    }

    /// <summary>Sends at most one event a tick.</summary>
    private void DoPlayTime()
    {
        foreach (var (seconds, token) in AttributionSchedule.SecondsSinceStart)
        {
            // A token already sent today returns false, so the loop moves on to the next mark.
            // Only a real send ends the tick.
            if (qelSDK.curRecordRealTime > seconds && _sendDailyEvent(token, save: true, isOnce: false))
                return;
        }
    }

    private void DoPlayTime5()
    {
        // A mark counts once it has been passed, not when it is reached.
        var minutesPassed = (Record.dailyPlayTime - 1) / QelTimeTools.SecondsPerMinute;
        // The 1 taken off above makes the mark strict. At 300 seconds, 299 / 60 gives 4 and the
        // 5-minute mark stays closed; at 301 seconds, 300 / 60 gives 5 and it opens.
        Climb(AttributionSchedule.MinutesToday, minutesPassed, isOnce: false);
        if (IsWithinDaysOfFirstOpen(1))
            Climb(AttributionSchedule.MinutesIn24Hours, minutesPassed, isOnce: true);

        if (IsWithinDaysOfFirstOpen(2))
            Climb(AttributionSchedule.MinutesIn48Hours, minutesPassed, isOnce: true);

        // Climb does not save, so one write here covers all tokens of the tick and the play
        // seconds counted since the last save.
        Save();
    }

    private void DoPlayerUpgrade()
    {
        if (AttributionSchedule.PlayerLevels.TryGetValue(Models.Get<PlayerModel>().level, out var token))
            SendAttributionEvent(token);
    }

    private void DoWatchVideo(string position, double duration, bool isComplete)
    {
        Climb(AttributionSchedule.AdsToday, Record.dailyWatchVideoTimes, isOnce: false);
        if (IsWithinDaysOfFirstOpen(1))
            Climb(AttributionSchedule.AdsIn24Hours, Record.dailyWatchVideoTimes, isOnce: true);

        _sendDailyEvent(AttributionEventName.E_1_watch_video_act_all, save: false, isOnce: false);
        Save();
    }

    private void DoGuidePoint(int stepId)
    {
        // Not saved at once; the mark reaches the save with the next Save, such as the one made on
        // each five-second tick.
        if (AttributionSchedule.TutorialSteps.TryGetValue(stepId, out var token))
            _sendDailyEvent(token, save: false, isOnce: true);
    }

    private void DoBuyShopItem(int shopID, bool isSuccess)
    {
        if (!isSuccess)
            return;

        var row = Shop.Require(shopID);
        // The same event reports purchases for diamonds and for real money; the cost type tells
        // them apart. A paid row with its own token sends two events.
        if (row.costId == ShopItemType.pay)
            SendAttributionEvent(AttributionEventName.E_1_all_pay_iap);

        if (!string.IsNullOrEmpty(row.attributionToken))
            SendAttributionEvent(row.attributionToken);
    }

    private void DOGameMainVideoRewad(int stage, string rewardKind)
    {
        // The stage check guards the array index below: Ready becomes index 0 and Granted the last
        // of the three tokens. A reward kind without an entry is ignored.
        if (stage is >= AdOfferStages.Ready and <= AdOfferStages.Granted
            && AttributionSchedule.OfferStages.TryGetValue(rewardKind, out var tokens))
        {
            SendAttributionEvent(tokens[stage - AdOfferStages.Ready]);
        }
    }

    /// <summary>
    /// Counts from the exact moment of the first open, unlike the day of life, which counts from
    /// that day's stamp. The limit itself is outside: for one day, 86,399 seconds is within and
    /// 86,400 is not.
    /// </summary>
    private bool IsWithinDaysOfFirstOpen(int days) =>
        QelTimeTools.CurTimestamp - Record.firstOpenTimestamp < days * QelTimeTools.SecondsPerDay;

    /// <summary>
    /// Does not stop at the first send, so marks that were skipped are caught up. If the count
    /// jumps from 2 to 5, the tokens for 3 and 5 both go out.
    /// </summary>
    private void Climb((int Mark, string Token)[] ladder, int reached, bool isOnce)
    {
        foreach (var (mark, token) in ladder)
        {
            if (reached >= mark)
                _sendDailyEvent(token, save: false, isOnce);
        }
    }

    /// <summary>Sends an event unless it went out already: ever, or today. True when it was sent now.</summary>
    private bool _sendDailyEvent(string key, bool save, bool isOnce)
    {
        var sent = isOnce ? Record.dic_onceRecord : Record.dic_dailyRecord;
        // Adding the key is also the test, so the token is marked before it is sent and a second
        // call with the same record finds it.
        if (!sent.TryAdd(key, true))
            return false;

        SendAttributionEvent(key);
        if (save)
            Save();

        return true;
    }
}
