/*
 * Draws the saved bounty and turns the panel's two main buttons into model calls chosen by the
 * bounty's state. After binding, the panel takes the model's save object and listens for its three
 * bounty events. A click changes nothing here directly: the model alters the data, saves it and
 * announces it, and the event leads back to UpdateView or UpdateProgress. The work time and the
 * cool-down share TaskTime, so at most one of the two countdowns is started for a given state.
 */
namespace Anvilmarch.Game;

/// <summary>The bounty panel: the goal, its time and reward, and the buttons that drive the cycle.</summary>
public sealed class OfferRewardView : StillPanel
{
    private QelTaskModel _model = null!;
    /// <summary>
    /// The model's own object, not a copy, so each redraw reads the current state without fetching
    /// it again.
    /// </summary>
    private OfferRewardTaskSaveData offerRewardTaskData = null!;
    private UiText txt_time = null!;
    private UiText txt_describe = null!;
    private UiImage img_battle = null!;
    private UiText txt_number = null!;
    private UiText txt_rewardDesc = null!;
    private SceneObject rewardList = null!;
    private UiButton blueButton = null!;
    private UiText txt_go = null!;
    private Cmp_VideoBtn adButton = null!;
    private UiText txt_refresg = null!;
    private BountyCountdown workTime = null!;
    private BountyCountdown cooldown = null!;

    private OfferRewardTaskType State => offerRewardTaskData.TaskType;

    protected override void QelStep_AutoBind()
    {
        txt_time = Bind<UiText>("content/txt_time");
        txt_describe = Bind<UiText>("content/txt_describe");
        img_battle = Bind<UiImage>("content/img_battle");
        txt_number = Bind<UiText>("content/txt_number");
        txt_rewardDesc = Bind<UiText>("content/txt_rewardDesc");
        rewardList = Node("content/rewardList");
        blueButton = BindButton("content/buttons/img_9_bluebutton01");
        txt_go = Bind<UiText>("content/buttons/img_9_bluebutton01/txt_go");
        adButton = BindButton("content/buttons/btn_9_greenbtn").Object.Require<Cmp_VideoBtn>();
        txt_refresg = Bind<UiText>("content/buttons/btn_9_greenbtn/txt_refresg");
        BindBackground();
        BindButton("btn_close");
        workTime = new BountyCountdown(this, txt_time);
        cooldown = new BountyCountdown(this, txt_refresg);
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        _model = Models.Get<QelTaskModel>();
        offerRewardTaskData = _model.GetOfferRewardTaskSaveData();
        // A claim announces both a new type and a new id, and either one calls for a full redraw.
        // Progress short of the goal only needs the count updated.
        AddListener(Q_ChangeOfferRewardTaskID, UpdateView);
        AddListener(Q_UpdateOfferRewardTaskType, UpdateView);
        AddListener(Q_UpdateOfferRewardProgress, UpdateProgress);
        UpdateView();
        adButton.SetSuccessCallback(OnVideoClickBtn);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == blueButton)
        {
            OnRewardClickBtn();
        }
        else if (name == "btn_close")
        {
            CloseSelf();
        }
    }

    private void UpdateView()
    {
        // During the cool-down this is already the next bounty, because the claim draws it at
        // once.
        var row = Offerreward.Require(offerRewardTaskData.TaskId);
        // Stopped before the text is set, so a countdown from an earlier state can't write over
        // the full time shown when no work is underway.
        workTime.Stop();
        txt_time.Text = QelTimeTools.TimeFormat_000000(row.Time);
        if (State == OfferRewardTaskType.underway)
            workTime.Start(offerRewardTaskData);

        txt_describe.Text = Localised.Text(row.offerRewarddec, row.offerRewarddemand);
        txt_describe.Color = Rgba.White;
        img_battle.SetSprite(row.offerRewardicon);
        UpdateProgress();
        var isClaimable = State == OfferRewardTaskType.Reward;
        // A claimable bounty shows what its progress has earned, from the same method the claim
        // pays from. With 3 of 10 done, an item worth 2000 shows 600 and diamonds are left out. In
        // other states the row's full reward is shown.
        var preview = isClaimable ? _model.GetEarnedOfferReward() : RewardModel.GetRewardPropDic([row.offerReward]);
        RewardMaps.ShowTiles(preview, rewardList);
        UpdateBlueButton();
        UpdateAdButton();
    }

    private void UpdateProgress()
    {
        var demand = Offerreward.Require(offerRewardTaskData.TaskId).offerRewarddemand;
        var isReached = offerRewardTaskData.Progress >= demand;
        txt_number.Text = $"{offerRewardTaskData.Progress}/{demand}";
        txt_number.Color = isReached ? Rgba.Green : Rgba.Red;
        // Claimable below the demand means the time ran out, as at 3/10, so the text about the
        // reduced reward appears only then.
        txt_rewardDesc.Object.SetActive(State == OfferRewardTaskType.Reward && !isReached);
    }

    private void UpdateBlueButton()
    {
        blueButton.Object.SetActive(State != OfferRewardTaskType.WaitForCD);
        // Gray goes with a click that does nothing: OnRewardClickBtn has no case for underway.
        blueButton.Object.SetGray(State == OfferRewardTaskType.underway);
        txt_go.Text = Localised.Text(State == OfferRewardTaskType.receive ? "GO_TO" : "CLAIM");
    }

    private void UpdateAdButton()
    {
        // The countdown writes to the same text as the labels below, so it must stop before one of
        // them is set.
        cooldown.Stop();
        adButton.Object.SetActive(State != OfferRewardTaskType.underway);
        switch (State)
        {
            case OfferRewardTaskType.receive:
                txt_refresg.Text = Localised.Text("REWARDMISSION_REFRESHMISSION");
                OfferAd("refreshbounty");
                break;
            case OfferRewardTaskType.Reward:
                txt_refresg.Text = Localised.Text("REWARDMISSION_DOUBLE");
                OfferAd("doublerefreshbounty");
                break;
            case OfferRewardTaskType.WaitForCD:
                cooldown.Start(offerRewardTaskData);
                OfferAd("refreshbountycd");
                break;
        }
    }

    /// <summary>
    /// The kind is set on the button and reported as ready together, so both name the same offer.
    /// It must follow the state, since the video's effect does too.
    /// </summary>
    private void OfferAd(string rewardKind)
    {
        adButton.SDKVideoStr = rewardKind;
        QelSDK.Ins.OnGameMainVideoReward(AdOfferStages.Ready, rewardKind);
    }

    private void OnRewardClickBtn()
    {
        switch (State)
        {
            case OfferRewardTaskType.Reward:
                // The rate multiplies the earned reward: 1 here, 2 after a video. Either claim
                // also starts the cool-down and draws the next bounty.
                _model.OfferRewardTaskReward(1);
                QelSoundManager.Ins.PlaySound("cash_register");
                break;
            case OfferRewardTaskType.receive:
                _model.ReceiveOfferRewardTask();
                break;
        }
    }

    /// <summary>
    /// Runs as the video button's success callback and reads the state at that moment. The video
    /// then swaps the offered bounty, doubles the claim or ends the cool-down.
    /// </summary>
    private void OnVideoClickBtn()
    {
        switch (State)
        {
            case OfferRewardTaskType.receive:
                _model.RamdonOfferRewardTaskID();
                break;
            case OfferRewardTaskType.Reward:
                _model.OfferRewardTaskReward(2);
                break;
            case OfferRewardTaskType.WaitForCD:
                // Only the state changes here, as the next bounty was drawn when the last one was
                // claimed.
                _model.CleanTaskDelayCD();
                break;
        }
    }
}
