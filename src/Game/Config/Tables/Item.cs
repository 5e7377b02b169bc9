namespace Anvilmarch.Game;

/// <summary>How a reward is pictured in the contents of a shop box.</summary>
public sealed class Item : TableRow<Item, int>
{
    public int id;
    public int ItemName;
    public int Type;
    public string Name = "";
    public string Icon = "";
    public string AtlasName = "";
    public int Sort;
}
