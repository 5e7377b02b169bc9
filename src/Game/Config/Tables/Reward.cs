namespace Anvilmarch.Game;

/// <summary>A bundle of items that any feature can grant by id.</summary>
public sealed class Reward : TableRow<Reward, int>
{
    public int id;
    public RewardType type;
    public Dictionary<int, string> reward = []; // Amount by item; a big-number item is written value:unit.
    public Dictionary<int, int> weight = [];
    public List<int> range = [];
    public int time;
    public List<int> bottomReward = [];
}
