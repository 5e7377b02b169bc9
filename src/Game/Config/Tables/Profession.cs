namespace Anvilmarch.Game;

/// <summary>A soldier class and what it counters; loaded, but read by nothing.</summary>
public sealed class Profession : TableRow<Profession, int>
{
    public int id;
    public int Type;
    public int Addition;
    public int RestraintType;
}
