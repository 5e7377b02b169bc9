namespace Anvilmarch.Game;

/// <summary>Opens <see cref="ShopView"/> at one of its sections.</summary>
public sealed class ShopViewUIData : QelUIPanel.IQelUIData
{
    public ShopType type;
}
