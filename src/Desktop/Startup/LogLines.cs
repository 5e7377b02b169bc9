namespace Anvilmarch.Desktop;

/// <summary>Tells the lines that report a fault from the chatter.</summary>
public static class LogLines
{
    /// <summary>The game writes its own errors at the ordinary level, with a mark.</summary>
    public static bool IsFault(this LogLine line) => line.IsError || line.Text.Contains(Qel.ErrorMarker, StringComparison.Ordinal);
}
