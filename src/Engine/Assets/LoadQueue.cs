using System.Diagnostics;

namespace Anvilmarch.Engine;

/// <summary>Holds each load back until a later frame than the one that asked for it.</summary>
internal sealed class LoadQueue
{
    private readonly Queue<(long Frame, Action Complete)> pending = new();
    private long started;

    /// <summary>How long the loads of one step may take before the rest wait for the next; none, unless set.</summary>
    public TimeSpan? Budget { get; set; }

    /// <summary>Whether the loads of this step have taken their budget, so that what is left of a load waits for the next.</summary>
    public bool IsSpent => Stopwatch.GetElapsedTime(started) > Budget;

    public void Enqueue(Action complete) => pending.Enqueue((Clock.Frame, complete));

    public void CompleteDue()
    {
        started = Stopwatch.GetTimestamp();
        while (pending.TryPeek(out var load) && load.Frame < Clock.Frame)
        {
            Log.Guard(pending.Dequeue().Complete);
            if (IsSpent)
                return;
        }
    }
}
