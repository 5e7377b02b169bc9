namespace Anvilmarch.Game;

/// <summary>A chest of saved-up income; loaded, but read by nothing.</summary>
public sealed class ProfitChest : TableRow<ProfitChest, int>
{
    public int id;
    public float ProfitRate;
    public int TimeMax;
    public int AdNumber;
    public int LevelMax;
}
