namespace Anvilmarch.Game;

/// <summary>The kind of a hit.</summary>
public enum Fight_Damage
{
    None = 0,
    Skill = 1,
    Crit = 2,
    FightAreaBuff = 3,
}
