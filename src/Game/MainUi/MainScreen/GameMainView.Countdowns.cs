/*
 * Shows, greys and times the buttons that depend on a saved moment. Each update method copies the
 * end time from its model into a field, then starts a CountDown routine or ends the running one.
 * The routine field doubles as a flag: while it is set no second routine starts, and StopCountdown
 * clears it so that the next update can. A countdown that runs out calls the same end method that
 * an update calls when there is nothing to wait for.
 */
namespace Anvilmarch.Game;

// The buttons that count down to a saved time: the piggy bank and the two daily packs.
public sealed partial class GameMainView
{
    private UiButton img_pigy = null!;
    private UiText txt_piggyTime = null!;
    private UiText txt_dailyDiamondTime = null!;
    private UiText txt_dailyManagerTime = null!;
    /// <summary>
    /// The countdowns read these fields through lambdas, so a new end time written here moves a
    /// running countdown without a restart.
    /// </summary>
    private DateTime _piggyDateTime;
    private DateTime _dailyDiamondDateTime;
    private DateTime _dailyManagerDateTime;
    private Routine? _piggyCountingDownCor;
    private Routine? _dailyDiamondGiftCor;
    private Routine? _dailyManagerGiftCor;

    private bool IsPiggyCoolingDown => _piggyDateTime > Clock.LocalNow;

    private void BindCountdowns()
    {
        const string diamondPack = $"{Centre}/list_left_top/dailyDiamond/btn_dailyDiamond";
        const string managerPack = $"{Centre}/list_left_top/dailyManager/btn_dailyManager";
        BindButton(diamondPack);
        BindButton(managerPack);
        img_pigy = BindButton($"{Centre}/side02/list_left/img_pigy");
        txt_piggyTime = Bind<UiText>($"{Centre}/side02/list_left/img_pigy/txt_piggyTime");
        txt_dailyDiamondTime = Bind<UiText>($"{diamondPack}/daily_img_9_black06_2/txt_dailyDiamondTime");
        txt_dailyManagerTime = Bind<UiText>($"{managerPack}/daily_img_9_black06/txt_dailyManagerTime");
    }

    private void OpenPiggyBank()
    {
        if (IsPiggyCoolingDown)
            QelMsgTips.ShowMe(Localised.Text("PIGGY_CD"), true);
        else
            QelUIManager.Ins.PushQelPanel<PiggyBankView>();
    }

    private void OnChapterChange() => UpdatePiggyBank();

    /// <summary>
    /// A hidden button returns early and keeps its last end time. A shown one is greyed while the
    /// next purchase lies ahead, and otherwise cleaned up at once by EndPiggyCountdown.
    /// </summary>
    private void UpdatePiggyBank()
    {
        var piggy = Models.Get<PiggyBankModel>();
        var isShown = !piggy.CheckLevIsMax() && piggy.CheckCanShow();
        img_pigy.Object.SetActive(isShown);
        if (!isShown)
            return;

        _piggyDateTime = piggy.NextPurchaseTime;
        if (IsPiggyCoolingDown)
        {
            img_pigy.Object.SetGray(true);
            _piggyCountingDownCor ??= StartRoutine(CountDown(txt_piggyTime, () => _piggyDateTime, EndPiggyCountdown));
        }
        else
        {
            EndPiggyCountdown();
        }
    }

    private void EndPiggyCountdown()
    {
        StopCountdown(ref _piggyCountingDownCor, txt_piggyTime);
        img_pigy.Object.SetGray(false);
    }

    private void UpdateWatchADNums()
    {
        UpdateDailyDiamondGift();
        UpdateDailyManagerGift();
    }

    private void UpdateDailyDiamondGift()
    {
        var shop = Models.Get<ShopModel>();
        dailyDiamond.SetActive(shop.CheckCanShowDailyDiamondPack());
        _dailyDiamondDateTime = shop.shopData.DailyDiamondGiftEndTime;
        if (dailyDiamond.ActiveSelf)
            _dailyDiamondGiftCor ??=
                StartRoutine(CountDown(txt_dailyDiamondTime, () => _dailyDiamondDateTime, EndDiamondCountdown));
        else
            EndDiamondCountdown();
    }

    private void EndDiamondCountdown()
    {
        StopCountdown(ref _dailyDiamondGiftCor, txt_dailyDiamondTime);
        dailyDiamond.SetActive(Models.Get<ShopModel>().CheckCanShowDailyDiamondPack());
    }

    private void UpdateDailyManagerGift()
    {
        var shop = Models.Get<ShopModel>();
        dailyManager.SetActive(shop.CheckCanShowDailyManagerPack());
        _dailyManagerDateTime = shop.shopData.DailyManagerGiftTime;
        if (dailyManager.ActiveSelf)
            _dailyManagerGiftCor ??=
                StartRoutine(CountDown(txt_dailyManagerTime, () => _dailyManagerDateTime, EndManagerCountdown));
        else
            EndManagerCountdown();
    }

    /// <summary>
    /// Runs when the time is up and also on each update that finds the pack not on offer. The
    /// answer is read before InitDailyManager, so the button follows the state from before that
    /// call.
    /// </summary>
    private void EndManagerCountdown()
    {
        StopCountdown(ref _dailyManagerGiftCor, txt_dailyManagerTime);
        var shop = Models.Get<ShopModel>();
        var isOnOffer = shop.CheckCanShowDailyManagerPack();
        shop.InitDailyManager();
        dailyManager.SetActive(isOnOffer);
    }

    /// <summary>
    /// Yields at least once before calling ended, even when the end has already passed, so the
    /// caller has stored the routine by the time ended clears its field.
    /// </summary>
    private static IEnumerable<Wait> CountDown(UiText label, Func<DateTime> end, Action ended)
    {
        var shownSeconds = -1L;
        do
        {
            // Whole days are cut off, since the label holds hours, minutes and seconds: 90,000
            // seconds left show as 3,600, one hour. A past end is held at 0.
            var seconds = Math.Max(0, (long)(end() - Clock.LocalNow).TotalSeconds) % TimeSpan.SecondsPerDay;
            if (seconds != shownSeconds)
                label.Text = QelTimeTools.TimeFormat_000000(seconds);

            shownSeconds = seconds;
            yield return Wait.Frame;
        }
        while (end() > Clock.LocalNow);

        ended();
    }

    /// <summary>
    /// Takes the field by reference to null it, which is what lets ??= start a new countdown. A
    /// null routine is fine and just empties the label.
    /// </summary>
    private static void StopCountdown(ref Routine? countdown, UiText label)
    {
        countdown?.Stop();
        countdown = null;
        label.Text = "";
    }
}
