namespace Anvilmarch.Game;

/// <summary>One fight level of a chapter, as the boss list shows it.</summary>
public sealed class MapBossDetails : TableRow<MapBossDetails, int>
{
    public int id;
    public int MapID;
    public int LevelID;
    public string BossTagName = "";
    public string BossName = ""; // A sprite.
    public QelNumber LevelPower = new();
}
