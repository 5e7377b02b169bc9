namespace Anvilmarch.Game;

/// <summary>A section of packs that are bought once. It goes when all of them have been.</summary>
public sealed class ShopGiftView() : ShopSection("Content")
{
    private List<Shop> packs = [];

    public void UpdateUI(List<Shop> list)
    {
        packs = list;
        ShowRows<ShopGiftItem>(list, (item, row) => item.InitUI(row));
        UpdateVisibility();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data) => AddListener(Q_UpdateAllPrice, UpdateVisibility);

    private void UpdateVisibility() => Object.SetActive(packs.Exists(row => !Models.Get<ShopModel>().CheckIsPurchase(row.id)));
}
