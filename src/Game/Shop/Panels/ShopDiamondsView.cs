namespace Anvilmarch.Game;

/// <summary>The section of diamond packs. While a discount runs, its packs take the place of the ordinary ones.</summary>
public sealed class ShopDiamondsView() : ShopSection("Content")
{
    public void UpdateUI(List<Shop> list)
    {
        var shop = Models.Get<ShopModel>();
        var offered = list.FindAll(row =>
            row.costId != ShopItemType.pay || shop.CheckIsDiamondDiscountID(row.id) == shop.CheckDiamondCanDiscount());
        ShowRows<ShopDiamondsItem>(offered, (item, row) => item.UpdateUI(row));
    }
}
