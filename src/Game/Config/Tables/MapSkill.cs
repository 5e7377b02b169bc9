/*
 * Holds a node's place in the tree, its cost and effect, and the parents, buildings and managers
 * it asks for.
 */
namespace Anvilmarch.Game;

/// <summary>A node of the map-skill tree.</summary>
public sealed class MapSkill : TableRow<MapSkill, int>
{
    public int id;
    public int mapSkillrow;
    public int mapSkillcol;
    public List<int> mapSkillparent = [];
    public int mapSkillcost;
    public string mapSkilltype = "";
    public int mapSkillvalue;
    public List<List<int>> mapSkillstuctureReq = []; // Entries of level:room:facility.
    /// <summary>
    /// Here the level comes last, but in the structure entries it comes first: 5:2:3 there means
    /// level 5, while 2:5 here means manager 2 at level 5.
    /// </summary>
    public List<List<int>> mapSkillmanagerReq = []; // Entries of manager:level.
    public string mapSkillname = "";
    public string mapSkilldec = "";
    public string mapSkillimage = "";
    public string mapSkillTypeimage = "";
}
