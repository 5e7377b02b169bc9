namespace Anvilmarch.Game;

/// <summary>What a facility does in its room.</summary>
public enum FacilityType
{
    none = 0,
    collect = 1,
    produce = 2,
    soldier = 3,
    strength = 4,
    attribute = 5,
}
