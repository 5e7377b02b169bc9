namespace Anvilmarch.Game;

/// <summary>The battlefield of a chapter: its anchors and glows, its door for soldiers, and the pulse of the battle's clocks.</summary>
public sealed class FightArea : QSceneSingleton<FightArea>
{
    private const float _loseBloodRatio = 1f / 30;

    /// <summary>The angles of something that looks from the monsters' end towards the soldiers'.</summary>
    public static readonly Vector3 FacingSoldiers = new(0, -90, 0);

    public SceneObject FighterWarriorStartPos = null!;
    public SceneObject FighterArcherStartPos = null!;
    public SceneObject FighterMageStartPos = null!;
    public List<SceneObject> FighterWaitPosList = [];
    public SceneObject MonsterBornPos = null!;
    public SceneObject MonsterWaitPos = null!;
    public SceneObject BossBornPoint = null!;
    public SceneObject BossEscapePoint = null!;
    public SceneObject ManagerBornPoint = null!;
    public SceneObject TrsEffect = null!;
    public SceneObject TrsYellowEffect = null!;
    public SceneObject TrsRedEffect = null!;
    public SceneObject TorchEffect = null!;
    public List<SceneObject> SceneChestList = [];

    // Starts as the opposite of the first request, so that the request switches the glows.
    private bool _isShowRedEff = true;

    /// <summary>Speeds up the health drain, and nothing else.</summary>
    public float BattleSpeedTime { get; set; } = 1;

    /// <summary>The share of its health that a soldier or manager loses each second.</summary>
    public float LoseBloodRatio => _loseBloodRatio;

    public float BattleDeltaTime => BattleSpeedTime * Clock.DeltaTime;

    protected override void OnWake()
    {
        base.OnWake();
        StartRoutine(SetUp());
        OnFightAreaLoseHpChange(false);
        QelEventSystem.Ins.AddListener<FightSoldierData>(Q_FightEnterArea, OnEnterFightArea);
        QelEventSystem.Ins.AddListener<bool>(Q_FightAreaLoseHpChange, OnFightAreaLoseHpChange);
        QelEventSystem.Ins.AddListener<bool>(Q_FightAreaTorch, OnFightAreaTorchChange);
    }

    protected override void OnUpdate() => QelEventSystem.Ins.TriggerEvent(Q_FightCountingDown);

    protected override void OnDestroy()
    {
        QelEventSystem.Ins.RemoveListener<FightSoldierData>(Q_FightEnterArea, OnEnterFightArea);
        QelEventSystem.Ins.RemoveListener<bool>(Q_FightAreaLoseHpChange, OnFightAreaLoseHpChange);
        QelEventSystem.Ins.RemoveListener<bool>(Q_FightAreaTorch, OnFightAreaTorchChange);
        base.OnDestroy();
    }

    private static IEnumerable<Wait> SetUp()
    {
        yield return Wait.For(Models.Get<FightLevelModel>().InitEnemyPrefab());
        Models.Get<DungeonModel>().InitDungeon(OpenFunctionEunm.dungeon);
    }

    private void OnEnterFightArea(FightSoldierData record)
    {
        var soldier = record.SceneObject.Exactly<FighterSoldier>();
        if (!soldier.Init(record.ID, record.RoleConfigID, record.WeaponID))
            return;
        soldier.InitAttribute(record.Attrs);
        soldier.MoveToInitDestination(soldier.GetFightInitPos());
    }

    private void OnFightAreaLoseHpChange(bool show)
    {
        if (show == _isShowRedEff)
            return;
        _isShowRedEff = show;
        TrsRedEffect.SetActive(show);
        TrsYellowEffect.SetActive(!show);
    }

    private void OnFightAreaTorchChange(bool show)
    {
        foreach (var flame in TorchEffect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            flame.Object.SetActive(show);
            if (show)
                flame.Play();
            else
                flame.Stop();
        }
    }
}
