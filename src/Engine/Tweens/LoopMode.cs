namespace Anvilmarch.Engine;

/// <summary>Where each further round of a looping tween begins.</summary>
public enum LoopMode
{
    /// <summary>At the first round's start.</summary>
    Restart,

    /// <summary>At the last round's end, adding the same change again. Sequences always restart.</summary>
    Incremental,
}
