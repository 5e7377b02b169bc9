namespace Anvilmarch.Game;

/// <summary>Opens <see cref="ShopBoxDropView"/> on a chest, with what to do if the player chooses to open it.</summary>
public sealed class ShopBoxDropData : QelUIPanel.IQelUIData
{
    public Shop _shopConfig = null!;
    public Action callBack = null!;
}
