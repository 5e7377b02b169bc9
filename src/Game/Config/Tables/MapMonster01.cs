namespace Anvilmarch.Game;

/// <summary>One wave of monsters.</summary>
public sealed class MapMonster01 : TableRow<MapMonster01, int>
{
    public int id;
    public int BelongMapId;
    public int LevelId;
    public int LevelSubId;
    public List<List<int>> Content = []; // Entries of role:level:count.
    public float PassTime; // Seconds; above 0 makes a boss wave.

    public static int KeyOf(int chapter, int level, int subLevel) => chapter * KeyStride + level * 10 + subLevel;
}
