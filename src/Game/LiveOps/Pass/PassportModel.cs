/*
 * Holds the pass save and applies the changes to it: experience into levels, diamonds into a
 * level, a purchase into a tier, and a level into awards. Init loads the save and starts the task
 * feeds, so it must run before the rest. Changes are saved and announced by events, which the pass
 * panels use to redraw. An award is claimable when its level is reached, its tier is owned and its
 * key is not yet in AwardGetRecordList.
 */
namespace Anvilmarch.Game;

/// <summary>The season pass: a ladder of levels with three reward tracks.</summary>
public sealed partial class PassportModel : QelModel
{
    public Save_PassportData warOrderData { get; private set; } = null!;

    public PassportType PrivilegeType => warOrderData.PrivilegeType;

    public int level => warOrderData.level;

    public int exp => warOrderData.exp;

    private static QelEventSystem Bus => QelEventSystem.Ins;

    /// <summary>The item and its amount text on one track of a level. A big number keeps its ":unit".</summary>
    public static (int ItemId, string Amount) AwardOf(Passport row, PassportType tier)
    {
        // Tier numbers start at 1 for this lookup, while the reward array starts at 0. Single
        // throws unless the text holds exactly one item.
        var (itemId, amount) = QTools.StringToDicIntString(row.Rewards[(int)tier - 1]).Single();
        return (itemId, amount);
    }

    public override void Init()
    {
        warOrderData = QSaveManager.Ins.Load<Save_PassportData>();
        // A missing list marks a save that was never set up. InitTask must then run before the
        // 24-hour check below, which reads the task time.
        if (warOrderData.AwardGetRecordList is null)
        {
            warOrderData.AwardGetRecordList = [];
            warOrderData.level = 0;
            warOrderData.exp = 0;
            InitTask();
        }

        UpdpatePassportTaskData();
        ListenToFeeds();
    }

    public void Save() => QSaveManager.Ins.Save(warOrderData);

    public bool CheckCanShowPassport() => Models.Get<PlayerModel>().curChapter > 1;

    public void AddExp(int expCount)
    {
        var levelBefore = level;
        warOrderData.exp += expCount;
        // Experience counts from the start of the current level, so each step up subtracts its
        // cost. With 80 held, 150 gained and steps of 100 and 120, two levels are gained and 10 is
        // left. Past the last level it just adds up.
        while (Passport.Get(level + 1) is { } next && exp >= next.Exp)
        {
            warOrderData.exp -= next.Exp;
            warOrderData.level++;
        }

        for (var gained = levelBefore; gained < level; gained++)
            Bus.TriggerEvent(Q_PassportGetAward);

        Save();
        Bus.TriggerEvent(Q_PassportAddExp);
    }

    /// <summary>Diamonds for the rest of the next level; -1 at the last level.</summary>
    public int BuyLevelCostCount() =>
        Passport.Get(level + 1) is { } next ? (int)Math.Ceiling((double)(next.Exp - exp) / next.Exp * next.DiamandsNeed) : -1;

    public void BuyLevel()
    {
        var bag = Models.Get<BagModel>();
        // The price is the missing share of the step, rounded up. With 25 of 100 experience and 50
        // diamonds for a whole level, it is 37.5, so 38.
        var price = BuyLevelCostCount();
        // The row test also covers the last level, where the price is -1 and would pass the
        // diamond test.
        if (Passport.Get(level + 1) is not { } next || bag.GetDiamondCount() < price)
            return;

        bag.AddItemById(ItemIds.Diamond, -price, false, true, true);
        // Adds exactly what is missing, so the level rises by one and the experience returns to 0.
        AddExp(next.Exp - exp);
        Save();
        Bus.TriggerEvent(Q_PassportGetAward);
    }

