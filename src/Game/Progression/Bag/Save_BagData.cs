namespace Anvilmarch.Game;

/// <summary>Everything the player owns: counted items, and the currencies that are big numbers.</summary>
public sealed class Save_BagData : QSaveData
{
    public Dictionary<int, Save_ItemData> BagList = [];
    public Dictionary<int, QelNumber> hugeList = [];
}
