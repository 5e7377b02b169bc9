namespace Anvilmarch.Desktop;

/// <summary>A store that asks the player to confirm, and charges nothing.</summary>
public sealed class StandInStore : IPurchaseService
{
    public void Begin(int rowId, Action<bool> done)
    {
        if (PurchaseDialog.IsShowing)
            PlatformReplies.Post(() => done(false));
        else
            PurchaseDialog.Show(Shop.Require(rowId), done);
    }
}
