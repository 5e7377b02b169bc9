namespace Anvilmarch.Engine;

/// <summary>Receives the milestones by which a campaign is judged. Events may be sent before it is started.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    void SendConsent(IReadOnlyList<ConsentOption> options);

    void SendEvent(string token);

    void SendAdRevenue(AdRevenue revenue);
}
