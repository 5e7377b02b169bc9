namespace Anvilmarch.Game;

/// <summary>Works on amounts by item, which list their items in the order of first arrival.</summary>
public static class RewardMaps
{
    public static void AddAmount(this Dictionary<int, QelNumber> amounts, int itemId, QelNumber amount) =>
        amounts[itemId] = amounts.TryGetValue(itemId, out var sum) ? sum + amount : QTools.CreateQelNumber(amount);

    /// <summary>Opens the pop-up of rewards received.</summary>
    public static void Show(Dictionary<int, QelNumber> amounts) =>
        QelUIManager.Ins.PushQelPanel<CommonAwardView>(new CommonAwardView_Data { itemList = amounts }, true);

    /// <summary>Adds one tile for each item to a list that lays them out.</summary>
    public static void AddTiles(Dictionary<int, QelNumber> amounts, SceneObject list)
    {
        foreach (var (itemId, amount) in amounts)
            ListCells.Add<CommonPropItem>(list, tile => tile.UpdateUI(itemId, amount.ToString()));
    }
}
