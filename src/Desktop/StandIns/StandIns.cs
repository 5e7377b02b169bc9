namespace Anvilmarch.Desktop;

/// <summary>Takes the place of a phone's ad network, store and analytics. Nothing is charged or leaves the machine.</summary>
public static class StandIns
{
    public static void Supply(Host host, string saveDir)
    {
        var journal = new Journal(saveDir);
        host.Supply<IAdNetwork>(new StandInAdNetwork())
            .Supply<IPurchaseService>(new StandInStore())
            .Supply<IAttributionService>(new AttributionRecorder(journal))
            .Supply<INativeModule>(new StandInNativeModule(journal, saveDir));
    }
}
