namespace Anvilmarch.Game;

/// <summary>A two-language text; loaded, but read by nothing.</summary>
public sealed class CommonText : TableRow<CommonText, string>
{
    public string name = "";
    public string sText = "";
    public string sCnText = "";
}
