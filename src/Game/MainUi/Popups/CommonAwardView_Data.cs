namespace Anvilmarch.Game;

/// <summary>The items of one grant, by item id, in the order they were added.</summary>
public sealed class CommonAwardView_Data : QelUIPanel.IQelUIData
{
    public Dictionary<int, QelNumber> itemList = [];
}
