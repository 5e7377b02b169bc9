namespace Anvilmarch.Game;

/// <summary>A kind of chest.</summary>
public sealed class Chest : TableRow<Chest, int>
{
    public int id;
    public int ItemID; // The id under which chests are held and dropped.
    public Dictionary<int, int> DropID = []; // Reward by chapter; key 0 is the default.
    public int DropNums;
    public string ModelName = "";
    public string SceneModelName = "";
    public string BigIconName = "";
    public string SmallIconName = "";
    public string ChestName = "";
    public string ChestText = "";
    public int ChestPoints;
    public int defaultNum;
}
