/*
 * Holds the player's items in two stores, counted ones in BagList and big numbers in hugeList, and
 * IsBig decides which one an item belongs to. Each AddItemById and UseItem overload passes an item
 * of the other kind on to its twin, so callers may use either number type. Spending is a negative
 * AddItemById after a check of the balance, so it saves and announces like a grant. Init must run
 * before the other instance methods because it loads bagData.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>The inventory. Every grant and every spend of the game passes through here.</summary>
public sealed partial class BagModel : QelModel
{
    private Save_BagData bagData = null!;

    public override void Init()
    {
        bagData = QSaveManager.Ins.Load<Save_BagData>();
        if (bagData.BagList.Count > 0 || bagData.hugeList.Count > 0)
            return;

        // The starting grant, written as id and amount such as "7,500", is only for a bag with
        // nothing in either store.
        var grant = GameBaseConfig.Require("init_coin").values.Split(',');
        var itemId = int.Parse(grant[0], CultureInfo.InvariantCulture);
        AddItemById(itemId, double.Parse(grant[1], CultureInfo.InvariantCulture), isSendMsg: false);
    }

    public void Save() => QSaveManager.Ins.Save(bagData);

    /// <summary>The amount held of a counted item; big-number items are never found here.</summary>
    public double GetItemCount(int itemId) => bagData.BagList.TryGetValue(itemId, out var item) ? item.count : 0;

    /// <summary>A copy of the balance of a big-number item.</summary>
    public QelNumber GetHugeItemCount(int itemId) =>
        bagData.hugeList.TryGetValue(itemId, out var balance) ? new QelNumber(balance) : new QelNumber();

    public double GetDiamondCount() => GetItemCount(ItemIds.Diamond);

    public QelNumber GetMoneyCount() => GetHugeItemCount(ItemIds.Money);

    public QelNumber GetMedalCount() => GetHugeItemCount(ItemIds.Medal);

    /// <summary>
    /// isSave governs only a change to an entry already held; a new entry is saved at once. A loss
    /// on an item that is not held stores nothing.
    /// </summary>
    public void AddItemById(int itemId, double count = 1, bool showReward = false, bool isSave = true, bool isSendMsg = true)
    {
        if (IsBig(itemId))
            AddItemById(itemId, QTools.CreateQelNumber(count), false, isSave, isSendMsg);
        else
        {
            if (bagData.BagList.ContainsKey(itemId))
                ChangeItemCount(itemId, count, isSave);
            else if (count > 0)
            {
                bagData.BagList.Add(itemId, new Save_ItemData { id = itemId, count = count });
                Save();
            }

            if (isSendMsg)
                ItemMessageNotification(itemId, count);
        }

        if (showReward)
            RewardMaps.Show(new() { [itemId] = QTools.CreateQelNumber(count) });
    }

    public void AddItemById(int itemId, QelNumber count, bool showReward = false, bool isSave = true, bool isSendMsg = true)
    {
        // The overloads cannot pass an item back and forth, since each hands over on the opposite
        // answer of IsBig. The reward is shown at the end of this method, so the inner call gets
        // false for showReward.
        if (!IsBig(itemId))
            AddItemById(itemId, ToCount(count), false, isSave, isSendMsg);
        else
        {
            if (bagData.hugeList.ContainsKey(itemId))
                ChangeItemCount(itemId, count, isSave);
            else if (count.Value > 0)
            {
                bagData.hugeList.Add(itemId, new QelNumber(count));
                Save();
            }

            if (isSendMsg)
                ItemMessageNotification(itemId, count);
        }

        if (showReward)
            RewardMaps.Show(new() { [itemId] = new QelNumber(count) });
    }

    /// <summary>
    /// The reward is expanded once, so a random row shows the same item that was granted.
    /// </summary>
    public void AddItemByRewardId(List<int> _list, bool showReward = false) =>
        AddItemByIdDic(GetRewardPropDic(_list), showReward);

    public void AddItemByIdDic(
        Dictionary<int, double>? dic = null, Dictionary<int, QelNumber>? dicF = null, bool showReward = false)
    {
        foreach (var (itemId, count) in dic ?? [])
            AddItemById(itemId, count, isSave: false);
        // Called even when dicF is null, because its single Save also covers the items added from
        // dic.
        AddItemByIdDic(dicF ?? [], showReward: false);
        if (!showReward)
            return;

        // A new dictionary keeps the entries merged from dic out of the caller's dicF.
        var shown = new Dictionary<int, QelNumber>(dicF ?? []);
        foreach (var (itemId, count) in dic ?? [])
            shown.AddAmount(itemId, QTools.CreateQelNumber(count));
        RewardMaps.Show(shown);
    }

    public void AddItemByIdDic(Dictionary<int, QelNumber> dic, bool showReward = false)
    {
        foreach (var (itemId, count) in dic)
            AddItemById(itemId, count, isSave: false);
        Save();
        if (showReward)
            RewardMaps.Show(dic);
    }

    /// <summary>Spends the amount, whatever its sign, if that much is held.</summary>
    public bool UseItem(int itemId, double count = 1, bool isUse = true)
    {
        var price = Math.Abs(count);
        if (IsBig(itemId))
            return UseItem(itemId, QTools.CreateQelNumber(price), isUse);
        // Holding exactly the price is enough: 10 held pays 10 and leaves nothing.
        if (price > GetItemCount(itemId))
            return false;

        AddItemById(itemId, -price);
        return true;
    }

    /// <summary>Spends the amount, whatever its sign, if that much is held.</summary>
    public bool UseItem(int itemId, QelNumber count, bool isUse = true)
    {
        // A new number, because its sign is turned below and the caller's count must stay as it
        // was.
        var price = new QelNumber(Math.Abs(count.Value), count.UnitIndex);
        if (!IsBig(itemId))
            return UseItem(itemId, ToCount(price), isUse);
        if (GetHugeItemCount(itemId) < price)
            return false;

        price.Value = -price.Value;
        AddItemById(itemId, price);
        return true;
    }

    /// <summary>Spends ad coupons, if that many are held, and tells the player.</summary>
    public bool CheckCanConsumeADCoupon(int nums = 1)
    {
        if (!UseItem(ItemIds.AdCoupon, nums))
            return false;

        QelMsgTips.ShowMe(Localised.Text("ADSCARD_USED"));
        return true;
    }

    /// <summary>
    /// The flag must match the store an item was saved in, or its amount is looked for in the wrong
    /// one.
    /// </summary>
    private static bool IsBig(int itemId) => Prop.Require(itemId).isQelNumber;

    /// <summary>2.01 × 1000 is 2009.9999999999998 in binary; fifteen digits give the whole number back.</summary>
    private static double ToCount(QelNumber amount) =>
        double.Parse(amount.ToDouble().ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private void ChangeItemCount(int itemId, double count, bool isSave = true)
    {
        // The item must already be in BagList, or the indexer throws. An entry at zero or below is
        // removed, and GetItemCount then reports 0.
        var item = bagData.BagList[itemId];
        item.count += count;
        if (item.count <= 0)
            bagData.BagList.Remove(itemId);
        if (isSave)
            Save();
    }

    private void ChangeItemCount(int itemId, QelNumber count, bool isSave = true)
    {
        var balance = bagData.hugeList[itemId] + count;
        // Unlike a counted item, a balance of exactly zero stays as an entry, so Init does not
        // take the bag for empty once everything is spent.
        if (balance.Value < 0)
            bagData.hugeList.Remove(itemId);
        else
            bagData.hugeList[itemId] = balance;
        if (isSave)
            Save();
    }
}
