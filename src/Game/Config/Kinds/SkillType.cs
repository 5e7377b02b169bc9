namespace Anvilmarch.Game;

/// <summary>The shape of a skill's hit.</summary>
public enum SkillType
{
    none = 0,
    melee = 1,
    circle = 2,
    sector = 3,
    bullet = 4,
    slash = 5,
    magic = 6,
    remoteMelee = 7,
    square = 8,
}
