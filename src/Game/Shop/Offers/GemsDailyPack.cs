/*
 * Fills price, amount and countdown from the shop row and the saved end time, and on purchase
 * calls OnPurchaseDailyDiamond before closing.
 */
namespace Anvilmarch.Game;

/// <summary>The diamond pack offered to a paying player who has run low.</summary>
public sealed class GemsDailyPack() : DailyPackPanel("timeText")
{
    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        var row = Shop.Require(ShopIds.DailyDiamondGift);
        Bind<UiText>("txt_number").Text = row.DollarText();
        // A reward of "50" shows as "X50", and a row without diamonds as "X0".
        Bind<UiText>("img_light/countText").Text = "X" + row.AmountText(ItemIds.Diamond);
        CountDownTo(ShopState.shopData.DailyDiamondGiftEndTime);
    }

    protected override void Buy() => ShopState.Purchase(ShopIds.DailyDiamondGift, OnPurchased, true, 1);

    private void OnPurchased()
    {
        ShopState.OnPurchaseDailyDiamond();
        CloseSelf();
    }
}
