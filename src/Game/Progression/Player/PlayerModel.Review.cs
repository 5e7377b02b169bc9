namespace Anvilmarch.Game;

/// <summary>When the player is asked to rate the game.</summary>
public sealed partial class PlayerModel
{
    private const int SecondsBetweenReviews = 2 * QelTimeTools.SecondsPerDay;

    /// <summary>Reaching one of these levels asks at once, however recent the last prompt.</summary>
    private static readonly int[] ReviewLevels = [8, 10, 12];

    private static readonly (string Key, Func<bool> IsReached)[] ReviewMilestones =
    [
        ("IAP_First", () => MoneySpent > 0),
        ("IAP_30", () => MoneySpent >= 30),
        ("IAP_60", () => MoneySpent >= 60),
        ("IAP_90", () => MoneySpent >= 90),
        ("AD_15", () => QelSDK.Ins.GetAllWatchTimes() >= 15),
        ("AD_35", () => QelSDK.Ins.GetAllWatchTimes() >= 35),
        ("AD_60", () => QelSDK.Ins.GetAllWatchTimes() >= 60),
    ];

    public long lastShowReviewTime => playerData.lastShowReviewTime;

    public bool isShowReview => playerData.isShowReview;

    private static float MoneySpent => Models.Get<ShopModel>().GetAllIAPMoney();

    public void UpdateShowReviewTime()
    {
        playerData.lastShowReviewTime = QelTimeTools.CurTimestamp;
        Save();
    }

    public void SetShowReview(bool isShow)
    {
        playerData.isShowReview = isShow;
        Save();
    }

    /// <summary>Whether a rating prompt is due. A yes uses up the milestone that made it so.</summary>
    public bool CanShowEvaluateView()
    {
        if (isShowReview || QelTimeTools.CurTimestamp - lastShowReviewTime < SecondsBetweenReviews)
            return false;

        var used = playerData.dic_showReviewRecord!;
        foreach (var (key, isReached) in ReviewMilestones)
        {
            if (used.GetValueOrDefault(key) != 0 || !isReached())
                continue;

            used[key] = 1;
            Save();
            return true;
        }

        return false;
    }
}
