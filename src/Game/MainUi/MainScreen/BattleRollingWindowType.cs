namespace Anvilmarch.Game;

/// <summary>The kind of a news-ticker message; higher kinds are shown first.</summary>
public enum BattleRollingWindowType
{
    EnemyComing,
    WoodProduction,
    OreProduction,
    GemProduction,
    BossDead,
    BossRunAway,
    BossComing,
}
