namespace Anvilmarch.Game;

/// <summary>A plain list of an arena's anchors, without behaviour. The dungeon itself reads <see cref="DungeonManager"/>.</summary>
public sealed class DungeonArea : QSceneSingleton<DungeonArea>
{
    public SceneObject? Node;
    public SceneObject? WarriorManagerStartPos;
    public SceneObject? ArcherManagerStartPos;
    public SceneObject? MageManagerStartPos;
    public List<SceneObject> FighterWarriorStartPosList = [];
    public List<SceneObject> FighterArcherStartPosList = [];
    public List<SceneObject> FighterMageStartPosList = [];
    public List<SceneObject> MonsterBornPosList = [];
    public SceneObject? BossBornPoint;
}
