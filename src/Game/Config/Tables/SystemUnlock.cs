namespace Anvilmarch.Game;

/// <summary>When a feature opens, by the class name of its panel.</summary>
public sealed class SystemUnlock : TableRow<SystemUnlock, string>
{
    public string systimeName = "";
    public int unlockChapter;
    public int unlockLevel;
    public bool ShowBtn;
}
