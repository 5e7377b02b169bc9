namespace Anvilmarch.Game;

/// <summary>A cycle of seven sign-in rewards, claimed one at a time.</summary>
public sealed class SevenDayModel : QelModel
{
    public const int CycleDays = 7;

    private const int BlockedDays = 2;

    public Save_SevenDayData sevenDayData { get; private set; } = null!;

    /// <summary>Rewards claimed in the current cycle, 0 to 6.</summary>
    public int ClaimedInCycle => sevenDayData.index % CycleDays;

    public override void Init() => sevenDayData = QSaveManager.Ins.Load<Save_SevenDayData>();

    /// <summary>True while the last claim is too recent for another.</summary>
    public bool IsTodayReceive() =>
        sevenDayData.index > 0 && (Clock.LocalNow - sevenDayData.lastGetRewardTime).Days < BlockedDays;

    public void GetSevenDayReward(Vector3 position, bool isDouble)
    {
        if (IsTodayReceive())
            return;

        var rewardId = SignIn.Require(ClaimedInCycle + 1).dailyRewardid;
        List<int> rewards = isDouble ? [rewardId, rewardId] : [rewardId];
        Models.Get<BagModel>().AddItemByRewardId(rewards, false);
        sevenDayData.index++;
        sevenDayData.lastGetRewardTime = Clock.LocalNow;
        QelEventSystem.Ins.TriggerEvent(Q_SevenDayReward);
        if (RewardDisplay.FlightOf(BagModel.GetRewardPropDic(rewards)) is { } flight)
            XXItemGetEffectData.FlyToBar(flight, position);

        QSaveManager.Ins.Save(sevenDayData);
    }
}
