namespace Anvilmarch.Game;

/// <summary>The tiers of the season pass. Each also opens the reward tracks below it.</summary>
public enum PassportType
{
    Free = 1,
    Expert,
    Elite,
}
