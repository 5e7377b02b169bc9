namespace Anvilmarch.Desktop;

/// <summary>Fills the places of a phone's ad, store, attribution and native services. Nothing leaves the machine.</summary>
public static class StandIns
{
    public static void Supply(Host host, string saveDir)
    {
        var journal = new Journal(Path.Combine(saveDir, Journal.FileName));
        host.Supply<IAdNetwork>(new LocalAdNetwork())
            .Supply<IPurchaseService>(new LocalStore())
            .Supply<IAttributionService>(new LocalAttribution(journal))
            .Supply<INativeModule>(new LocalNativeModule(journal, Path.Combine(saveDir, LocalNativeModule.TuningFileName)));
    }
}
