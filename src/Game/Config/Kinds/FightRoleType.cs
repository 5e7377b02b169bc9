namespace Anvilmarch.Game;

/// <summary>The rank of a fighter.</summary>
public enum FightRoleType
{
    Soldier = 0,
    Hero = 1,
    Monster = 2,
    EliteMonster = 3,
    Boss = 4,
    Gate = 5,
}
