namespace Anvilmarch.Engine;

/// <summary>The store that takes real money.</summary>
public interface IPurchaseService
{
    /// <summary>Offers a shop row. <paramref name="done"/> runs once, on a later frame, with true when it was paid.</summary>
    void Begin(int rowId, Action<bool> done);
}
