namespace Anvilmarch.Game;

/// <summary>The earnings of an absence: money first, then chests, by item id.</summary>
public sealed class OfflineAwardView_UIData : QelUIPanel.IQelUIData
{
    public Dictionary<int, QelNumber> itemList = [];

    /// <summary>Seconds that the player was away.</summary>
    public long offlineTime;
}
