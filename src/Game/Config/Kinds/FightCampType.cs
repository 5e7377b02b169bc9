namespace Anvilmarch.Game;

/// <summary>The side a fighter is on.</summary>
public enum FightCampType
{
    Soldier = 0,
    Enemy = 1,
}
