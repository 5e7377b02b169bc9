/*
 * Stages the shop's shelves, its daily offers and the dialogs for ads and purchases. Shelf makes
 * one entry for each section of the same panel, while the offer entries first put the shop model
 * into the state that calls for an offer and then let the model's own check open it.
 */
namespace Anvilmarch.Dev;

/// <summary>The shop's shelves, its offers, and what stands in for ads and the store.</summary>
public sealed class ShopGallery : IGallerySection
{
    private const int LegendaryManager = 4;

    private static ShopModel ShopState => Models.Get<ShopModel>();

    public IEnumerable<GalleryEntry> Entries() =>
    [
        Shelf("ShopView", ShopType.giftpack),
        Shelf("ShopView_pets", ShopType.overall_buff),
        Shelf("ShopView_chests", ShopType.boxes),
        Shelf("ShopView_diamonds", ShopType.gems),
        new("ShopView_timers", game =>
        {
            // Adds the negative of the present number, which leaves none: with 2 free openings it
            // adds -2.
            ShopState.AddFreeNums(ShopIds.NormalManagerBox, -ShopState.GetAdsFreeNums(ShopIds.NormalManagerBox));
            ShopState.Purchase(ShopIds.Diamond1, needShow: false);
            // Borrows only the staging of a shelf entry, hence the empty name. It comes last, so
            // that the shelf opens on the state set above.
            Shelf("", ShopType.boxes).Stage(game);
        }),
        GalleryEntry.Panel<ShopBoxDropView>(() =>
            new ShopBoxDropData { _shopConfig = Shop.Require(ShopIds.AdvanceManagerBox), callBack = () => { } }),
        GalleryEntry.Panel<FreeAdsView>(),
        GalleryEntry.Reached<GemsDailyPack>(_ =>
        {
            ShopState.shopData.DailyDiamondGiftEndTime = Clock.LocalNow.AddDays(1);
            ShopState.CheckNeedOpenDailyDiamondView();
        }),
        GalleryEntry.Reached<ManagerDailyPack>(_ =>
        {
            // These three settings come before the check, which decides from the model whether the
            // offer opens.
            ShopState.shopData.IsFirstPay = false;
            ShopState.DailyManagerGiftFailTimesSet();
            ShopState.DailyManagerGiftFragSet(ManagerDefine.Require(LegendaryManager).FragmentId);
            ShopState.CheckNeedOpenDailyManagerView();
        }),
        new(nameof(AdPlaceholder), _ => AdPlaceholder.Show(AdPlaceholder.Rewarded)),
        new(nameof(PurchaseDialog), _ => ShopState.Purchase(ShopIds.AdvanceGift)),
    ];

    /// <summary>
    /// The four shelves show one panel type, so each needs a name of its own to be told apart.
    /// </summary>
    private static GalleryEntry Shelf(string name, ShopType section) =>
        GalleryEntry.Panel<ShopView>(() => new ShopViewUIData { type = section }) with { Name = name };
}
