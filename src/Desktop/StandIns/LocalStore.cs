namespace Anvilmarch.Desktop;

/// <summary>A store that charges nothing.</summary>
public sealed class LocalStore : IPurchaseService
{
    public void Begin(int rowId, Action<bool> done) => LaterAnswers.Post(() => done(true));
}
