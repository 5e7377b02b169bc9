namespace Anvilmarch.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Wake,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Paused,
    Unpaused,
    FocusLost,
    FocusGained,
    Quit,
}
