namespace Anvilmarch.Game;

/// <summary>Whether a tutorial step is forced on a new player or started by an event.</summary>
public enum GuideType
{
    force = 0,
    trigger = 1,
}
