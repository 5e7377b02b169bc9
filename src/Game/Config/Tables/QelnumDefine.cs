namespace Anvilmarch.Game;

/// <summary>The suffix of one unit of big numbers.</summary>
public sealed class QelnumDefine : TableRow<QelnumDefine, int>
{
    public int id;
    public string exchange = "";
}
