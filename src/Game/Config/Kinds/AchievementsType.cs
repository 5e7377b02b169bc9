namespace Anvilmarch.Game;

/// <summary>What an achievement chain counts.</summary>
public enum AchievementsType
{
    none = 0,
    coin = 1,
    passlevel = 2,
    ads = 3,
    playerlevel = 4,
    progress = 5,
}
