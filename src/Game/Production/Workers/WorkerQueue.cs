namespace Anvilmarch.Game;

/// <summary>The kind of worker that stands in a belt's queue.</summary>
public enum WorkerQueue
{
    collect = 0,
    Carry = 1,
}
