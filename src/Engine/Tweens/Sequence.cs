/*
 * Keeps entries with their start seconds and plays them by seeking each nested tween to its own
 * time. Appending moves lastStart to the current end, while Join starts at lastStart again. The
 * base class calls Show as time passes and BeginRound before each further round.
 */
namespace Anvilmarch.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Each tween reads its start values when its turn comes.</summary>
public sealed class Sequence() : Tween(null)
{
    private readonly List<Entry> entries = [];
    private double length;
    private double lastStart;

    private protected override double RoundSeconds => length;

    /// <summary>Plays a tween after all that is there so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the last one appended.</summary>
    public Sequence Join(Tween tween)
    {
        // Keeps the world's runner from advancing the tween as well.
        tween.IsNested = true;
        entries.Add(new Entry(lastStart, tween, null));
        // The tween's length is read here, so its delay and loops must be set before it is added.
        // An endless one counts as a single round.
        length = Math.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        lastStart = length;
        entries.Add(new Entry(length, null, callback));
        return this;
    }

    private protected override void BeginRound()
    {
        foreach (var entry in entries)
        {
            entry.HasCalled = false;
            entry.Tween?.Rewind();
        }
    }

    private protected override void Show(double secondsIntoRound)
    {
        var time = Ease is { } ease && length > 0 ? ease.At((float)(secondsIntoRound / length)) * length : secondsIntoRound;
        // Starts never fall while intervals are not negative, so the first entry not yet due ends
        // the search. A callback may kill the sequence, hence the check on each turn.
        for (var i = 0; i < entries.Count && IsPlaying && entries[i].Start <= time + Slack; i++)
        {
            var entry = entries[i];
            entry.Tween?.Seek(time - entry.Start);
            if (entry.HasCalled)
                continue;
            // Marked before the call, so a callback that completes the sequence does not run
            // again.
            entry.HasCalled = true;
            Log.Guard(entry.Callback);
        }
    }

    private sealed record Entry(double Start, Tween? Tween, Action? Callback)
    {
        public bool HasCalled { get; set; }
    }
}
