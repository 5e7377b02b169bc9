namespace Anvilmarch.Engine;

/// <summary>How much the attribution service writes to its own log.</summary>
public enum AttributionLogLevel
{
    Debug,
    Info,
    Error,
    Suppressed,
}
