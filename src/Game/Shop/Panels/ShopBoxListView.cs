namespace Anvilmarch.Game;

/// <summary>The section of manager chests, hidden until managers are unlocked.</summary>
public sealed class ShopBoxListView() : ShopSection("BoxList")
{
    public void UpdateUI(List<Shop> list)
    {
        var isOpen = OpenFunction.IsOpen(OpenFunctionEunm.manager);
        Object.SetActive(isOpen);
        if (isOpen)
            ShowRows<ShopBoxItem>(list, (item, row) => item.InitUI(row));
    }
}
