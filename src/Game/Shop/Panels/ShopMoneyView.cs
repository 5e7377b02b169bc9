/*
 * Always shows the coin section, and has ShowRows make one ShopMoneyItem per row.
 */
namespace Anvilmarch.Game;

/// <summary>The section of coin packs.</summary>
public sealed class ShopMoneyView() : ShopSection("Content")
{
    public void UpdateUI(List<Shop> list)
    {
        Object.SetActive(true);
        ShowRows<ShopMoneyItem>(list, (item, row) => item.UpdateUI(row));
    }
}
