namespace Anvilmarch.Engine;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfig(
    string AppToken,
    bool IsProduction,
    bool AllowSuppressedLogging,
    string PartnerAppId,
    AttributionLogLevel LogLevel);
