/*
 * Hands each attribution call to the journal as fields led by a name for the call, and keeps no
 * state of its own.
 */
namespace Anvilmarch.Desktop;

/// <summary>Writes attribution events to the journal.</summary>
public sealed class LocalAttribution(Journal journal) : IAttributionService
{
    /// <summary>
    /// The environment is the one thing taken from the configuration.
    /// </summary>
    public void Start(AttributionConfig config) => journal.Append("attribution_start", config.IsProduction ? "production" : "sandbox");

    /// <summary>
    /// Each option becomes one partner.key=value field after the name.
    /// </summary>
    public void SendConsent(IReadOnlyList<ConsentOption> options) =>
        journal.Append(["attribution_consent", .. options.Select(option => $"{option.Partner}.{option.Key}={option.Value}")]);

    public void SendEvent(string token) => journal.Append("attribution_event", token);

    public void SendAdRevenue(AdRevenue revenue) =>
        journal.Append(
            "attribution_revenue", revenue.Source, $"{revenue.Amount} {revenue.Currency}", revenue.Network, revenue.UnitId, revenue.Placement);
}
