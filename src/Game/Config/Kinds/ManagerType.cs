namespace Anvilmarch.Game;

/// <summary>The class of a manager.</summary>
public enum ManagerType
{
    Warrior = 0,
    Archer = 1,
    Master = 2,
}
