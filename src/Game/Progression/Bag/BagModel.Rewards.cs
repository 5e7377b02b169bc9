/*
 * Turns reward ids into amounts per item id. A row of type all gives every item it lists, a random
 * one gives a single item drawn by weight, and PushAmount parses each amount and turns minutes of
 * income into money. The draw is made anew on each call, so grant and display must share one
 * result.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>The plain expansion of rewards: no fragment filter, and no exchange of what is already owned.</summary>
public sealed partial class BagModel
{
    public static Dictionary<int, QelNumber> GetRewardPropDic(List<int> _list)
    {
        Dictionary<int, QelNumber> amounts = [];
        foreach (var row in _list.Select(Reward.Get))
        {
            if (row?.type == RewardType.all)
            {
                foreach (var (itemId, count) in row.reward)
                    PushAmount(itemId, count, amounts);
            }
            else if (row?.type == RewardType.random)
            {
                var itemId = GetRandomID(row.weight);
                // The drawn id must also be a key of row.reward, or the indexer throws.
                PushAmount(itemId, row.reward[itemId], amounts);
            }
        }

        return amounts;
    }

    public static void PropItemPushDic(string itemID, string count, Dictionary<int, QelNumber> dic) =>
        PushAmount(int.Parse(itemID, CultureInfo.InvariantCulture), count, dic);

    /// <summary>A key drawn in proportion to its weight; 0 when no weight is positive.</summary>
    public static int GetRandomID(Dictionary<int, int> weightDic) =>
        Weights.KeyReaching(weightDic, Chance.Range(0, Weights.Total(weightDic)) + 1);

    private static void PushAmount(int itemId, string count, Dictionary<int, QelNumber> amounts)
    {
        var amount = QTools.CreateQelNumber(count);
        if (itemId != ItemIds.IncomeMinutes)
        {
            amounts.AddAmount(itemId, amount);
            return;
        }

        // 10 minutes at 50 a minute with a factor of 2 become 1000 Money, fixed at the rates of
        // this moment.
        var income = Income.PerMinute() * Models.Get<GlobalBuffModel>().GetAllEarnsingRate();
        amounts.AddAmount(ItemIds.Money, amount * income);
    }
}
