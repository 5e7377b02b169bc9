namespace Anvilmarch.Game;

/// <summary>The player's level and chapter, and what they have been asked and offered.</summary>
public sealed class Save_PlayerData : QSaveData
{
    public int level;
    public int exp;
    public int curChapter;
    public int feedbackId = 1;
    public long lastShowReviewTime;
    public bool isShowReview; // The rating prompt has been answered.
    public Dictionary<string, int>? dic_showReviewRecord; // 1 for a rating milestone that is used up.
    public int userDynamic = 1; // The user segment, 1 to 5.
    public int useTimes; // Uses of the not-enough-money offer.
    public long lastUseTime;
}
