namespace Anvilmarch.Content;

/// <summary>Registers the shop, its rows and the offers that have a panel of their own.</summary>
public sealed class ShopTemplates : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        Add(nameof(ShopView), ShopScreen.Build);
        Add(nameof(ShopGiftItem), ShopCards.Gift);
        Add(nameof(ShopMoneyItem), ShopCards.Coins);
        Add(nameof(ShopDiamondsItem), ShopCards.Diamonds);
        Add(nameof(ShopBoxItem), ShopCards.Chest);
        Add(nameof(ShopBoxDropView), ShopDialogs.ChestContents);
        Add(nameof(ShopBoxDropItem), ShopDialogs.ChestEntry);
        Add(nameof(GemsDailyPack), ShopDialogs.DiamondPack);
        Add(nameof(ManagerDailyPack), ShopDialogs.ManagerPack);
        Add(nameof(FreeAdsView), ShopDialogs.AdFreePack);

        void Add(string name, Func<SceneObject> build) => assets.AddTemplate(QelResManager.UIPrefabPath(name), build);
    }
}
