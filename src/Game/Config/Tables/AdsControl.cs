namespace Anvilmarch.Game;

/// <summary>The cool-down of the cash-gift video, by how many were taken.</summary>
public sealed class AdsControl : TableRow<AdsControl, int>
{
    public int id;
    public List<int> times = []; // Lowest and highest count, both included.
    public int invest_cd; // Seconds, for a player who has never paid.
    public int paid_invest_cd;
}
