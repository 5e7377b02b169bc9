namespace Anvilmarch.Engine;

/// <summary>Turns uneven frame times into whole steps, so belts move alike on any display.</summary>
public sealed class FixedStepper(TimeSpan step, int maxCatchUp)
{
    // Starting half a step in keeps a display that jitters around 60 Hz at exactly one step a frame.
    private TimeSpan owed = step / 2;

    public int StepsFor(TimeSpan elapsed)
    {
        owed += elapsed;
        var due = (int)(owed / step);
        owed -= due * step;
        // After a long stall, drop the backlog: catching up would stall the next frame too.
        return Math.Min(due, maxCatchUp);
    }
}
