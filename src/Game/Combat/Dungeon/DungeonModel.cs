using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>The dungeon: a timed fight of the factory's best against one level's monsters, in an arena of its own.</summary>
public sealed partial class DungeonModel : QelModel
{
    private Save_DungeonData DunGeonData = null!;
    private Dictionary<int, List<WizardQuest>> _wizardDic = [];
    private float _waitFightMaxTime;
    private bool _isInFight;
    private bool _isInWaitFight;
    private bool _isArenaShown;

    public List<FighterBase> FighterList { get; } = [];

    public List<FighterBase> EnemyList { get; } = [];

    public int DunGeonLev => DunGeonData.Lev;

    /// <summary>Seconds left of the time limit.</summary>
    public float BossTime { get; private set; }

    /// <summary>Seconds left of the countdown before the fight.</summary>
    public float WaitFightTime { get; private set; } = 1;

    private static int CurrentChapter => Models.Get<PlayerModel>().curChapter;

    public override void Init()
    {
        DunGeonData = QSaveManager.Ins.Load<Save_DungeonData>();
        _waitFightMaxTime = float.Parse(GameBaseConfig.Require("wizard_battle_wait").values, CultureInfo.InvariantCulture);
        _wizardDic = WizardQuest.GetAll().GroupBy(row => row.BelongMapId).ToDictionary(rows => rows.Key, rows => rows.ToList());
        QelEventSystem.Ins.AddListener(Q_GotoNextScene, ClearSceneObj);
        QelEventSystem.Ins.AddListener(Q_ChapterAdd, OnChapterAdd);
        QelEventSystem.Ins.AddListener(Q_FightCountingDown, OnCountingDown);
        if (!OpenFunction.IsOpen(OpenFunctionEunm.dungeon))
            QelEventSystem.Ins.AddListener<string>(Q_OpenFunction, InitDungeon);
    }

    /// <summary>Fills the arena when <paramref name="name"/> is the dungeon's feature and that is open.</summary>
    public void InitDungeon(string name)
    {
        if (name == OpenFunctionEunm.dungeon && OpenFunction.IsOpen(name))
            UpdateTeamInfo();
    }

    public void StartFight() => OpenDungeonScene();

    public void OpenDungeonScene()
    {
        ShowArena(true, afterClouds: StartCountdown);
        _isArenaShown = true;
        SetArenaAwake(true);
        QelUIManager.Ins.PushQelTopPanel<NodeView>();
        UpdateTeamInfo();
    }

    public void CloseDungeonScene()
    {
        ShowArena(false, afterClouds: null);
        CloseTouchBlocker();
        ClearSceneObj();
        QelEventSystem.Ins.TriggerEvent(Q_DungeonFightComplete);
        _isArenaShown = false;
        SetArenaAwake(false);
    }

    /// <summary>The level that the arena holds: once a chapter's last level is won, that one again.</summary>
    public WizardQuest? GetWizardQuestConfig()
    {
        if (WizardQuest.Get(DunGeonLev) is not { } row)
        {
            Log.Error($"WizardQuest --- ID:{DunGeonLev}Not Found Config");
            return null;
        }
        return row.BelongMapId == CurrentChapter ? row : WizardQuest.Get(DunGeonLev - 1);
    }

    public List<WizardQuest> GetConfigListByChapter(int chapter) =>
        [.. WizardQuest.GetAll().Where(row => row.BelongMapId == chapter).OrderBy(row => row.LevelId)];

    public List<WizardQuest>? GetCurChapterWizardQuestList() => _wizardDic.GetValueOrDefault(CurrentChapter);

    public void AddFighterBaseToList(FighterBase fighter) => GetFighterList(fighter.CampType).Add(fighter);

    public void RemoveFighterBaseToList(FighterBase fighter)
    {
        var camp = GetFighterList(fighter.CampType);
        camp.Remove(fighter);
        QelEventSystem.Ins.TriggerEvent(Q_DungeonFightDead);
        if (camp.Count == 0)
            JudgeFightResult();
    }

    public List<FighterBase> GetFighterList(FightCampType camp) => camp == FightCampType.Soldier ? FighterList : EnemyList;

    public List<FighterBase> GetEnemyList(FighterBase fighter) => fighter.CampType == FightCampType.Enemy ? FighterList : EnemyList;

