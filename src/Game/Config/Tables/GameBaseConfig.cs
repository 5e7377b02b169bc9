namespace Anvilmarch.Game;

/// <summary>A named tuning value: a number, or a list of them.</summary>
public sealed class GameBaseConfig : TableRow<GameBaseConfig, string>
{
    public string key = "";
    public string values = "";
    public string desc = "";

    public static int Int(string key) => Ints(key)[0];

    public static float Float(string key) => Floats(key)[0];

    public static List<int> Ints(string key) => QTools.StringToListInt(Require(key).values);

    public static List<float> Floats(string key) => QTools.StringToListFloat(Require(key).values);
}
