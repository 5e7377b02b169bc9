namespace Anvilmarch.Engine;

/// <summary>Holds each load back until a later frame than the one that asked for it.</summary>
internal sealed class LoadQueue
{
    private readonly Queue<(long Frame, Action Complete)> pending = new();

    public void Enqueue(Action complete) => pending.Enqueue((Clock.Frame, complete));

    public void CompleteDue()
    {
        while (pending.TryPeek(out var load) && load.Frame < Clock.Frame)
            Log.Guard(pending.Dequeue().Complete);
    }
}