    public FighterBase? GetNearestTargetEnemy(FighterBase fighter) => GetEnemyList(fighter).NearestFighting(fighter.Object.Position);

    public FighterBase? GetRandomEnemy(FighterBase fighter) => GetEnemyList(fighter).RandomFighting();

    /// <summary>Soldiers and managers alike.</summary>
    public int GetFighterNumsByWeaponType(WeaponType type) => FighterList.Count(fighter => fighter.GetWeaponConfig()?.Type == type);

    /// <summary>Swaps the touches, the screen and the camera between the factory and the arena, behind the clouds.</summary>
    private static void ShowArena(bool show, Action? afterClouds)
    {
        var panels = QelUIManager.Ins;
        Qel3DTouchManager.Ins.Set3DTouchEnable(show ? TouchCameraType.Dungeon : TouchCameraType.Main);
        panels.GetPanel<SwitchCloudView>()?.PlayCloudAni(afterClouds);
        if (panels.GetPanel<GameMainView>() is { } main)
        {
            main.Object.Parent!.Layer = LayerFor(shown: !show);
            main.effect_1.Object.Layer = LayerFor(shown: !show);
        }
        panels.GetPanel<DungeonMainView>()?.Object.Parent!.Layer = LayerFor(shown: show);
        DungeonManager.Live?.SetCameraShow(show);
    }

    /// <summary>
    /// Switches the arena's fighters and the widgets over them on or off. Off, the team stands as it was placed and
    /// costs nothing: unseen, it would only idle, yet run its bodies, clips, crowd and life bars in every step.
    /// Switching on starts each clip at its first state, which for every fighter is its idle one.
    /// </summary>
    private static void SetArenaAwake(bool awake)
    {
        if (DungeonManager.Live is { } arena)
            arena.Node.SetActive(awake);
        if (QelUIManager.Ins.GetPanel<DungeonMainView>() is { } screen)
            screen.panel_3dUI.SetActive(awake);
    }

    private static int LayerFor(bool shown) => shown ? Layers.Ui : Layers.Default;

    private static void CloseTouchBlocker()
    {
        if (QelUIManager.Ins.GetPanel<NodeView>() is { } blocker)
            QelUIManager.Ins.CloseQelPanel(blocker);
    }

    private void StartCountdown()
    {
        if (GetWizardQuestConfig() is not { } level)
        {
            CloseDungeonScene();
            return;
        }
        BossTime = level.PassTime;
        _isInWaitFight = true;
        WaitFightTime = _waitFightMaxTime;
        QelUIManager.Ins.GetPanel<DungeonMainView>()?.UpdateFightData();
    }

    private void OnCountingDown()
    {
        if (_isInWaitFight)
        {
            WaitFightTime -= Clock.DeltaTime;
            if (WaitFightTime > 0)
                return;
            _isInFight = true;
            _isInWaitFight = false;
            QelEventSystem.Ins.TriggerEvent(Q_DungeonFightStart);
        }
        else if (_isInFight)
        {
            BossTime -= Clock.DeltaTime;
            if (BossTime <= 0)
                JudgeFightResult();
        }
    }

    private void JudgeFightResult()
    {
        if (!_isInFight)
            return;
        CloseTouchBlocker();
        _isInFight = false;
        if (FighterList.Count == 0 || BossTime <= 0)
        {
            QelEventSystem.Ins.TriggerEvent(Q_DungeonFightFail);
            QelUIManager.Ins.PushQelPanel<DungeonLoseView>();
            return;
        }
        QelEventSystem.Ins.TriggerEvent(Q_DungeonFightSuccess);
        QelUIManager.Ins.PushQelPanel<DungeonSuccessView>(new DungeonSuccessData { WizardQuestIndex = DunGeonLev });
        MoveToLevel(Math.Min(DunGeonLev + 1, WizardQuest.GetAll().Count));
    }

    private void MoveToLevel(int lev)
    {
        DunGeonData.Lev = lev;
        QSaveManager.Ins.Save(DunGeonData);
    }

    private void ClearSceneObj()
    {
        FighterList.Disband();
        EnemyList.Disband();
    }

    private void OnChapterAdd()
    {
        // A dungeon that the new chapter unlocks has just been built in the scene that is about to go.
        ClearSceneObj();
        if (GetCurChapterWizardQuestList() is [var first, ..])
            MoveToLevel(first.id);
    }
}
