namespace Anvilmarch.Game;

/// <summary>Offers the earnings of an absence, to be taken once or doubled for a video or diamonds.</summary>
public sealed class OfflineAwardView : StillPanel
{
    public const float BarWidth = 867;

    /// <summary>How far the marker moves when it is mirrored, so that its tip stays on the same spot.</summary>
    public const float MirroredMarkerShift = 67;

    private const string RewardKind = "doubleoutline";

    public Btn_AD_Video_Time Btn_AD_Video_Time = null!;

    /// <summary>The marker's local position when the bar is empty.</summary>
    public Vector3 startPos;

    private Dictionary<int, QelNumber> reawrdItemList = [];

    private static double DiamondCost => GameBaseConfig.Float("offline_reward_gemcost");

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        BindButton("btn_9_yellow");
        BindButton("btn_9_yellow_2");
        BindButton("Btn_AD_Video_Time/Btn_Video_Time");
        BindButton("Btn_AD_Video_Time/Btn_AD_Video");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        var award = (OfflineAwardView_UIData)data!;
        reawrdItemList = award.itemList;
        var list = Node("rewardList/Conent/rewardItemList");
        foreach (var (itemId, count) in reawrdItemList)
            ListCells.Add<OfflineAwardItem>(list, row => row.UpdateUI(itemId, count));

        ShowPaidTime(OfflineEarnings.PaidMinutes(award.offlineTime), OfflineEarnings.CapMinutes);
        // The time away reads as one word, so that no line ends inside it.
        var absence = QelTimeTools.TimeFormat_timeStr(award.offlineTime, 4).Trim().Replace(' ', '\u00A0');
        Bind<UiText>("txt_describe").Text = Localised.Text("OFFLINE_MANAGERTIPS", absence);
        Bind<UiText>("btn_9_yellow/txt_number").Text = DiamondCost.ToString();

        Btn_AD_Video_Time.SetSuccessCallback(usedCoupon => IssueReward(true), AdPositions.OfflineEarnings);
        Btn_AD_Video_Time.cmp_VideoBtn.SDKVideoStr = RewardKind;
        QelSDK.Ins.OnGameMainVideoReward(AdOfferStages.Ready, RewardKind);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        switch (name)
        {
            case "btn_close":
                IssueReward(false);
                if (!QelSDK.Ins.IsFirstDay())
                    SDK_Ads.Ins.ShowADInterstitial();
                break;
            case "btn_9_yellow":
                DoubleForDiamonds();
                break;
            case "btn_9_yellow_2":
                QelUIManager.Ins.PushQelPanel<ShopView>();
                IssueReward(false);
                break;
        }
    }

    private void ShowPaidTime(float minutes, float cap)
    {
        var ratio = minutes / cap;
        Bind<UiImage>("img_achievementbar01").FillAmount = ratio;
        var hours = (int)(cap / QelTimeTools.MinutesPerHour);
        var rest = cap - hours * QelTimeTools.MinutesPerHour;
        Bind<UiText>("txt_number_2").Text = rest > 0 ? $"Maximum {hours}hours {rest}minute" : $"Maximum {hours}hours";

        // Past the middle the marker hangs to the other side, so that it stays over the bar.
        var isMirrored = ratio > 0.5f;
        var marker = Node("img_numberdia02");
        var label = Bind<UiText>("img_numberdia02/txt_day");
        marker.LocalPosition = startPos + Vector3.UnitX * (ratio * BarWidth + (isMirrored ? MirroredMarkerShift : 0));
        marker.LocalScale = new Vector3(isMirrored ? -1 : 1, 1, 1);
        label.Object.LocalScale = marker.LocalScale;
        label.Text = QelTimeTools.TimeFormat_000000((long)(minutes * QelTimeTools.SecondsPerMinute));
    }

    private void DoubleForDiamonds()
    {
        var bag = Models.Get<BagModel>();
        if (DiamondCost > bag.GetDiamondCount())
        {
            QelMsgTips.ShowMe(Localised.Text("NOGEMS"), true);
            return;
        }

        bag.AddItemById(ItemIds.Diamond, -DiamondCost, false, true, true);
        IssueReward(true);
    }

    private void IssueReward(bool isDouble)
    {
        // An ad that was still loading when the award was taken may yet report its success.
        if (isClosed)
            return;

        var chests = Models.Get<ChestModel>();
        foreach (var (itemId, earned) in reawrdItemList)
        {
            var amount = earned * (isDouble ? 2 : 1);
            if (Prop.Get(itemId) is not null)
                Models.Get<BagModel>().AddItemById(itemId, amount, false, true, true);
            else if (Math.Min((int)Math.Round(amount.ToDouble()), chests.FreeRoom) is > 0 and var count)
                // Doubled chests go in only as far as the bag has room.
                chests.AddBoxCount(itemId, count);
        }

        CloseSelf();
    }
}
