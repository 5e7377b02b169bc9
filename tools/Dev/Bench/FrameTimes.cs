using System.Diagnostics;

namespace Anvilmarch.Dev;

/// <summary>Whole frames in the real window, as the game's loop makes them at 60 a second: one step, then the picture.</summary>
public sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];
    private readonly List<string> stages = [];

    public int Count => milliseconds.Count;

    /// <summary>What the frames from now on show, to tell where the longest ones came from.</summary>
    public string Stage { get; set; } = "";

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>Put in <see cref="Playthrough.Framing"/>, it draws and times a frame round every step.</summary>
    public void Frame(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        DevWindow.Shared.Present();
        Add(Stopwatch.GetElapsedTime(start));
    }

    public void Add(TimeSpan frame)
    {
        milliseconds.Add(frame.TotalMilliseconds);
        stages.Add(Stage);
    }

    public double Percentile(double share) => Percentile(milliseconds, share);

    public IEnumerable<string> Longest(int count) => milliseconds.Index().OrderByDescending(frame => frame.Item)
        .Take(count).Select(frame => $"{frame.Item:0} ({stages[frame.Index]})");

    public void Clear()
    {
        milliseconds.Clear();
        stages.Clear();
    }
}
