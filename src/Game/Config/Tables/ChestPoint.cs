namespace Anvilmarch.Game;

/// <summary>A milestone of chest points.</summary>
public sealed class ChestPoint : TableRow<ChestPoint, int>
{
    public int id;
    public int PointNeed;
    public string RewardID = ""; // Chest item and count, as item:count.
    public string SmallIconName = "";
}
