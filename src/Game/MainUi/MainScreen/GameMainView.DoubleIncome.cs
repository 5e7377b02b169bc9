/*
 * Runs the income doubling from its button to its expiry. The first doubling comes from
 * firstMoneyBtn without an ad; after that the ad button is armed with a reward callback, and both
 * ways end in ShowMoneyDoubleEnd. DisplaySellRateInfo, called each second by the view's ticker,
 * draws the time left and ends this boost and two others when their timestamps pass. A finger hint
 * can point at the button for a few seconds.
 */
namespace Anvilmarch.Game;

// The button that doubles the income for a while, and the expiry of the other timed boosts.
public sealed partial class GameMainView
{
    private const string DoubleIncomeRewardKind = "doubleprofit";
    private const int DoubleIncomesWithHint = 3;
    private const float HintSeconds = 5;

    private Cmp_VideoBtn doubleIncomeAd = null!;
    private UiButton firstMoneyBtn = null!;
    private SceneObject img_videobase = null!;
    private SceneObject img_9_speedx2bar02 = null!;
    private UiImage img_speedx2bar01 = null!;
    private UiText txt_time = null!;
    private SceneObject FingerNode = null!;
    private Routine? moneyDoubleRoutine;

    private static GlobalBuffModel Buffs => Models.Get<GlobalBuffModel>();

    private void BindDoubleIncome()
    {
        const string button = $"{Centre}/under/moneyx2";
        doubleIncomeAd = BindButton(button).Object.GetInChildren<Cmp_VideoBtn>(includeInactive: true)!;
        firstMoneyBtn = BindButton($"{Centre}/under/firstMoneyBtn");
        img_videobase = Node($"{button}/img_videobase");
        img_9_speedx2bar02 = Node($"{button}/img_9_speedx2bar02");
        img_speedx2bar01 = Bind<UiImage>($"{button}/img_9_speedx2bar02/img_speedx2bar01");
        txt_time = Bind<UiText>($"{button}/img_9_speedx2bar02/txt_time");
        FingerNode = Node($"{button}/FingerNode");
    }

    private void UpdateDoubleBenefitState()
    {
        var isFree = Buffs.globalBuffData.isFirstDoubleBenefit;
        firstMoneyBtn.Object.SetActive(isFree);
        if (!isFree)
            ArmDoubleIncomeAd();
    }

    private void BuffModelUpdate()
    {
        if (!Buffs.IsFreeAds())
            return;

        img_ads.Object.SetActive(false);
        ArmDoubleIncomeAd();
    }

    /// <summary>
    /// Called again whenever the free-ads state may have changed, because the choice of callback is
    /// fixed at the time of arming.
    /// </summary>
    private void ArmDoubleIncomeAd()
    {
        doubleIncomeAd.SDKVideoStr = DoubleIncomeRewardKind;

        // The plain form spares the coupons of a player who never has to watch an ad.
        if (Buffs.IsFreeAds())
            doubleIncomeAd.SetSuccessCallback(ShowMoneyDoubleEnd);
        else
            doubleIncomeAd.SetSuccessCallback(ShowMoneyDoubleEndWithCoupon);
    }

    /// <summary>
    /// The flag is not read; the signature is what selects the coupon form of the callback.
    /// </summary>
    private void ShowMoneyDoubleEndWithCoupon(bool useADCoupon) => ShowMoneyDoubleEnd();

    private void ShowMoneyDoubleEnd()
    {
        // The time is added before the display is drawn, so that the bar appears at once instead
        // of on the next tick.
        Buffs.AddSellRateTimes();
        DisplaySellRateInfo();
        HideDoubleIncomeHint();
        QelEventSystem.Ins.TriggerEvent(Q_UpdateAllPrice);
        if (Buffs.globalBuffData.isFirstDoubleBenefit)
            Buffs.SetFirstDoubleBenefit(false);
    }

    private void DisplaySellRateInfo()
    {
        var buffs = Buffs;
        var now = QelTimeTools.CurTimestamp;
        var secondsLeft = buffs.sellRateEndTimestamp - now;
        img_videobase.SetActive(secondsLeft <= 0);
        img_9_speedx2bar02.SetActive(secondsLeft > 0);
        // At exactly 0 the bar is already hidden, but the boost is ended on a later tick, once the
        // value is negative.
        if (secondsLeft < 0)
        {
            buffs.EndSellRateTimes();
        }
        else
        {
            // The configured maximum is in minutes: with 60 configured and 900 seconds left, the
            // bar fills to 900 / 3600 = 0.25.
            img_speedx2bar01.FillAmount = secondsLeft / (GameBaseConfig.Float("adv_doubleprofit_maxtime") * QelTimeTools.SecondsPerMinute);
            txt_time.Text = QelTimeTools.TimeFormat_000000(secondsLeft);
        }

        if (buffs.hasSpeedBuffTimes < now)
            buffs.EndSpeedBuffTimes();
        if (buffs.doubleAttackPowerTimes < now)
            buffs.EndDoubleAttackPowerTimes();
    }

    private void PlayMoneyDoubleEffect()
    {
        if (Models.Get<GuideModel>().IsNeedForceGuide())
            return;

        if (Buffs.ADForEarnsingRate)
        {
            HideDoubleIncomeHint();
        }
        else if (Buffs.moneyDoubleCount < DoubleIncomesWithHint)
        {
            // An earlier timer has to go first. If the hint came up again after 4 of its 5
            // seconds, the old timer would hide it 1 second later.
            moneyDoubleRoutine?.Stop();
            FingerNode.SetActive(true);
            moneyDoubleRoutine = After(HintSeconds, () => FingerNode.SetActive(false));
        }
    }

    private void HideDoubleIncomeHint()
    {
        FingerNode.SetActive(false);
        moneyDoubleRoutine?.Stop();
        moneyDoubleRoutine = null;
    }
}
