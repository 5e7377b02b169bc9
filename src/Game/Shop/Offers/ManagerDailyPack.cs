/*
 * Finds the manager for the fragment id kept in the shop data, picks the gift pack by that
 * manager's star, and shows its price, portrait and two rewards. Both fragmentId and pack are kept
 * from opening until OnPurchased, so the player gets what was shown even if the saved id changes
 * meanwhile.
 */
namespace Anvilmarch.Game;

/// <summary>The pack of one manager's fragments, offered to a paying player after a dungeon defeat.</summary>
public sealed class ManagerDailyPack() : DailyPackPanel("countDownText")
{
    private int fragmentId;
    private ManagerGiftPack pack = null!;

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        fragmentId = ShopState.shopData.DailyManagerOrangeFrag;
        // Without a manager for the saved fragment there is no star to pick a pack by, so the
        // panel closes before pack is set.
        if (Models.Get<ManagerModel>().GetManagerDataByPropID(fragmentId) is not { } manager)
        {
            CloseSelf();
            return;
        }

        pack = ManagerGiftPack.Require(manager.Star);
        Bind<UiText>("btn_9_yellow/txt_number").Text = Shop.Require(pack.shopString).DollarText();
        Bind<UiImage>("img_light/img_mage01/img_card_figure01").SetSprite(manager.GetConfig().Icon);
        Bind<UiText>("img_light/img_mage01/txt_name").Text = Localised.Text(manager.GetConfig().Name);
        ListCells.Fill<CommonPropItem, (int Id, int Count)>(
            Node("awardItemList"),
            [(fragmentId, pack.rewards_1), (ItemIds.Medal, pack.rewards_2)],
            (tile, item) => tile.UpdateUI(item.Id, $"{item.Count}"));
        CountDownTo(ShopState.shopData.DailyManagerGiftTime);
    }

    protected override void Buy() => ShopState.Purchase(pack.shopString, OnPurchased, false, 1);

    private void OnPurchased()
    {
        ShopState.OnPurchaseDailyManager(fragmentId, pack);
        CloseSelf();
    }
}
