namespace Anvilmarch.Game;

/// <summary>Makes a soldier every cycle, as long as the weapon rack's queue has room.</summary>
public sealed class Obj_Barracks : SoldierRoom
{
    private const int FirstLandingSoldiers = 3;
    private const float PoolPollSeconds = 0.1f;
    private const float MarchSpeed = 3;

    public SceneObject pos_start = null!;
    public Obj_WeaponWarehouse target_weaponWarehosue = null!;
    public Obj_Enchanters? target_enchanters;

    /// <summary>The line's product type, which is also its soldiers' role number.</summary>
    public int roomType;

    public ParticleEmitter? ParticleEffect;

    /// <summary>True once the tutorial's hold is off.</summary>
    public bool isGuidePlay;

    /// <summary>Seconds of the cycle being timed; 0 while none is armed.</summary>
    public float cur_maxCd;

    public float cur_cd;
    public Action? guideGoodsCallBack;

    public float processTime => cur_maxCd;

    public override bool IsWorking => isGuidePlay && target_weaponWarehosue.HasQueueCount();

    private bool HasBodies => QelEngineObjectPools.Ins.IsSceneObject(GetSoldierPreStr());

    public override void QUpdate(float dt)
    {
        if (!IsWorking)
            return;

        if (cur_maxCd == 0)
        {
            Arm(cd_cfg);
            return;
        }

        cur_cd += ProductionSpeed.Factor * dt;
        // The battle makes the pool of bodies; a finished cycle waits for it.
        if (cur_maxCd <= cur_cd && HasBodies)
        {
            cur_maxCd = 0;
            cur_cd = 0;
            GenerateSoldier(true);
        }
    }

    public void GenerateSoldier(bool sendEvent)
    {
        ParticleEffect?.Play();
        var soldier = Recruit(pos_start.Position);
        soldier.StartToWork(target_weaponWarehosue);
        soldier.targetEnchanter = target_enchanters;
        if (sendEvent)
            QelEventSystem.Ins.TriggerEvent(Q_CreateSildier);

        Once.Run(ref guideGoodsCallBack);
    }

    /// <summary>Makes an armed soldier who joins the battle where it stands; none on a line that makes no weapon.</summary>
    public void AddSoldier(float x, float y, float z)
    {
        if (!HasBodies || GetWeapon() is not { } weapon)
            return;

        var soldier = Recruit(new Vector3(x, y, z));
        soldier.SetWeapon(weapon);
        soldier.GotoBattle();
        QelEventSystem.Ins.TriggerEvent(Q_CreateSildier);
    }

    public void GuideCreateSoldier(int seconds, Action callback)
    {
        cur_cd = 0;
        Arm(seconds);
        guideGoodsCallBack = callback;
    }

    /// <summary>A new weapon of the kind that the line makes; null when it makes none.</summary>
    public SceneObject? GetWeapon() => GetWeaponID() > 0 ? WeaponPool.Take(GetWeaponID()) : null;

    public int GetWeaponID() => Line.WeaponStation?.WeaponId ?? 0;

    public string GetSoldierPreStr() => RoleDefine.Require(Worker_Soldier.FirstRoleId + roomType).ResPath;

    public void UpdateBarracksData()
    {
        ReadFacilities(FacilityType.soldier);
        if (Facilities.Any(facility => facility.FacilityType == FacilityType.attribute))
            UpdateGuidePlay();
    }

    public void UpdateGuidePlay() => isGuidePlay = isGuidePlay || !TutorialHold.IsOn;

    /// <summary>A saved game starts with a few soldiers, so that the battle need not wait for the first cycle.</summary>
    public void FristLonding()
    {
        if (isGuidePlay)
            StartRoutine(LandSoldiers());
    }

    protected override void OnStartEnd()
    {
        base.OnStartEnd();
        ParticleEffect = Object.GetInChildren<ParticleEmitter>();
        target_weaponWarehosue.targetEnchanter = target_enchanters;
        AddListener(Q_FristLonding, FristLonding);
        AddListener(Q_Guide_Skip, UpdateGuidePlay);
        UpdateBarracksData();
        UpdateAttrbute();
    }

    protected override void ApplyLevel(int facilityId, int level) => UpdateBarracksData();

    private void Arm(float seconds)
    {
        cur_maxCd = seconds;
        m_progressUI?.SetProgress(seconds);
    }

    private IEnumerable<Wait> LandSoldiers()
    {
        while (!HasBodies)
            yield return Wait.Seconds(PoolPollSeconds);

        for (var i = 0; i < FirstLandingSoldiers && target_weaponWarehosue.HasQueueCount(); i++)
            GenerateSoldier(false);
    }

    private Worker_Soldier Recruit(Vector3 position)
    {
        var body = QelEngineObjectPools.Ins.RequireSceneObject(GetSoldierPreStr());
        body.Get<FighterArcherUseNode>()?.ResetNode();
        body.SetParent(MainManager.Ins.parent_soldier, false);
        var agent = body.Require<NavAgent>();
        agent.Warp(position);
        agent.Speed = MarchSpeed;
        body.GetInChildren<ClipPlayer>()?.Play(Worker_Soldier.MoveClip);

        // A body that has fought before may still have its mover, and a second one could swallow an arrival.
        if (body.Get<QelMoveAbleObject>() == null)
            body.Add<QelMoveAbleObject>();

        var soldier = body.Add(new Worker_Soldier { RoleId = roomType });
        MainManager.Ins.soldiers.Add(soldier);
        return soldier;
    }
}
