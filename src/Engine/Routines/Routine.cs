/*
 * Drives a stack of step enumerators, so that a nested routine runs to its end before its caller
 * goes on. RoutineRunner calls Advance at the start and then on each Resume; a call runs steps up
 * to the next plain wait and notes the frame. Stopping only changes what IsRunning reports, and
 * the runner drops the routine after its pass.
 */
namespace Anvilmarch.Engine;

/// <summary>A piece of code that spans frames, and the handle that stops it.</summary>
public sealed class Routine
{
    private readonly Component owner;
    /// <summary>
    /// Null for a routine that outlives switching off; otherwise StopAllRoutines ends it by raising
    /// the owner's number.
    /// </summary>
    private readonly int? era;
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private long waitingSince;
    private bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool needsActiveObject)
    {
        this.owner = owner;
        era = needsActiveObject ? owner.RoutineEra : null;
        stopped = needsActiveObject && !owner.Object.ActiveInHierarchy;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !stopped && owner.IsAlive() && (era is null || era == owner.RoutineEra);

    public void Stop() => stopped = true;

    /// <summary>Goes on to the next wait if the present one is over. A failure ends the routine.</summary>
    internal void Advance(Timeline now, bool first)
    {
        try
        {
            // A default wait is over at once, so the frame test holds it until a later frame.
            if (first || (IsRunning && now.Frame > waitingSince && wait.IsOver(now)))
                RunToNextWait(now);
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    private void RunToNextWait(Timeline now)
    {
        // Tested before each step, as the last one may have stopped this routine.
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current.Inner is { } inner)
            {
                calls.Push(inner.GetEnumerator());
            }
            else
            {
                wait = call.Current;
                waitingSince = now.Frame;
                return;
            }
        }
        Stop();
    }
}
