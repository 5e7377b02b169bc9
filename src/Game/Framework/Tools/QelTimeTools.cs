namespace Anvilmarch.Game;

/// <summary>Unix time stamps and the texts of countdowns.</summary>
public static class QelTimeTools
{
    public const int SecondsPerMinute = 60;
    public const int MinutesPerHour = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    private static readonly string[] timeStr = ["EMPTY_DAY", "EMPTY_HOUR", "EMPTY_MIN", "EMPTY_SEC"];

    public static long CurTimestamp => Clock.UnixSeconds;

    public static long CurTimestampMS => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>Today's local midnight, by the offset from UTC that holds now.</summary>
    public static long CurDayTimestamp => CurTimestamp - (long)Clock.LocalNow.TimeOfDay.TotalSeconds;

    public static string TimeFormat_000000(long _time) =>
        $"{_time / SecondsPerHour:D2}:{_time % SecondsPerHour / SecondsPerMinute:D2}:{_time % SecondsPerMinute:D2}";

    public static string TimeFormat_00H(int _time) => $"{_time / SecondsPerHour}h";

    /// <summary>From the first unit that is not zero down to unit <paramref name="showCount"/> (0 days to 3 seconds).</summary>
    public static string TimeFormat_timeStr(long _time, int showCount)
    {
        var seconds = (int)_time;
        int[] counts =
        [
            seconds / SecondsPerDay,
            seconds % SecondsPerDay / SecondsPerHour,
            seconds % SecondsPerHour / SecondsPerMinute,
            seconds % SecondsPerMinute,
        ];
        var smallest = counts.Length - 1;
        var first = Array.FindIndex(counts, count => count > 0);
        var text = "";
        for (var unit = first < 0 ? smallest : first; unit <= Math.Min(showCount, smallest); unit++)
            text += Localised.Text(timeStr[unit], counts[unit]);
        return text;
    }

    /// <summary>By the UTC calendar.</summary>
    public static bool AreTimestampsOnSameDay(long timestamp1, long timestamp2) =>
        DateTimeOffset.FromUnixTimeSeconds(timestamp1).Date == DateTimeOffset.FromUnixTimeSeconds(timestamp2).Date;
}
