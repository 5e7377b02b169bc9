namespace Anvilmarch.Game;

/// <summary>A localised message that waits in the news ticker.</summary>
public sealed class RollingText(BattleRollingWindowType kind, string message)
{
    public readonly BattleRollingWindowType rollingType = kind;
    public string text = message;
}
