namespace Anvilmarch.Game;

/// <summary>The economy of one fight level.</summary>
public sealed class SceneLevel : TableRow<SceneLevel, int>
{
    public int LevelId;
    public QelNumber Levelmoney = new(); // Money per minute.
    public QelNumber LevelMedal = new();
    public Dictionary<int, int> LevelMonsterDrop = [];
    public Dictionary<int, int> LevelBossDrop = [];
    public List<int> LevelChest = []; // Minutes away per chest, by kind; 0 for none.
    public QelNumber PlayerHit = new();
    public QelNumber BossPower = new();
    public string DropBoxShow = "";
}
