namespace Anvilmarch.Game;

/// <summary>A named tuning value; each reader parses the text itself.</summary>
public sealed class GameBaseConfig : TableRow<GameBaseConfig, string>
{
    public string key = "";
    public string values = "";
    public string desc = "";
}
