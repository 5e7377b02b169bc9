namespace Anvilmarch.Game;

/// <summary>The chest bag. Opening chests earns points, and points earn more chests.</summary>
public sealed class ChestModel : QelModel
{
    public const int MostOpenedAtOnce = 10;
    public const int NoChest = -1;

    /// <summary>The key of the drop table used by every chapter without its own.</summary>
    public const int AnyChapter = 0;

    private Dictionary<int, int> boxIdToItem = [];

    public Save_ChestData chestData { get; private set; } = null!;

    public int rewardPoint
    {
        get => chestData.rewardPoint;
        set
        {
            chestData.rewardPoint = value;
            QelEventSystem.Ins.TriggerEvent(Q_ChestBoxPointCount);
        }
    }

    public int rewardPointLevel => chestData.rewardPointLevel;

    public int chestBoxIndex => chestData.chestBoxIndex;

    /// <summary>The bag's capacity.</summary>
    public int boxBagCount => ChestBox.Require(chestBoxIndex).ChestCapacity;

    public bool IsBagAtTopSize => ChestBox.Get(chestBoxIndex + 1) is null;

    /// <summary>Chests that the bag can still take.</summary>
    public int FreeRoom => Math.Max(boxBagCount - GetAllBoxCount(), 0);

    /// <summary>The milestone being filled; the last one repeats for ever.</summary>
    public ChestPoint Milestone => ChestPoint.Require(Math.Min(rewardPointLevel, ChestPoint.Count));

    private Dictionary<int, int> Held => chestData.boxList!;

    public override void Init()
    {
        chestData = QSaveManager.Ins.Load<Save_ChestData>();
        if (chestData.boxList is null)
        {
            chestData = new Save_ChestData
            {
                boxList = Chest.GetAll().ToDictionary(kind => kind.ItemID, kind => kind.defaultNum),
                rewardPointLevel = 1,
                chestBoxIndex = 1,
            };
            Save();
        }

        boxIdToItem = Chest.GetAll().ToDictionary(kind => kind.ItemID, kind => kind.id);
    }

    public void Save() => QSaveManager.Ins.Save(chestData);

    public int GetChestIdByItemId(int itemId) => boxIdToItem.GetValueOrDefault(itemId, NoChest);

    public int GetBoxCount(int itemId) => Held.GetValueOrDefault(itemId);

    public int GetAllBoxCount()
    {
        var total = 0;
        foreach (var count in Held.Values)
            total += count;
        return total;
    }

    /// <summary>A full bag takes nothing; one with any room takes the whole addition.</summary>
    public void AddBoxCount(int index, int count)
    {
        if (count <= 0 || GetAllBoxCount() < boxBagCount)
            ChangeBoxCount(index, count);
    }

    public void OpenBox(int itemId)
    {
        var count = Math.Min(GetBoxCount(itemId), MostOpenedAtOnce);
        if (count <= 0)
            return;

        AddBoxCount(itemId, -count);
        var kind = KindOf(itemId);
        var drop = kind.DropID.GetValueOrDefault(Models.Get<PlayerModel>().curChapter, kind.DropID[AnyChapter]);
        Models.Get<BagModel>().AddItemByRewardId([.. Enumerable.Repeat(drop, kind.DropNums * count)], showReward: true);
        chestData.allOpenBoxCount += count;
        AddRewarPoint(itemId, count);
        QelSoundManager.Ins.PlaySound("level_up_managerStar_big");
        QelEventSystem.Ins.TriggerEvent(Q_ChestBoxOpenCount, count);
    }

    public void AddRewarPoint(int itemId, int count)
    {
        rewardPoint += count * KindOf(itemId).ChestPoints;
        Save();
    }

    public void OpenRewardBox() => GetPointReward([]);

    /// <summary>Claims the milestone if it is due, and adds the chests it paid to the given counts.</summary>
    public void GetPointReward(Dictionary<int, int> rewardBox)
    {
        var milestone = Milestone;
        if (rewardPoint < milestone.PointNeed)
            return;

        if (rewardPointLevel < ChestPoint.Count)
            chestData.rewardPointLevel++;
        rewardPoint -= milestone.PointNeed;

        // The points are spent, so the prize is paid even into a full bag.
        var (itemId, count) = QTools.StringToDicInt(milestone.RewardID).Single();
        ChangeBoxCount(itemId, count);
        rewardBox[itemId] = rewardBox.GetValueOrDefault(itemId) + count;
    }

    /// <summary>Buys the next size of bag.</summary>
    public void AddBoxBagCount()
    {
        if (IsBagAtTopSize)
            QelMsgTips.ShowMe(Localised.Text("CHESTBOX_1"));
        else if (!Models.Get<BagModel>().UseItem(ItemIds.Diamond, ChestBox.Require(chestBoxIndex).NeedNums))
            QelMsgTips.ShowMe(Localised.Text("NOGEMS"));
        else
        {
            chestData.chestBoxIndex++;
            Save();
            QelEventSystem.Ins.TriggerEvent(Q_AddBoxBagCount);
        }
    }

    private Chest KindOf(int itemId) => Chest.Require(GetChestIdByItemId(itemId));

    private void ChangeBoxCount(int itemId, int change)
    {
        var count = GetBoxCount(itemId) + change;
        if (count < 0)
        {
            Qel.LogError($"There are not enough boxes  index:{itemId} count:{change}");
            return;
        }

        Held[itemId] = count;
        QelEventSystem.Ins.TriggerEvent(Q_ChestBoxChange);
        Save();
    }
}
