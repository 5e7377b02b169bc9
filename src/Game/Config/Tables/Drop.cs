namespace Anvilmarch.Game;

/// <summary>A weighted drop; loaded, but read by nothing.</summary>
public sealed class Drop : TableRow<Drop, int>
{
    public int id;
    public List<string> Weight = [];
    public List<string> NumsWeight = [];
}
