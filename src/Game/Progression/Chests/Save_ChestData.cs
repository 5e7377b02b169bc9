namespace Anvilmarch.Game;

/// <summary>The chests held, the points towards the next milestone and the size of the chest bag.</summary>
public sealed class Save_ChestData : QSaveData
{
    public long allOpenBoxCount;
    public Dictionary<int, int>? boxList; // Count by chest item; null until a new game is set up.
    public int rewardPoint;
    public int rewardPointLevel;
    public int chestBoxIndex;
}
