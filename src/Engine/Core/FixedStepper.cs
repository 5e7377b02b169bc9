namespace Anvilmarch.Engine;

/// <summary>Turns uneven frame times into whole steps, so belts move alike on any display.</summary>
public sealed class FixedStepper(TimeSpan step, int maxCatchUp)
{
    // Starting half a step in keeps a display that jitters around 60 Hz at exactly one step a frame.
    private TimeSpan owed = step / 2;

    /// <param name="keepsBacklog">
    /// Whether the steps owed beyond a frame's share are kept for the frames after, a share in each, where a world in view
    /// would drop them; the game then keeps to the clock after a long stall.
    /// </param>
    public int StepsFor(TimeSpan elapsed, bool keepsBacklog = false)
    {
        owed += elapsed;
        var due = Math.Min((int)(owed / step), maxCatchUp);
        owed -= due * step;
        // After a long stall, drop the backlog: catching up would stall the next frames, or fast-forward what they show.
        if (!keepsBacklog)
            owed = TimeSpan.FromTicks(owed.Ticks % step.Ticks);
        return due;
    }

    /// <summary>Owes again steps that a frame was given but did not run, for the frames after to run.</summary>
    public void Defer(int steps) => owed += steps * step;
}
