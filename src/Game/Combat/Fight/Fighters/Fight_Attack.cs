namespace Anvilmarch.Game;

/// <summary>What a fighter is doing at the moment.</summary>
public enum Fight_Attack
{
    None = 0,
    Skill = 1,
    Idle = 2,
    Move = 3,
    Invincible = 4,
    MoveToInitPos = 5,
    Dead = 6,
}
