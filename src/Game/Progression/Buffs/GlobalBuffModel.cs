/*
 * Keeps the boosts and the cool-downs of the offers behind them. ResetAllBuff sums the lasting
 * boosts from shop purchases into propTypeDic, and the getters read those totals. Timed boosts are
 * a flag or factor beside an end timestamp, and no method here ends one by the clock: the matching
 * End method has to be called. Offers open through cash gifts or the player's level, and the
 * counters and opened offers are kept in globalBuffData.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Boosts that act on the whole game: lasting ones bought in the shop, and timed ones earned by video.</summary>
public sealed class GlobalBuffModel : QelModel
{
    private const int DoubleIncomeSecondsPerVideo = 300;
    private const int DefaultCashGiftCoolDown = 100;
    private const int OtherOffersAboveLevel = 3;

    private static readonly ShopType[] _filterType = [ShopType.gems, ShopType.tcoin, ShopType.boxes, ShopType.tbulb];

    public bool ADForEarnsingRate;

    // Unix seconds at which each running boost ends.
    public long sellRateEndTimestamp;
    public long hasSpeedBuffTimes;
    public long doubleAttackPowerTimes;

    // Unix seconds from which each offer may appear again.
    public long videoMoneyCDTimes;
    public long hasSpeedBuffCDTimes;
    public long doubleAttackCDPowerTimes;
    public long armyCDTimes;

    private readonly Dictionary<PropItemType, int> propTypeDic = [];
    private int speedFactor = 1;

    public Save_GlobalBuffData globalBuffData { get; private set; } = null!;

    public bool openGiveMoney => globalBuffData.openGiveMoney;

    public int giveMoneyCount => globalBuffData.giveMoneyCount;

    public int moneyDoubleCount => globalBuffData.moneyDoubleCount;

    /// <summary>The factor on production speed; 1 without a boost.</summary>
    public int hasSpeedBuff
    {
        get => speedFactor;
        set
        {
            // Stored before the event, so a listener that reads hasSpeedBuff gets the new factor.
            speedFactor = value;
            QelEventSystem.Ins.TriggerEvent(Q_UpdateSpeedBuff);
        }
    }

    public override void Init()
    {
        globalBuffData = QSaveManager.Ins.Load<Save_GlobalBuffData>();
        // Needs globalBuffData loaded, because openGiveMoney is read from it.
        ResetAllBuff();
        QelEventSystem.Ins.AddListener(Q_PlayerLevelUp, OnPlayerUpgrade);
    }

    /// <summary>Rebuilds the lasting buffs from the shop's purchase record, and restarts the offers' cool-downs.</summary>
    public void ResetAllBuff()
    {
        // The totals are built again from nothing, so a second call does not count a purchase
        // twice.
        propTypeDic.Clear();
        var shop = Models.Get<ShopModel>();
        var ownsBundle = shop.CheckIsPurchase(ShopIds.AnimalGift);
        foreach (var (rowId, timesBought) in shop.shopData.PurchaseRecordDic)
        {
            var row = Shop.Require(rowId);
            // With the bundle owned, separately bought overall_buff rows are not counted.
            var isInBundle = ownsBundle && row.type == ShopType.overall_buff;
            if (timesBought >= 1 && !isInBundle && !_filterType.Contains(row.type))
                AddBuffsOf(row, timesBought);
        }

        if (openGiveMoney)
        {
            videoMoneyCDTimes = QelTimeTools.CurTimestamp + GetVideoMoneyCDTime();
            RestartOtherOffers();
        }

        QelEventSystem.Ins.TriggerEvent(Q_GlobalBuffChange);
    }

    /// <summary>
    /// Only the key's presence counts, whatever total is stored under it.
    /// </summary>
    public bool IsFreeAds() => propTypeDic.ContainsKey(PropItemType.noads);

    /// <summary>Extra minutes of offline earnings.</summary>
    public int GetOfflineMaxBuffTime() => propTypeDic.GetValueOrDefault(PropItemType.offline_buff);

    /// <summary>The factor on income. The lasting bonus counts in whole hundreds of percent only.</summary>
    public double GetAllEarnsingRate()
    {
        var lasting = propTypeDic.GetValueOrDefault(PropItemType.income_buff) / 100;
        // The two parts add up instead of multiplying: a lasting total of 250 gives 250 / 100 = 2,
        // so the factor is 3, or 4 during the video boost.
        return (ADForEarnsingRate ? 2 : 1) + lasting;
    }

    /// <summary>Starts or extends double income.</summary>
    public void AddSellRateTimes()
    {
        var now = QelTimeTools.CurTimestamp;
        var latestEnd = now + GameBaseConfig.Int("adv_doubleprofit_maxtime") * QelTimeTools.SecondsPerMinute;
        // A running boost is extended from its end, a finished one from now, and the limit counts
        // from now. At 1000 with an end of 1200 and a limit of 10 minutes, one video gives 1500
        // and the next 1600, not 1800.
        sellRateEndTimestamp = Math.Min(Math.Max(sellRateEndTimestamp, now) + DoubleIncomeSecondsPerVideo, latestEnd);
        ADForEarnsingRate = true;
        globalBuffData.moneyDoubleCount++;
        Save();
    }

    public void EndSellRateTimes()
    {
        if (!ADForEarnsingRate)
            return;

        ADForEarnsingRate = false;
        QelEventSystem.Ins.TriggerEvent(Q_UpdateAllPrice);
    }

    public void EndSpeedBuffTimes()
    {
        if (hasSpeedBuff != 1)
            hasSpeedBuff = 1;
    }

    public void EndDoubleAttackPowerTimes()
    {
        var fight = Models.Get<FightModel>();
        if (fight.DoubleAttackPower == 1 || !fight.IsDoubleAttack)
            return;

        // Takes a configured amount off instead of setting the factor to 1; the value needed is
        // the second in the list, so the list must hold at least two.
        fight.AddDoubleAttackPower(-GameBaseConfig.Floats("adv_fight_reward")[1]);
        fight.SetDoubleAttack(false);
    }

    public void SetOpenGiveMoney(bool isOpen)
    {
        if (isOpen == openGiveMoney)
            return;

        // A zero time lies in the past, so the first cash gift is due at once.
        if (isOpen)
            videoMoneyCDTimes = 0;
        globalBuffData.openGiveMoney = isOpen;
        Save();
    }

    public void AddGiveMoneyCount()
    {
        globalBuffData.giveMoneyCount++;
        // This call also saves the new count, whether or not the other offers were already open.
        CheckOpenOtherVideoAward();
    }

    /// <summary>Seconds between two cash gifts.</summary>
    public int GetVideoMoneyCDTime()
    {
        // Both ends of a range are included and the first matching row wins: a row of 0 to 5 still
        // covers a count of 5. A count in no range gets DefaultCashGiftCoolDown.
        var row = AdsControl.GetAll().Find(range => range.times[0] <= giveMoneyCount && giveMoneyCount <= range.times[1]);
        if (row is null)
            return DefaultCashGiftCoolDown;

        var hasNeverPaid = Models.Get<ShopModel>().shopData.IsFirstPay;
        var seconds = hasNeverPaid ? row.invest_cd : row.paid_invest_cd;
        Qel.Log(hasNeverPaid ? "一笔钱cd时间-->未充值" : "一笔钱cd时间-->已充值", seconds);
        return seconds;
    }

    public void SetFirstDoubleBenefit(bool isState)
    {
        globalBuffData.isFirstDoubleBenefit = isState;
        QelEventSystem.Ins.TriggerEvent(Q_DoubleBenefitState);
    }

    private void Save() => QSaveManager.Ins.Save(globalBuffData);

    private void AddBuffsOf(Shop row, int timesBought)
    {
        foreach (var (itemId, amount) in row.reward.SelectMany(id => Reward.Get(id)?.reward ?? []))
        {
            var type = Prop.Require(itemId).type;
            // Bought 3 times with an amount of 50, a row adds 150.
            var total = timesBought * int.Parse(amount, CultureInfo.InvariantCulture);
            propTypeDic[type] = propTypeDic.GetValueOrDefault(type) + total;
        }
    }

    private void OnPlayerUpgrade()
    {
        // The first level that passes is 4; a cash gift may have opened the offers earlier.
        if (!globalBuffData.openOtherVideoAward && Models.Get<PlayerModel>().level > OtherOffersAboveLevel)
            CheckOpenOtherVideoAward();
    }

    private void CheckOpenOtherVideoAward()
    {
        if (!globalBuffData.openOtherVideoAward)
        {
            globalBuffData.openOtherVideoAward = true;
            RestartOtherOffers();
        }

        Save();
    }

    private void RestartOtherOffers()
    {
        var now = QelTimeTools.CurTimestamp;
        doubleAttackCDPowerTimes = now + GameBaseConfig.Int("adv_fight_time");
        hasSpeedBuffCDTimes = now + GameBaseConfig.Int("adv_speed_cotent");
        armyCDTimes = now + GameBaseConfig.Int("adv_army_time");
    }
}
