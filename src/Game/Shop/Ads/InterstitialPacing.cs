/*
 * Decides for SDK_Ads whether an interstitial may show now. Refusal runs its checks in order and
 * returns the log line of the first that fails. Limits come from Switch and Tuned, which prefer a
 * usable remote value and fall back on GameBaseConfig.
 */
namespace Anvilmarch.Game;

/// <summary>The checks that keep interstitials rare. Remote tuning overrides each configured value.</summary>
public static class InterstitialPacing
{
    /// <summary>The log line of the first check that forbids an interstitial now; null when one may show.</summary>
    public static string? Refusal(long secondsSinceInterstitial, long secondsSinceRewardedAd)
    {
        var remote = Models.Get<PlayerModel>().onlineData;
        if (!IsSwitchedOn(remote))
            return "插屏开关关闭";

        if (Models.Get<GlobalBuffModel>().IsFreeAds())
            return "已开启免广告,不显示插屏";

        // This gap is in seconds, while the two limits below are in minutes. A wait exactly equal
        // to the limit is enough.
        if (Tuned("adgap", remote.adgap) > secondsSinceInterstitial)
            return "插屏间隔时间未到";

        if (QuietMinutesAfterRewardedAd(remote) * QelTimeTools.SecondsPerMinute > secondsSinceRewardedAd)
            return "距离上次视频展示未到5分钟";

        var wholeMinutesPlayed = QelSDK.Ins.sdkSaveData.allPlayTime / QelTimeTools.SecondsPerMinute;
        if (Tuned("adstarttime", remote.adstarttime) > wholeMinutesPlayed)
            return "未达到插屏累计在线时长触发时间";

        var guide = Models.Get<GuideModel>();
        return guide.InTriggerGuideRunning() || guide.IsNeedForceGuide() ? "新手引导中,不显示插屏" : null;
    }

    private static float QuietMinutesAfterRewardedAd(OnlineArgClass remote)
    {
        var minutes = Tuned("adgap_after_adv", remote.adgap_after_adv);
        // Players who have bought nothing wait half as long: 5 minutes become 2.5, which the
        // caller turns into 150 seconds.
        return Models.Get<ShopModel>().GetAllIAPMoney() == 0 ? minutes / 2 : minutes;
    }

    /// <summary>
    /// Only Android and iOS have a switch; other platforms count as on. The key spellings must
    /// match the configuration table.
    /// </summary>
    private static bool IsSwitchedOn(OnlineArgClass remote) => Device.Platform switch
    {
        PlatformKind.Android => Switch("insert_ad_swtich", remote.insert_ad_swtich),
        PlatformKind.Ios => Switch("insert_ad_swtich_ios", remote.insert_ad_swtich_ios),
        _ => true,
    };

    /// <summary>A remote 2 or -1 leaves the decision to the table.</summary>
    private static bool Switch(string key, string? remote) =>
        (OnlineArgClass.AsInt(remote) is { } value and not (2 or -1) ? value : GameBaseConfig.Int(key)) != 0;

    private static float Tuned(string key, string? remote) => OnlineArgClass.AsFloat(remote) ?? GameBaseConfig.Float(key);
}
