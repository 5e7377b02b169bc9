/*
 * Counts fixed steps, each adding scaled game time, while real time comes from the step count and
 * the recorded absences, whatever the scale.
 */
namespace Anvilmarch.Engine;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class Timeline
{
    public const float StepSeconds = 1f / World.StepsPerSecond;

    private double absentSeconds;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public float DeltaTime { get; private set; } = StepSeconds;
    public float TimeScale { get; set; } = 1;
    public double RealTime => absentSeconds + (double)Frame / World.StepsPerSecond;

    public void Advance()
    {
        Frame++;
        DeltaTime = StepSeconds * TimeScale;
        Time += (double)TimeScale / World.StepsPerSecond;
    }

    /// <summary>
    /// A negative absence counts as zero, so RealTime never runs backwards.
    /// </summary>
    public void SkipRealTime(TimeSpan absence) => absentSeconds += Math.Max(0, absence.TotalSeconds);
}
