namespace Anvilmarch.Engine;

/// <summary>What a finger did in this step.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
