namespace Anvilmarch.Game;

/// <summary>The pause between not-enough-money offers, by how many were taken.</summary>
public sealed class ExtralMoney : TableRow<ExtralMoney, int>
{
    public int id;
    public List<int> times = []; // Lowest and highest count, both included.
    public int invest_cd; // Seconds, for a player who has never paid.
    public int paid_invest_cd;
}
