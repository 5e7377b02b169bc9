/*
 * Ties each of the shop's panels, cards and rows to the method that builds it, under the name of
 * the component at its root.
 */
namespace Anvilmarch.Content;

/// <summary>Registers the shop, its rows and the offers that have a panel of their own.</summary>
public sealed class ShopTemplates : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        // The methods are handed over uncalled, so registering builds nothing. The keys come from
        // nameof, so renaming a component class changes its key as well.
        assets.AddUiTemplate(nameof(ShopView), ShopScreen.Build);
        assets.AddUiTemplate(nameof(ShopGiftItem), ShopCards.Gift);
        assets.AddUiTemplate(nameof(ShopMoneyItem), ShopCards.Coins);
        assets.AddUiTemplate(nameof(ShopDiamondsItem), ShopCards.Diamonds);
        assets.AddUiTemplate(nameof(ShopBoxItem), ShopCards.Chest);
        assets.AddUiTemplate(nameof(ShopBoxDropView), ShopDialogs.ChestContents);
        assets.AddUiTemplate(nameof(ShopBoxDropItem), ShopDialogs.ChestEntry);
        assets.AddUiTemplate(nameof(GemsDailyPack), ShopDialogs.DiamondPack);
        assets.AddUiTemplate(nameof(ManagerDailyPack), ShopDialogs.ManagerPack);
        assets.AddUiTemplate(nameof(FreeAdsView), ShopDialogs.AdFreePack);
    }
}
