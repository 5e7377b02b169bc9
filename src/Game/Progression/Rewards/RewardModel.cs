/*
 * Turns reward ids into items in the bag. OnGainReward expands the rows with GetRewardPropDic,
 * converts the sum with AddProduct, shows the result and then fills the bag. The two middle steps
 * can be called alone, as neither touches the bag. Amounts travel as a dictionary by item id, in
 * which repeated items add up. Conversion comes after summing, so ownership is judged once per
 * item and before this grant reaches the bag.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>The central grant: expands reward rows, exchanges what is already owned and fills the bag.</summary>
public static class RewardModel
{
    /// <summary>
    /// A list of one id is not empty, so the null of the list overload cannot occur here.
    /// </summary>
    public static Dictionary<int, QelNumber> OnGainReward(
        int id, bool needShow = true, PlayerLevelViewType type = PlayerLevelViewType.Reward) =>
        OnGainReward([id], needShow, type)!;

    /// <summary>Returns what was granted, or null for an empty list. The type changes nothing.</summary>
    public static Dictionary<int, QelNumber>? OnGainReward(
        List<int>? _dic, bool needShow = true, PlayerLevelViewType type = PlayerLevelViewType.Reward)
    {
        if (_dic is not { Count: > 0 })
        {
            Log.Error("奖励dic为空");
            return null;
        }

        var granted = AddProduct(GetRewardPropDic(_dic));
        if (needShow && granted.Count > 0)
            RewardMaps.Show(granted);
        Models.Get<BagModel>().AddItemByIdDic(granted, false);
        return granted;
    }

    /// <summary>Expands reward rows without granting them; each random row makes its own draw.</summary>
    public static Dictionary<int, QelNumber> GetRewardPropDic(List<int> _list)
    {
        Dictionary<int, QelNumber> amounts = [];
        // An id listed twice expands twice, and an unknown id is logged and skipped while the rest
        // still count. Random rows draw afresh on each call, so a grant made later by id need not
        // match a result shown from here.
        foreach (var id in _list)
        {
            if (Reward.Get(id) is { } row)
                Expand(row, amounts);
            else
                Qel.Log($"奖励id找不到{id}");
        }

        return amounts;
    }

    public static Dictionary<int, QelNumber> AddProduct(int _id, string _nums) =>
        AddProduct(new() { [_id] = QTools.CreateQelNumber(_nums) });

    /// <summary>Turns minutes of income into money and owned packs into diamonds; drops what is only for show.</summary>
    public static Dictionary<int, QelNumber> AddProduct(Dictionary<int, QelNumber> _dic)
    {
        Dictionary<int, QelNumber> products = [];
        foreach (var (itemId, amount) in _dic)
        {
            var item = Prop.Require(itemId);
            // A tcoin amount counts minutes: 30 of them at an income of 200 per minute add 6000 to
            // the money already in the result.
            if (item.type == PropItemType.tcoin)
                products.AddAmount(ItemIds.Money, amount * Income.PerMinute());
            else if (IsAlreadyOwned(item))
                products.AddAmount(ItemIds.Diamond, QTools.CreateQelNumber(item.exchange));
            else if (!IsOnlyForShow(item))
                products.AddAmount(itemId, amount);
        }

        return products;
    }

    /// <summary>A weighted key; the draw includes both ends, so the first key has one outcome more than its weight.</summary>
    public static int GetRandomID(Dictionary<int, int> weightDic) =>
        Weights.KeyReaching(weightDic, Chance.Range(0, Weights.Total(weightDic) + 1));

    private static void Expand(Reward row, Dictionary<int, QelNumber> amounts)
    {
        // Works on a copy, because the piggy bank's current coins replace the diamond amount below
        // and must not be written into the reward row.
        var cells = new Dictionary<int, string>(row.reward);
        if ((RewardID)row.id is >= RewardID.PiggyBank1 and <= RewardID.PiggyBank4)
            cells[ItemIds.Diamond] = Models.Get<PiggyBankModel>().GetCurProgressCoins().ToString(CultureInfo.InvariantCulture);

        // A row of type all gives each cell, a random row gives one, and other types add nothing.
        // The drawn id must be a key of the row's reward, or the lookup throws.
        if (row.type == RewardType.all)
        {
            foreach (var (itemId, text) in cells)
                amounts.AddAmount(itemId, QTools.CreateQelNumber(text));
        }
        else if (row.type == RewardType.random && Draw(row) is { } drawn)
            amounts.AddAmount(drawn, QTools.CreateQelNumber(cells[drawn]));
    }

    /// <summary>
    /// Null comes only from a box in the shop's list for the player's level, when no manager in it
    /// has a room. Other rows use their weights as they stand, and give 0 if none is positive.
    /// </summary>
    private static int? Draw(Reward row) => FragmentBox.Is(row) ? FragmentBox.Draw(row) : GetRandomID(row.weight);

    /// <summary>
    /// The elite passport is the one showicon that stays in a grant.
    /// </summary>
    private static bool IsOnlyForShow(Prop item) =>
        item.type is PropItemType.tbulb or PropItemType.bulb
        || (item.type == PropItemType.showicon && item.id != ItemIds.PassportElite);

    /// <summary>
    /// An owned item is swapped for its exchange value once, whatever its amount. Among the
    /// income_buff items only the fortune cat can count as owned.
    /// </summary>
    private static bool IsAlreadyOwned(Prop item) => item.type switch
    {
        PropItemType.noads => Models.Get<GlobalBuffModel>().IsFreeAds(),
        PropItemType.income_buff => item.id == ItemIds.FortuneCat && IsAnimalOwned(item.id),
        PropItemType.offline_buff => IsAnimalOwned(item.id),
        PropItemType.showicon => item.id == ItemIds.PassportElite
            && Models.Get<PassportModel>().warOrderData.PrivilegeType > PassportType.Free,
        _ => false,
    };

    private static bool IsAnimalOwned(int itemId)
    {
        var shop = Models.Get<ShopModel>();
        // The gift bundle counts as owning any animal; an item without a shop row of its own can
        // be owned only that way.
        return shop.CheckIsPurchase(ShopIds.AnimalGift) || (ShopRowOf(itemId) is { } row && shop.CheckIsPurchase(row));
    }

    private static int? ShopRowOf(int animal) => animal switch
    {
        ItemIds.FortuneCat => ShopIds.FortuneCat,
        ItemIds.AnimalCat => ShopIds.AnimalCat,
        ItemIds.AnimalDog => ShopIds.AnimalDog,
        ItemIds.AnimalOwl => ShopIds.AnimalOwl,
        ItemIds.AnimalHorse => ShopIds.AnimalHorse,
        _ => null,
    };
}
