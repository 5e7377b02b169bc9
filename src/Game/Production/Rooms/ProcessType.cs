namespace Anvilmarch.Game;

/// <summary>What a station puts out.</summary>
public enum ProcessType
{
    none = 0,
    material = 1,
    weapon = 2,
}