    /// <summary>
    /// One value stands for the tiers below it too, because claims test with &gt;=. Buying Elite
    /// thus opens the Expert track.
    /// </summary>
    public void PurchasePrivilege(PassportType tier)
    {
        warOrderData.PrivilegeType = tier;
        Save();
        Bus.TriggerEvent(Q_OnPurchasePrivilege);
    }

    /// <summary>
    /// Puts level and tier into one number, with level 12 giving 12000 plus the tier's number.
    /// These keys are saved, so another formula would lose track of past claims.
    /// </summary>
    public int GetAwardIndex(int id, PassportType tier) => id * 1000 + (int)tier;

    public bool CheckAwardIsGet(int id, PassportType tier) => warOrderData.AwardGetRecordList!.Contains(GetAwardIndex(id, tier));

    public bool CheckAwardCanGet(int id, PassportType tier) => level >= id && PrivilegeType >= tier && !CheckAwardIsGet(id, tier);

    /// <summary>Claims one award. Its icon flies from the start point; only a coupon needs the end point.</summary>
    public void GetAward(int id, PassportType tier, Vector3 start, Vector3 end)
    {
        if (!CheckAwardCanGet(id, tier))
            return;

        var (itemId, amount) = AwardOf(Passport.Require(id), tier);
        // Recorded before the items are given, so a check made by a listener along the way already
        // sees the award as claimed.
        warOrderData.AwardGetRecordList!.Add(GetAwardIndex(id, tier));
        var items = RewardModel.AddProduct(itemId, amount);
        Models.Get<BagModel>().AddItemByIdDic(items, false);
        SDK_OVK.Ins.TrackGain(items, SDK_OVK.DiamondChange.GetPassportAward);
        SDK_OVK.Ins.TrackGain(items, SDK_OVK.MoneyChange.GetPassportAward);
        Save();
        Bus.TriggerEvent(Q_PassportGetAward);
        QelSoundManager.Ins.PlaySound("reward");
        FlyAward(items, start, end);
    }

    public void PlayEffect(EffectItemEnum type, Vector3 pos) => XXItemGetEffectData.FlyToBar(type, pos);

    /// <summary>Whether an award or a daily task waits to be claimed. Asked at every kill, so it makes no lists.</summary>
    public bool GetRed()
    {
        // The level is capped at the number of rows, so no id beyond the table is tested.
        for (var id = 1; id <= Math.Min(level, Passport.Count); id++)
        {
            if (HasClaimableAward(id))
                return true;
        }

        return CheckTaskAwardGet();
    }

    /// <summary>From 1, the first row with an award to claim, else the last one claimed from, else 0.</summary>
    public int GetInitRollIndex()
    {
        var rows = Passport.GetAll();
        var claimable = rows.FindIndex(row => HasClaimableAward(row.id));
        // Both searches count from 0 and give -1 when nothing is found, so adding 1 turns index 4
        // into 5 and no match into 0.
        return 1 + (claimable >= 0 ? claimable : rows.FindLastIndex(row => HasClaimedAward(row.id)));
    }

    private bool HasClaimableAward(int id) =>
        CheckAwardCanGet(id, PassportType.Free)
        || CheckAwardCanGet(id, PassportType.Expert)
        || CheckAwardCanGet(id, PassportType.Elite);

    private bool HasClaimedAward(int id) =>
        Enum.GetValues<PassportType>().Any(tier => tier <= PrivilegeType && CheckAwardIsGet(id, tier));

    private void FlyAward(Dictionary<int, QelNumber> items, Vector3 start, Vector3 end)
    {
        // Items with a flight of their own need only the start point. The coupon is tried when
        // there is none, and other items get no effect.
        if (RewardDisplay.FlightOf(items) is { } flight)
        {
            PlayEffect(flight, start);
        }
        else if (items.ContainsKey(ItemIds.AdCoupon))
        {
            Bus.TriggerEvent(
                Q_GameItemEffect,
                new XXItemGetEffectData { type = EffectItemEnum.adCoupon, startPos = start, endPos = end, needDisappear = true });
        }
    }
}
