namespace Anvilmarch.Game;

/// <summary>What a season-pass task counts.</summary>
public enum PassportTaskType
{
    none = 0,
    battle = 1,
    resources = 2,
    weapon = 3,
    produce = 4,
    upgrade = 5,
    chest = 6,
}
