namespace Anvilmarch.Engine;

/// <summary>Every time that the game may read. Spans are in seconds.</summary>
public static class Clock
{
    public const float UnscaledDeltaTime = Timeline.StepSeconds;

    /// <summary>The length of this step in engine time.</summary>
    public static float DeltaTime => World.Current.Timeline.DeltaTime;

    /// <summary>Engine time since the start; it follows <see cref="TimeScale"/> and stands still in an absence.</summary>
    public static double Time => World.Current.Timeline.Time;

    /// <summary>Unscaled time since the start, absences included.</summary>
    public static double RealTime => World.Current.Timeline.RealTime;

    public static long Frame => World.Current.Timeline.Frame;

    public static float TimeScale
    {
        get => World.Current.Timeline.TimeScale;
        set => World.Current.Timeline.TimeScale = value;
    }

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>What the player's wall clock reads. It carries no zone, so it is saved and loaded as it stands.</summary>
    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    public static long UnixSeconds => Calendar.GetUtcNow().ToUnixTimeSeconds();

    private static TimeProvider Calendar => World.Current.Host.Calendar;
}
