namespace Anvilmarch.Game;

/// <summary>A correction of boss health; loaded, but read by nothing.</summary>
public sealed class BossHPFixer : TableRow<BossHPFixer, int>
{
    public int id;
    public float bottom;
    public float top;
    public float fixTimer;
}
