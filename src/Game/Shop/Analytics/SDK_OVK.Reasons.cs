/*
 * Maps the reasons and ad positions used in the code to the texts that the reports carry. The
 * Track methods in the other half of the class look up a ResourceChange together with a
 * MoneyChange or DiamondChange, and AdProperties asks AdPositionText for the position. The enum
 * tables are read by indexer, so a member without a text throws when it is reported, while an
 * unknown ad position becomes "none".
 */
namespace Anvilmarch.Game;

/// <summary>The fixed texts of the analytics contract. They are never localised.</summary>
public sealed partial class SDK_OVK
{
    /// <summary>
    /// Used by TrackChange for money and diamonds alike.
    /// </summary>
    private readonly Dictionary<ResourceChange, string> _resourceReason = new()
    {
        [ResourceChange.Obtain] = "获得",
        [ResourceChange.Consume] = "消耗",
    };

    /// <summary>
    /// Each MoneyChange member needs a line here; a new one without it makes Track_MoneyChange
    /// throw a KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<MoneyChange, string> _moneyReason = new()
    {
        [MoneyChange.SellProduct] = "完成顾客订单-销售掉商品",
        [MoneyChange.WatchInvestor] = "观看Investor激励视频",
        [MoneyChange.WatchBigBuyer] = "观看Big buyer激励视频",
        [MoneyChange.CompleteTask] = "完成任务",
        [MoneyChange.GetPassportAward] = "领取发展基金（成长通行证）奖励",
        [MoneyChange.BuyAdvanceGift] = "购买高级礼包",
        [MoneyChange.UpLevBuilding] = "升级物件",
        [MoneyChange.BuyMoney] = "商场购买时间货币",
        [MoneyChange.offlinereward] = "离线收益",
        [MoneyChange.BuyPassport] = "购买战令特权",
        [MoneyChange.CompleteTaskProgress] = "完成里程碑任务",
        [MoneyChange.MoneyGuide] = "新手引导购买商场金币",
    };

    /// <summary>
    /// Kept apart from the money texts because the same member name can have another text: BuyMoney
    /// reads differently in the two tables.
    /// </summary>
    private readonly Dictionary<DiamondChange, string> _diamondReason = new()
    {
        [DiamondChange.CompleteTaskProgress] = "完成里程碑任务",
        [DiamondChange.PlayerLevelUp] = "玩家等级提升奖励",
        [DiamondChange.GoToNewMap] = "进入新章节奖励",
        [DiamondChange.GetPassportAward] = "领取发展基金（成长通行证）奖励",
        [DiamondChange.BuyAdvanceGift] = "购买高级礼包",
        [DiamondChange.BuyMoney] = "购买时间货币",
        [DiamondChange.BuyDiamond] = "直购钻石",
        [DiamondChange.WatchAD] = "观看视频",
        [DiamondChange.CompleteTask] = "完成任务",
        [DiamondChange.BuyPassport] = "购买战令特权",
        [DiamondChange.SystemCompensation] = "系统补偿",
    };

    /// <summary>Whether a currency was gained or spent.</summary>
    public enum ResourceChange
    {
        /// <summary>
        /// Starting at 1 leaves 0, the default of an unset value, without a text, so it fails at
        /// the lookup and is not reported as a gain.
        /// </summary>
        Obtain = 1,
        Consume,
    }

    /// <summary>Why the player's money changed.</summary>
    public enum MoneyChange
    {
        /// <summary>
        /// The numbers do not match those of DiamondChange: CompleteTask is 4 here and 9 there.
        /// Never cast one to the other.
        /// </summary>
        SellProduct = 1,
        WatchInvestor,
        WatchBigBuyer,
        CompleteTask,
        GetPassportAward,
        BuyAdvanceGift,
        UpLevBuilding,
        BuyMoney,
        offlinereward,
        BuyPassport,
        CompleteTaskProgress,
        MoneyGuide,
    }

    /// <summary>Why the player's diamonds changed.</summary>
    public enum DiamondChange
    {
        /// <summary>
        /// Begins at 1 for the same reason as ResourceChange.
        /// </summary>
        CompleteTaskProgress = 1,
        PlayerLevelUp,
        GoToNewMap,
        GetPassportAward,
        BuyAdvanceGift,
        BuyMoney,
        BuyDiamond,
        WatchAD,
        CompleteTask,
        BuyPassport,
        SystemCompensation,
    }

    /// <summary>
    /// Matches the key exactly. The fallback keeps an ad report going out when a position has no
    /// text yet.
    /// </summary>
    private static string AdPositionText(string key) => key switch
    {
        AdPositions.DoubleIncome => "常驻 - 双倍收益",
        AdPositions.OfflineEarnings => "离线收益",
        AdPositions.CashOffer => "右侧奖励 - 一笔现金",
        AdPositions.SecondOffer => "右侧奖励 - 清空货架",
        AdPositions.ThirdOffer => "右侧奖励 - 装满货架",
        AdPositions.ShopDiamonds => "商店看视频得钻石",
        AdPositions.ShopChest => "商店看视频得经理碎片",
        AdPositions.ShopMoney => "商店新手引导得金币",
        _ => "none",
    };
}
