using System.Globalization;

namespace Anvilmarch.Content;

/// <summary>Writes reward rows with their amounts in the form that each reader expects.</summary>
public static class RewardRows
{
    /// <summary>Grants every item.</summary>
    public static Reward All(int id, params (int Item, double Amount)[] items) => new()
    {
        id = id,
        type = RewardType.all,
        reward = items.ToDictionary(entry => entry.Item, entry => AmountText(entry.Item, entry.Amount)),
    };

    /// <summary>Grants one item, drawn by weight.</summary>
    public static Reward OneOf(int id, IEnumerable<(int Item, double Amount, int Weight)> draws)
    {
        var row = new Reward { id = id, type = RewardType.random };
        foreach (var (item, amount, weight) in draws)
        {
            row.reward.Add(item, Plain(amount));
            row.weight.Add(item, weight);
        }

        return row;
    }

    private static string AmountText(int item, double amount) =>
        item is ItemIds.Money or ItemIds.Medal ? Plain(amount) + ":0" : Plain(amount);

    private static string Plain(double amount) => amount.ToString(CultureInfo.InvariantCulture);
}
