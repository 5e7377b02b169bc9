namespace Anvilmarch.Game;

/// <summary>The dungeon's arena in a chapter's scene: its camera and the points where everyone stands.</summary>
public sealed class DungeonManager : QSceneSingleton<DungeonManager>
{
    public SceneCameraController Camera = null!;
    public SceneObject InitCameraNode = null!;

    /// <summary>The parent of every fighter in the arena.</summary>
    public SceneObject Node = null!;

    // The first child of each manager's point holds the points of its soldiers.
    public SceneObject WarriorManagerStartPos = null!;
    public SceneObject ArcherManagerStartPos = null!;
    public SceneObject MageManagerStartPos = null!;
    public SceneObject MonsterBornPoint = null!;
    public SceneObject BossBornPoint = null!;

    private List<SceneObject>? _fighterWarriorStartPosList;
    private List<SceneObject>? _fighterArcherStartPosList;
    private List<SceneObject>? _fighterMageStartPosList;
    private List<SceneObject>? _monsterBornPosList;
    private List<SceneObject>? _bossBornPosList;

    public List<SceneObject> FighterWarriorStartPosList => GetFighterWarriorStartPosList();

    public List<SceneObject> FighterArcherStartPosList => GetFighterArcherStartPosList();

    public List<SceneObject> FighterMageStartPosList => GetFighterMageStartPosList();

    public List<SceneObject> MonsterBornPosList => GetMonsterBornPosList();

    public List<SceneObject> BossBornPosList => GetBossBornPosList();

    public List<SceneObject> GetFighterWarriorStartPosList() => _fighterWarriorStartPosList ??= RanksOf(WarriorManagerStartPos);

    public List<SceneObject> GetFighterArcherStartPosList() => _fighterArcherStartPosList ??= RanksOf(ArcherManagerStartPos);

    public List<SceneObject> GetFighterMageStartPosList() => _fighterMageStartPosList ??= RanksOf(MageManagerStartPos);

    public List<SceneObject> GetMonsterBornPosList() => _monsterBornPosList ??= [.. MonsterBornPoint.Children];

    public List<SceneObject> GetBossBornPosList() => _bossBornPosList ??= [.. BossBornPoint.Children];

    public void SetCameraShow(bool show) => Camera.Object.SetActive(show);

    public void SetCameraInitTarget() => Camera.SetTarget(InitCameraNode, resetFollow: true);

    /// <summary>The arena needs nothing from the factory's start: its model fills it once the battle runs.</summary>
    public void StartByManager() { }

    protected override void OnStart()
    {
        Camera.TouchCameraType = TouchCameraType.Dungeon;
        Camera.NeedMove = false;
        SetCameraShow(false);
    }

    private static List<SceneObject> RanksOf(SceneObject managerPoint) => [.. managerPoint.Children[0].Children];
}
