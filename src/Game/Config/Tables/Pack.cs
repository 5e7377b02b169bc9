namespace Anvilmarch.Game;

/// <summary>A bundle of resources; loaded, but read by nothing.</summary>
public sealed class Pack : TableRow<Pack, int>
{
    public int id;
    public int PackName;
    public List<string> Resources = [];
    public List<string> TimeResources = [];
    public List<string> RandomResources = [];
    public List<string> ExhibitionResources = [];
    public string ExchangeItems = "";
}
