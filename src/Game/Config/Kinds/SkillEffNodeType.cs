namespace Anvilmarch.Game;

/// <summary>Whom a skill's effect is attached to.</summary>
public enum SkillEffNodeType
{
    None = 0,
    Myself = 1,
    Target = 2,
}
