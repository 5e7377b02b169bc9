using System.Globalization;

namespace Anvilmarch.Dev;

/// <summary>A wall clock that moves only when it is told to. It is kept beside the save, so a later script goes on from it.</summary>
public sealed class SimulatedCalendar(string saveDir) : TimeProvider
{
    private const string FileName = "simulated-clock.txt";

    private static readonly DateTimeOffset FirstMorning = new(2026, 1, 5, 9, 0, 0, TimeSpan.Zero);

    private DateTimeOffset now = File.Exists(Path.Combine(saveDir, FileName))
        ? DateTimeOffset.Parse(File.ReadAllText(Path.Combine(saveDir, FileName)), CultureInfo.InvariantCulture)
        : FirstMorning;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves the clock; a negative span sets it back.</summary>
    public void Advance(TimeSpan span) => now += span;

    public void Keep() => File.WriteAllText(Path.Combine(saveDir, FileName), now.ToString("O", CultureInfo.InvariantCulture));
}
