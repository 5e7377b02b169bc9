/*
 * Describes a dungeon level's scene, texts, monsters, time and rewards in one row.
 */
namespace Anvilmarch.Game;

/// <summary>One level of the dungeon.</summary>
public sealed class WizardQuest : TableRow<WizardQuest, int>
{
    public int id;
    public int BelongMapId;
    public int LevelId;
    public string LevelScene = "";
    public string ChapterName = "";
    public string ChapterIcon = "";
    public string ChapterDec = "";
    /// <summary>
    /// An entry 101:5:3 stands for three fighters of role 101 at level 5, as in MapMonster01.
    /// </summary>
    public List<List<int>> Monsters = []; // Entries of role:level:count.
    public List<int> MonsterPoint = [];
    public int Rewards;
    public float PassTime; // Seconds.
}
