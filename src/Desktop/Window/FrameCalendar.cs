namespace Anvilmarch.Desktop;

/// <summary>The wall clock, read once a frame. After a sleep it still tells when the game last ran.</summary>
public sealed class FrameCalendar(TimeProvider wallClock) : TimeProvider
{
    private DateTimeOffset now = wallClock.GetUtcNow();

    /// <summary>How far the wall clock has run ahead of the last frame.</summary>
    public TimeSpan Lag => wallClock.GetUtcNow() - now;

    public override TimeZoneInfo LocalTimeZone => wallClock.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => now;

    public void CatchUp() => now = wallClock.GetUtcNow();
}
