namespace Anvilmarch.Game;

/// <summary>A floating pick-up; loaded, but read by nothing.</summary>
public sealed class Floater : TableRow<Floater, int>
{
    public int id;
    public int FloaterId;
}
