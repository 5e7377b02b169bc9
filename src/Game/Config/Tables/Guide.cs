namespace Anvilmarch.Game;

/// <summary>One step of the tutorial.</summary>
public sealed class Guide : TableRow<Guide, int>
{
    public int id;
    public GuideType G_Type;
    public GuideEventType G_EventType;
    public List<string> Values = [];
    public string UseImage = "";
    public int preId; // 0 starts a triggered chain.
    public bool save;
}
