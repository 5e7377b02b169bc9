namespace Anvilmarch.Game;

/// <summary>The place of a skill among the three of a branch row.</summary>
public enum MapSkillNode
{
    Left = 0,
    Mid = 1,
    Right = 2,
}
