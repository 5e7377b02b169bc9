namespace Anvilmarch.Game;

/// <summary>One chain for each kind of achievement that the table has steps for.</summary>
public sealed class AchievementSaveData : QSaveData
{
    public Dictionary<AchievementsType, AchievementData> achievementList = [];
}
