namespace Anvilmarch.Game;

/// <summary>The family of a weapon.</summary>
public enum WeaponType
{
    none = 0,
    sword = 1,
    bow = 2,
    wand = 3,
}
