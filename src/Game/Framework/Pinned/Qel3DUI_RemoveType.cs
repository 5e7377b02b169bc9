namespace Anvilmarch.Game;

/// <summary>When a pinned widget goes: with its object, at its owner's word, or after a time.</summary>
public enum Qel3DUI_RemoveType
{
    byObject = 0,
    manual = 1,
    time = 2,
}
