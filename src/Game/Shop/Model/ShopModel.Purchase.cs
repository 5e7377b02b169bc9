/*
 * Takes a shop row from request to recorded sale. Real-money rows go to the store service and
 * finish when it answers; other rows are charged on the spot from diamonds or free ad counts. Both
 * routes meet in OnPurchaseSuccess, which grants the rewards, saves, notifies and reports. Values
 * that describe the state before the sale, such as the first-payment flag, are read ahead of the
 * step that changes them, and that order must be kept.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Charging for a row, granting it and recording the sale.</summary>
public sealed partial class ShopModel
{
    /// <summary>The order text of the latest real-money purchase.</summary>
    private string _tradeStr = "";

    /// <summary>Buys a row. The callback runs only once it has been granted, recorded and saved.</summary>
    public void Purchase(int id, Action? callback = null, bool needShow = true, int nums = 1)
    {
        if (Shop.Get(id) is not { } row)
        {
            Qel.LogError("商店配置表不存在", id);
            return;
        }

        // A row at its limit ends the call silently: nothing is charged or reported, and the
        // callback does not run.
        if (CheckIsPurchaseLimit(id))
            return;

        if (row.costId == ShopItemType.pay)
        {
            // The quantity is not passed on, so a real-money purchase grants one unit whatever
            // nums says.
            BeginPayment(id, paid => OnPurchaseSuccess(id, paid, callback, needShow));
        }
        else if (TryCharge(row, nums))
        {
            OnPurchaseSuccess(id, true, callback, needShow, nums);
        }
    }

    /// <summary>
    /// Despite its name it also handles a failed payment, which is only counted and reported.
    /// </summary>
    public void OnPurchaseSuccess(int id, bool isSuccess, Action? callback, bool needShow, int nums = 1)
    {
        var row = Shop.Require(id);
        // Granting a real-money row clears this flag, so it is copied first for the result report
        // below.
        var hadNeverPaid = shopData.IsFirstPay;
        if (isSuccess)
        {
            Grant(row, needShow, nums);
            // Saved before the callback and the event, so whatever they start finds the sale
            // already stored.
            Save();
            callback?.Invoke();
            Bus.TriggerEvent(Q_ShopBuyItem, id);
            SpareClosingAds();
        }
        else
        {
            QelSDK.Ins.TotalPayFailTimes(1);
        }

        if (row.costId == ShopItemType.pay)
            QelSDK.Ins.Track_PayResult(id, _tradeStr, isSuccess, isSuccess && hadNeverPaid);

        QelSDK.Ins.Track_BuyItem(id, isSuccess);
    }

    /// <summary>The diamonds that a row lists, as opposed to those paid in exchange for items already owned.</summary>
    public int GetExchangeDiamond(int id) =>
        Shop.Require(id).reward
            .SelectMany(rewardId => Reward.Require(rewardId).reward)
            .Where(entry => Prop.Require(entry.Key).type == PropItemType.token)
            .Sum(entry => int.Parse(entry.Value, CultureInfo.InvariantCulture));

    private void BeginPayment(int id, Action<bool> done)
    {
        // The same text goes into the payment request and its result, which lets analytics match
        // the two.
        _tradeStr = string.Create(CultureInfo.InvariantCulture, $"{id}{Device.Model}{Clock.UtcNow:G}");
        QelSDK.Ins.Track_Pay(id, _tradeStr);
        if (World.Current.Host.Service<IPurchaseService>() is { } store)
        {
            store.Begin(id, done);
        }
        else
        {
            // With no store the payment takes the ordinary failure route, so it is still counted
            // and reported.
            done(false);
        }
    }

    /// <summary>
    /// A free row is tested first, so no diamonds are taken for it. Real-money rows do not come
    /// this way, and any other cost kind passes without a charge.
    /// </summary>
    private bool TryCharge(Shop row, int nums) => row.costId switch
    {
        ShopItemType.gems => CheckCanGetFree(row.id) || TrySpendDiamonds(row, nums),
        ShopItemType.video => TrySpendFreeCount(row.id),
        _ => true,
    };

    private static bool TrySpendDiamonds(Shop row, int nums)
    {
        if (Models.Get<BagModel>().UseItem(ItemIds.Diamond, row.DiamondCost(nums)))
            return true;

        // A refused charge never reaches OnPurchaseSuccess, so the failed attempt is reported
        // here.
        QelMsgTips.ShowMe(Localised.Text("NOGEMS"));
        QelSDK.Ins.Track_BuyItem(row.id, false);
        return false;
    }

    private bool TrySpendFreeCount(int id)
    {
        if (!CheckADProductCanPurchase(id))
            return false;

        // This also saves and announces the new count, before the reward is granted.
        AddFreeNums(id, -1);
        return true;
    }

    private void Grant(Shop row, bool needShow, int nums)
    {
        // Read before the grant and the purchase record, either of which could change the answer;
        // the reports below need it as it was when the row was charged.
        var wasFree = CheckCanGetFree(row.id);
        var gained = RewardModel.OnGainReward(RewardsOf(row, nums), needShow, GrantTypeOf(row)) ?? [];
        OnPurchaseSuccessRecordUpdate(row.id, 1);
        if (row.costId == ShopItemType.pay)
        {
            Models.Get<GlobalBuffModel>().ResetAllBuff();
            Bus.TriggerEvent(Q_UpdateAllPrice);
            RecordPayment(row);
        }
        else if (row.costId == ShopItemType.gems && !wasFree)
        {
            PurchaseReports.DiamondsSpent(row.DiamondCost(nums));
        }

        PurchaseReports.Gains(row, gained, wasFree);
    }

    private void RecordPayment(Shop row)
    {
        // A price of 4.99 becomes 499 cents. The comparison comes before the maximum is raised,
        // and a payment equal to the old maximum does not count as largest.
        var cents = row.costPrice * 100;
        var isFirst = shopData.IsFirstPay;
        var isLargest = cents > shopData.MaxPayment;
        shopData.IsFirstPay = false;
        shopData.MaxPayment = Math.Max(shopData.MaxPayment, cents);
        PurchaseReports.Payment(row, cents, isFirst, isLargest);
    }

    /// <summary>
    /// Rewards 7 and 8 bought twice give 7, 8, 7, 8. For a plain box the first reward number is an
    /// index into the boxes of the player's level. Manager boxes take their contents from the level
    /// and ignore the quantity.
    /// </summary>
    private static List<int> RewardsOf(Shop row, int nums)
    {
        if (row.IsManagerBox())
            return GetManagerBoxReward(row.id);

        List<int> perUnit = row.type == ShopType.boxes
            ? [PlayerLevel.Require(Models.Get<PlayerModel>().level).shopBox[row.reward[0]]]
            : [.. row.reward];
        return [.. Enumerable.Repeat(perUnit, nums).SelectMany(ids => ids)];
    }

    private static List<int> GetManagerBoxReward(int id)
    {
        var level = PlayerLevel.Require(Models.Get<PlayerModel>().level);
        var contents = ManagerBoxContents.Of(id, level);
        // Qualities count from 1. The text 1:2|3:1,50:1 gives the level's box at index 0 twice,
        // the one at index 2 once, and reward 50 once.
        return
        [
            .. contents.Fragments.SelectMany(entry => Enumerable.Repeat(level.shopBox[entry.Quality - 1], entry.Count)),
            .. contents.Extras.SelectMany(entry => Enumerable.Repeat(entry.RewardId, entry.Count)),
        ];
    }

    /// <summary>
    /// Payment is tested first, so a box bought with real money is shown as a shop purchase, not as
    /// a manager box opening.
    /// </summary>
    private static PlayerLevelViewType GrantTypeOf(Shop row)
    {
        if (row.costId == ShopItemType.pay)
            return PlayerLevelViewType.ShopPurchase;

        return row.type == ShopType.boxes && !row.IsManagerBox() ? PlayerLevelViewType.Manager : PlayerLevelViewType.Reward;
    }

    /// <summary>
    /// Runs after every successful purchase, free and ad rows included, not just after real-money
    /// ones.
    /// </summary>
    private static void SpareClosingAds()
    {
        ShopView.showInterAd.Clear();
        PiggyBankView.showInterAd.Clear();
        FreeAdsView.showInterAd.Clear();
        PassportView.showInterAd.Clear();
    }
}
