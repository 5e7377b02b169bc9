/*
 * Runs two offers that open by themselves, stay open until a stored end time and are pushed as a
 * panel once per opening. The manager pack opens when a defeat and a fragment have both been
 * recorded; the diamond pack opens when diamonds are spent and the balance is low. Both require an
 * earlier real-money purchase. Whether a pack runs is derived by comparing its end time with the
 * local clock, so buying a pack ends it by moving that time into the past.
 */
namespace Anvilmarch.Game;

/// <summary>The two timed packs that are offered to players who have paid before.</summary>
public sealed partial class ShopModel
{
    /// <summary>Stands for no remembered fragment.</summary>
    private const int _initDailyManager = -1;

    /// <summary>Minutes that a manager pack runs.</summary>
    private float _dailyManagerGiftTime;

    /// <summary>The diamond pack is offered only below this balance.</summary>
    private int _dailyDiamondNeed;

    /// <summary>Forgets yesterday's defeats and fragment, once a day, and never under a running pack.</summary>
    public void InitDailyManager()
    {
        // The stored date marks the day as handled. While a pack runs the date stays old, so the
        // reset is put off to the first call after the pack ends.
        var today = Clock.LocalNow.Date;
        if (today == shopData.DailyManagerGiftStartTime || CheckCanShowDailyManagerPack())
            return;

        shopData.DailyManagerGiftStartTime = today;
        shopData.DailyManagerFailTimes = 0;
        shopData.DailyManagerIsShow = false;
        shopData.DailyManagerOrangeFrag = _initDailyManager;
        Save();
    }

    /// <summary>
    /// Defeats count only for a player who has paid and has no manager pack running, so a running
    /// pack is not restarted by further defeats.
    /// </summary>
    public void DailyManagerGiftFailTimesSet()
    {
        if (CheckMeetDailyManagerGiftCondition())
        {
            shopData.DailyManagerFailTimes++;
            CheckDailyManagerGiftOpen();
            Save();
        }
    }

    /// <summary>
    /// A later fragment replaces the earlier one, so the pack that opens is for the latest.
    /// </summary>
    public void DailyManagerGiftFragSet(int frgID)
    {
        if (CheckMeetDailyManagerGiftCondition())
        {
            shopData.DailyManagerOrangeFrag = frgID;
            CheckDailyManagerGiftOpen();
            Save();
        }
    }

    public bool CheckMeetDailyManagerGiftCondition() => !shopData.IsFirstPay && !CheckCanShowDailyManagerPack();

    /// <summary>
    /// Defeat and fragment may arrive in either order, as both setters call this and the second to
    /// arrive opens the pack. The value -1 for no fragment fails the test. Saving is left to the
    /// setters.
    /// </summary>
    public void CheckDailyManagerGiftOpen()
    {
        if (shopData.DailyManagerFailTimes <= 0 || shopData.DailyManagerOrangeFrag <= 0)
            return;

        shopData.DailyManagerIsShow = false;
        shopData.DailyManagerGiftStartTime = Clock.LocalNow.Date;
        shopData.DailyManagerGiftTime = Clock.LocalNow.AddMinutes(_dailyManagerGiftTime);
        Bus.TriggerEvent(Q_ShopDailyManager);
    }

    public bool CheckCanShowDailyManagerPack() => shopData.DailyManagerGiftTime > Clock.LocalNow;

    /// <summary>
    /// True only on the call that pushes the panel, not for as long as the pack runs.
    /// </summary>
    public bool CheckNeedOpenDailyManagerView() =>
        CheckCanShowDailyManagerPack() && PushOnce<ManagerDailyPack>(ref shopData.DailyManagerIsShow);

    /// <summary>Ends the pack and pays what the panel offered, which the record may have forgotten by now.</summary>
    public void OnPurchaseDailyManager(int fragmentId, ManagerGiftPack pack)
    {
        // An end time in the past closes the pack at once, before the event below tells listeners
        // to look again.
        shopData.DailyManagerGiftTime = Clock.LocalNow.AddMinutes(-5);
        var items = new Dictionary<int, double> { [fragmentId] = pack.rewards_1, [ItemIds.Medal] = pack.rewards_2 };
        Models.Get<BagModel>().AddItemByIdDic(items, null, true);
        Bus.TriggerEvent(Q_ShopDailyManager);
        Save();
    }

    /// <summary>
    /// The first spending on a new date restarts the sum, so no timer is needed at midnight.
    /// </summary>
    public void OnDailyConsumeDiamond(int consume)
    {
        var today = Clock.LocalNow.Date;
        if (today != shopData.DailyDiamondConsumeTime)
        {
            shopData.DailyDiamondConsume = 0;
            shopData.DailyDiamondConsumeTime = today;
        }

        shopData.DailyDiamondConsume += consume;
        CheckDailyDiamondGiftSet();
    }

    /// <summary>
    /// The balance is read at the time of the call, so spending has to be taken from the bag before
    /// it is reported here for the lower balance to count.
    /// </summary>
    public bool CheckMeetDailyDiamondGiftCondition() =>
        !shopData.IsFirstPay
        && !CheckCanShowDailyDiamondPack()
        && shopData.DailyDiamondGiftNextTime <= Clock.LocalNow
        && shopData.DailyDiamondConsume >= 0
        && Models.Get<BagModel>().GetDiamondCount() < _dailyDiamondNeed;

    public void CheckDailyDiamondGiftSet()
    {
        if (!CheckMeetDailyDiamondGiftCondition())
            return;

        shopData.DailyDiamondIsShow = false;
        shopData.DailyDiamondGiftEndTime = Clock.LocalNow.AddDays(1);
        // Counted from midnight, unlike the end time: a pack opened on Monday at 15:00 ends on
        // Tuesday at 15:00, and the next can open from Wednesday at 00:00.
        shopData.DailyDiamondGiftNextTime = Clock.LocalNow.Date.AddDays(2);
        Bus.TriggerEvent(Q_ShopDailyDiamond);
        Save();
    }

    public bool CheckCanShowDailyDiamondPack() => shopData.DailyDiamondGiftEndTime > Clock.LocalNow;

    public bool CheckNeedOpenDailyDiamondView() =>
        CheckCanShowDailyDiamondPack() && PushOnce<GemsDailyPack>(ref shopData.DailyDiamondIsShow);

    public void OnPurchaseDailyDiamond()
    {
        shopData.DailyDiamondGiftEndTime = Clock.LocalNow.AddMinutes(-1);
        Bus.TriggerEvent(Q_ShopDailyDiamond);
        Save();
    }

    /// <summary>
    /// The flag is passed by reference, so setting it changes the save data directly. During a
    /// guide it stays false, which lets a later call still show the panel.
    /// </summary>
    private bool PushOnce<TPanel>(ref bool wasShown)
        where TPanel : QelUIPanel
    {
        var guide = Models.Get<GuideModel>();
        if (wasShown || guide.IsNeedForceGuide() || guide.InTriggerGuideRunning())
            return false;

        wasShown = true;
        QelUIManager.Ins.PushQelPanel<TPanel>();
        Save();
        return true;
    }
}
