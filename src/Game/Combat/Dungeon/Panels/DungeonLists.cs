namespace Anvilmarch.Game;

/// <summary>Fills the rows of the dungeon's panels with copies of an item template, once that has loaded.</summary>
internal static class DungeonLists
{
    public static void Fill<T>(this QelUIPanel panel, SceneObject list, string template, List<T> entries, Action<SceneObject, T> show) =>
        QelResManager.Ins.LoadUIPrefabOrigin(template, loaded =>
        {
            if (!panel.IsAlive())
                return;
            foreach (var entry in entries)
                show(loaded.Instantiate(list), entry);
        });

    /// <returns>The items of the reward.</returns>
    public static List<int> FillWithReward(this QelUIPanel panel, SceneObject list, int rewardId)
    {
        var items = RewardModel.GetRewardPropDic([rewardId]).ToList();
        panel.Fill(list, nameof(CommonPropItem), items, (tile, item) => tile.Require<CommonPropItem>().UpdateUI(item.Key, item.Value.ToString()));
        return items.ConvertAll(item => item.Key);
    }
}
