namespace Anvilmarch.Game;

/// <summary>Works on amounts by item, which list their items in the order of first arrival.</summary>
public static class RewardMaps
{
    public static void AddAmount(this Dictionary<int, QelNumber> amounts, int itemId, QelNumber amount) =>
        amounts[itemId] = amounts.TryGetValue(itemId, out var sum) ? sum + amount : QTools.CreateQelNumber(amount);

    /// <summary>Opens the pop-up of rewards received; a grant of nothing opens none.</summary>
    public static void Show(Dictionary<int, QelNumber> amounts)
    {
        if (amounts.Count > 0)
            QelUIManager.Ins.PushQelPanel<CommonAwardView>(new CommonAwardView_Data { itemList = amounts }, true);
    }

    /// <summary>Fills a list that lays out its children with one tile for each item.</summary>
    public static void ShowTiles(Dictionary<int, QelNumber> amounts, SceneObject list) =>
        ListCells.Fill<CommonPropItem, KeyValuePair<int, QelNumber>>(
            list, amounts, (tile, item) => tile.UpdateUI(item.Key, item.Value.ToString()));
}
