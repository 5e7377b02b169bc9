namespace Anvilmarch.Game;

/// <summary>One level of the piggy bank.</summary>
public sealed class PiggyBank : TableRow<PiggyBank, int>
{
    public int id;
    public int min_request;
    public int max_request;
    public int shopid;
    public string icon = "";
}
