namespace Anvilmarch.Game;

/// <summary>One task of the main chain.</summary>
public sealed class Mission : TableRow<Mission, int>
{
    public int id;
    public int Stage;
    public string Name = "";
    public string desc = "";
    public List<int> preId = []; // 0 is open from the start.
    public TaskType type;
    public List<string> data = [];
    public int RewardId;
}
