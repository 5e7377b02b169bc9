namespace Anvilmarch.Game;

/// <summary>A purchase to confirm. The callback checks and spends the diamonds itself.</summary>
public sealed class CommonDiamondBuyTip_UIData : QelUIPanel.IQelUIData
{
    public string tipText = "";
    public string descText = "";
    public int dimondountCount;
    public Action? callback;
}
