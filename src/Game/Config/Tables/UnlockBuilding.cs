namespace Anvilmarch.Game;

/// <summary>A building to be bought; loaded, but read by nothing.</summary>
public sealed class UnlockBuilding : TableRow<UnlockBuilding, int>
{
    public int id;
    public int Name;
    public double Money;
    public string Icon = "";
    public int StoreNum;
    public int MangerID;
    public int ProductId;
    public int ReloId;
}
