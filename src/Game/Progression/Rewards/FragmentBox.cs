namespace Anvilmarch.Game;

/// <summary>The draw of the shop's manager boxes, which leaves out managers who have no room in the scene.</summary>
public static class FragmentBox
{
    private const int TopQuality = 3;

    public static bool Is(Reward row) => PlayerLevel.Require(Models.Get<PlayerModel>().level).shopBox.Contains(row.id);

    /// <summary>The fragment drawn, or null when none of the box's managers has a room.</summary>
    public static int? Draw(Reward box)
    {
        var weights = Narrow(box.weight, CanDrop);
        if (weights.Count == 0)
            return null;

        var fragment = RewardModel.GetRandomID(weights);
        if (Models.Get<ManagerModel>().GetManagerDataByPropID(fragment)?.GetConfig().Quality == TopQuality)
            Models.Get<ShopModel>().DailyManagerGiftFragSet(fragment);
        return fragment;
    }

    /// <summary>Keeps the entries that stay, and shares the weight of the others out among them.</summary>
    public static Dictionary<int, int> Narrow(Dictionary<int, int> weights, Func<int, bool> stays)
    {
        var kept = weights.Where(entry => stays(entry.Key)).ToDictionary();
        var freed = weights.Values.Sum() - kept.Values.Sum();
        if (kept.Count == 0 || freed < 1)
            return kept;

        var share = freed / kept.Count;
        var shared = kept.ToDictionary(entry => entry.Key, entry => entry.Value + share);
        if (share % kept.Count > 0)
            shared[kept.Keys.First()]++;
        return shared;
    }

    private static bool CanDrop(int itemId)
    {
        var manager = Models.Get<ManagerModel>().GetManagerIdByFragmentId(itemId);
        return manager == ManagerModel.NoManager || MainManager.Ins.productionMgr.GetProductionByManagerId(manager) is not null;
    }
}
