namespace Anvilmarch.Game;

/// <summary>A button that earns its owner's reward by a rewarded ad, an ad coupon or the ad-free pack.</summary>
public sealed class Cmp_VideoBtn : Component
{
    private const float LoadWaitSeconds = 2;

    public UiImage? img_orgin;
    public UiImage? img_wait;
    public UiImage? img_btn;
    public UiText? lbl_txt;

    /// <summary>True from the press until the ad service has answered.</summary>
    public bool isShowAD;

    /// <summary>The reward kind reported with each stage of the offer; empty for no reports.</summary>
    public string SDKVideoStr = "";

    public string ad_position = "";

    private bool isWaiting;
    private Action? succCallback;
    private Action<bool>? succCallbackWithCoupon;
    private Tween? aniSeq;
    private double show_time;

    public void SetSuccessCallback(Action callback)
    {
        succCallback = callback;
        succCallbackWithCoupon = null;
    }

    /// <summary>Lets an ad coupon pay; the callback is told whether one did.</summary>
    public void SetSuccessCallback(Action<bool> callback)
    {
        succCallback = null;
        succCallbackWithCoupon = callback;
    }

    public void BtnCallBack()
    {
        var paidByCoupon = succCallbackWithCoupon is not null && Models.Get<BagModel>().CheckCanConsumeADCoupon(1);
        if (paidByCoupon || Models.Get<GlobalBuffModel>().IsFreeAds())
        {
            QelSDK.Ins.AddFreeVideoTimes();
            Pay(paidByCoupon);
        }
        else if (isWaiting)
        {
            ToastNoAd();
            Qel.Log("isloading");
        }
        else
        {
            RequestAd();
        }
    }

    protected override void OnStart()
    {
        Object.Require<UiButton>().Clicked += BtnCallBack;
        if (lbl_txt is null)
            return;

        lbl_txt.Localise();
        if (Models.Get<GlobalBuffModel>().IsFreeAds())
            lbl_txt.Text = Localised.Text("FREE_GEMS");
    }

    protected override void OnDestroy() => StopWaiting();

    private void RequestAd()
    {
        isShowAD = true;
        ReportStage(AdOfferStages.Pressed);
        QelSDK.Ins.Track_AD_Click(ad_position);
        if (SDK_Ads.Ins.CanShow())
        {
            ADIsLoaded();
            return;
        }

        ToastNoAd();
        aniSeq = Tween.Delay(LoadWaitSeconds, ADIsLoaded);
        SetWaiting(true);
        SDK_Ads.Ins.OnAdLoadedEvent = ADIsLoaded;
    }

    private void ADIsLoaded()
    {
        StopWaiting();
        SetWaiting(false);
        ShowAD();
    }

    /// <summary>Drops both the timeout and the load notice, so that one press asks for one ad.</summary>
    private void StopWaiting()
    {
        aniSeq?.Kill();
        aniSeq = null;
        if (SDK_Ads.Live is { } ads && ads.OnAdLoadedEvent?.Target == this)
            ads.OnAdLoadedEvent = null;
    }

    private void SetWaiting(bool waiting)
    {
        isWaiting = waiting;
        img_orgin?.Object.SetActive(!waiting);
        img_wait?.Object.SetActive(waiting);
    }

    private void ShowAD()
    {
        QelSDK.Ins.Track_AD_Start(ad_position);
        show_time = Clock.RealTime;
        SDK_Ads.Ins.curShowId = ad_position;
        SDK_Ads.Ins.ShowRewardAD(OnAdDone);
    }

    private void OnAdDone(bool rewarded)
    {
        isShowAD = false;
        if (rewarded)
        {
            QelSDK.Ins.AddWatchVideoTimes();
            SDK_OVK.Ins.Add_TotalADWatch(QelSDK.Ins.sdkSaveData.allWatchVideoTimes);
            ReportStage(AdOfferStages.Granted);
            Pay(byCoupon: false);
        }
        else
        {
            Qel.Log("广告没有观看完成");
        }

        QelSDK.Ins.Track_AD_End(ad_position, Clock.RealTime - show_time, rewarded);
    }

    private void Pay(bool byCoupon)
    {
        // Read both first: the owner may swap its callback while it is being paid.
        var (plain, couponAware) = (succCallback, succCallbackWithCoupon);
        plain?.Invoke();
        couponAware?.Invoke(byCoupon);
        ShowEvaluate();
    }

    private void ReportStage(int stage)
    {
        if (SDKVideoStr.Length > 0)
            QelSDK.Ins.OnGameMainVideoReward(stage, SDKVideoStr);
    }

    private static void ToastNoAd() => QelMsgTips.ShowMe(Localised.Text("NOADS_NOADTIP"));

    /// <summary>Opens the rating prompt when a spending or ad-watching milestone has just been reached.</summary>
    internal static void ShowEvaluate()
    {
        if (Models.Get<PlayerModel>().CanShowEvaluateView())
            QelUIManager.Ins.PushQelPanel<EvaluateView>();
    }
}
