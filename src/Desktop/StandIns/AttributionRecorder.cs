/*
 * Turns each attribution call into one journal line of tab-separated fields, led by a name for the
 * kind of call. It keeps no state of its own; the journal adds the time and absorbs file errors.
 */
namespace Anvilmarch.Desktop;

/// <summary>Writes to the journal what an attribution service would be told, except for the app's credentials.</summary>
public sealed class AttributionRecorder(Journal journal) : IAttributionService
{
    public void Start(AttributionConfig config) =>
        journal.Write("attribution_start", config.IsProduction ? "production" : "sandbox", $"{config.LogLevel}");

    /// <summary>
    /// With no options the line still appears, holding just the name.
    /// </summary>
    public void SendConsent(IReadOnlyList<ConsentOption> options) =>
        journal.Write(options.Select(option => $"{option.Partner}.{option.Key}={option.Value}").Prepend("attribution_consent"));

    public void SendEvent(string token) => journal.Write("attribution_event", token);

    /// <summary>
    /// Invariant formatting keeps the decimal point, so 0.5 never becomes 0,5 under another
    /// culture.
    /// </summary>
    public void SendAdRevenue(AdRevenue revenue) => journal.Write(
        "attribution_revenue",
        revenue.Source,
        FormattableString.Invariant($"{revenue.Amount} {revenue.Currency}"),
        revenue.Network,
        revenue.UnitId,
        revenue.Placement);
}
