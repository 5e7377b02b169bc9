namespace Anvilmarch.Game;

/// <summary>The bounty: accept it, reach its count in time, claim it, wait for the next.</summary>
public sealed partial class QelTaskModel
{
    public const int FirstBountyId = 99999;

    /// <summary>Later bounties are drawn from the rows 1 to this.</summary>
    public const int DrawnBounties = 5;

    public OfferRewardTaskSaveData offerRewardTaskData { get; private set; } = null!;

    private Offerreward BountyRow => Offerreward.Require(offerRewardTaskData.TaskId);

    public OfferRewardTaskSaveData GetOfferRewardTaskSaveData() => offerRewardTaskData;

    public void SetOfferRewardTaskType(OfferRewardTaskType t)
    {
        offerRewardTaskData.TaskType = t;
        if (t != OfferRewardTaskType.Reward)
            offerRewardTaskData.Progress = 0;

        SaveBounty(Q_UpdateOfferRewardTaskType);
    }

    public void AddOfferRewardProgress(int count)
    {
        if (offerRewardTaskData.TaskType != OfferRewardTaskType.underway)
            return;

        offerRewardTaskData.Progress += count;
        if (offerRewardTaskData.Progress >= offerRewardTaskData.NeedNums)
        {
            SetOfferRewardTaskType(OfferRewardTaskType.Reward);
        }
        else
        {
            SaveBounty(Q_UpdateOfferRewardProgress);
        }
    }

    public void ReceiveOfferRewardTask()
    {
        offerRewardTaskData.TaskTime = QelTimeTools.CurTimestamp + BountyRow.Time;
        SetOfferRewardTaskType(OfferRewardTaskType.underway);
    }

    /// <summary>Ends a work time or a cool-down that has run out. The main screen asks once a second.</summary>
    public void UpdateOfferRewardState()
    {
        if (offerRewardTaskData.TaskTime >= QelTimeTools.CurTimestamp)
            return;

        switch (offerRewardTaskData.TaskType)
        {
            case OfferRewardTaskType.underway:
                SetOfferRewardTaskType(OfferRewardTaskType.Reward);
                break;
            case OfferRewardTaskType.WaitForCD:
                SetOfferRewardTaskType(OfferRewardTaskType.receive);
                break;
        }
    }

    /// <summary>What the bounty pays for the progress made: a shortfall scales every item and forfeits the diamonds.</summary>
    public Dictionary<int, QelNumber> GetEarnedOfferReward()
    {
        var demand = BountyRow.offerRewarddemand;
        var share = demand == 0 ? 0 : (double)offerRewardTaskData.Progress / demand;
        var items = RewardModel.GetRewardPropDic([BountyRow.offerReward]);
        return share >= 1
            ? items
            : items.Where(item => item.Key != ItemIds.Diamond).ToDictionary(item => item.Key, item => ShareOf(item.Value, share));
    }

    /// <summary>Claims the bounty <paramref name="rate"/> times over, starts the cool-down and draws the next.</summary>
    public void OfferRewardTaskReward(int rate)
    {
        var items = GetEarnedOfferReward()
            .Where(item => item.Value.Value != 0)
            .ToDictionary(item => item.Key, item => item.Value * rate);
        if (items.Count > 0)
            Models.Get<BagModel>().AddItemByIdDic(items, true);

        offerRewardTaskData.TaskTime = QelTimeTools.CurTimestamp + BountyRow.Cooltime;
        SetOfferRewardTaskType(OfferRewardTaskType.WaitForCD);
        RamdonOfferRewardTaskID();
    }

    /// <summary>Draws a bounty other than the current one.</summary>
    public void RamdonOfferRewardTaskID()
    {
        int id;
        do
        {
            id = Chance.Range(1, DrawnBounties + 1);
        }
        while (id == offerRewardTaskData.TaskId);

        PutOnBoard(id);
        SaveBounty(Q_ChangeOfferRewardTaskID);
    }

    public void CleanTaskDelayCD() => SetOfferRewardTaskType(OfferRewardTaskType.receive);

    /// <summary>Only whole items are paid: 3/10 of 2K is 600, and of 5 it is 1.</summary>
    private static QelNumber ShareOf(QelNumber amount, double share)
    {
        var part = QTools.CreateQelNumber(amount * share);
        if (part.UnitIndex == 0)
        {
            // Rounded first, or 599.9999999999999 would lose a coin.
            part.Value = Math.Floor(Math.Round(part.Value, 6));
        }

        return part;
    }

    private void LoadOffeRewardData()
    {
        offerRewardTaskData = QSaveManager.Ins.Load<OfferRewardTaskSaveData>();
        if (offerRewardTaskData.TaskType == OfferRewardTaskType.empty)
        {
            PutOnBoard(FirstBountyId);
            SetOfferRewardTaskType(OfferRewardTaskType.receive);
        }
    }

    private void PutOnBoard(int id)
    {
        offerRewardTaskData.TaskId = id;
        offerRewardTaskData.offerRewardtype = BountyRow.offerRewardtype;
        offerRewardTaskData.NeedNums = BountyRow.offerRewarddemand;
    }

    private void CountForBounty(OfferRewardType goal, int count)
    {
        if (offerRewardTaskData.offerRewardtype == goal)
            AddOfferRewardProgress(count);
    }

    private void SaveBounty(string announcement)
    {
        QSaveManager.Ins.Save(offerRewardTaskData);
        Bus.DelayTriggerEvent(announcement);
    }
}
