namespace Anvilmarch.Game;

/// <summary>The user segment, which scales the price of room upgrades.</summary>
public sealed partial class PlayerModel
{
    /// <summary>Remote tuning; an empty value leaves the table's in force.</summary>
    public OnlineArgClass onlineData { get; private set; } = new();

    public void SetOnlineData(OnlineArgClass ddd) => onlineData = ddd;

    public void CheckUserDynamic()
    {
        playerData.userDynamic = MoneySpent switch
        {
            > 20 => 5,
            > 5 => 4,
            > 0 => 3,
            _ => WatchesManyVideos() ? 2 : 1,
        };
        Save();
    }

    public float GetUserDynamicValue()
    {
        var (key, remote) = playerData.userDynamic switch
        {
            5 => ("users_5", onlineData.users_5),
            4 => ("users_4", onlineData.users_4),
            3 => ("users_3", onlineData.users_3),
            2 => ("users_2", onlineData.users_2),
            _ => ("users_1", onlineData.users_1),
        };
        return string.IsNullOrEmpty(remote) ? GameBaseConfig.Float(key) : OnlineArgClass.AsFloat(remote) ?? 1;
    }

    /// <summary>The price factor is the same for every facility.</summary>
    public float GetCurAllDiffRate(int facId) => GetUserDynamicValue();

    private bool WatchesManyVideos()
    {
        var threshold = OnlineArgClass.AsInt(onlineData.ads_num_trigger) ?? GameBaseConfig.Int("ads_num_trigger");
        var totals = QelSDK.Ins.sdkSaveData;
        return (float)totals.allWatchVideoTimes / totals.allLoginTimes > threshold;
    }
}
