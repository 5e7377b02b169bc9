namespace Anvilmarch.Game;

/// <summary>The monster that ends a level: it rises from the ground, holds its place, and leaves laughing when time runs out.</summary>
public class FighterBoss : FighterMonster
{
    private const float BuriedHeight = -3;
    private const float RiseDelay = 0.8f;
    private const float RiseSeconds = 1.5f;
    private const float EntranceSeconds = 3;
    private const float LaughSeconds = 1.4f;
    private const float TauntHeight = 3;
    private const float EscapeStoppingDistance = 0.1f;

    public string _aniLaugh = "Laughing";

    private readonly WornEffect _bossEnterEff = new();
    private SceneObject _trsArt = null!;
    private SceneObject? _bossTauntEff;
    private Fighter_BossTime? _bossTime;
    private Tween? _riseTween;

    /// <summary>A boss always makes its entrance at the area's boss point.</summary>
    public override void MoveToInitDestination(Vector3 pos)
    {
        Object.Position = FightArea.Ins.BossBornPoint.Position;
        Agent.Warp(Object.Position);
        ChangeFightBehavior(Fight_Behavior.Peace);
        StartRoutine(Enter());
    }

    public override void Dispose()
    {
        DisposeBossTime();
        base.Dispose();
    }

    public override void DisposeByLoadScene()
    {
        DisposeBossTime();
        base.DisposeByLoadScene();
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        _trsArt = Object.Require("Art");
        _trsArt.LocalPosition = Vector3.Zero;
    }

    protected override void InitEffect()
    {
        ShowEntranceEffect(false);
        // The taunt stays on the pooled body, where a boss component of an earlier life may have left it.
        _bossTauntEff ??= Object.Find(nameof(_bossTauntEff)) ?? BattlePool.TakeOnto(FightLevelModel.BossTauntEff, Object);
        _bossTauntEff.Name = nameof(_bossTauntEff);
        _bossTauntEff.LocalPosition = new Vector3(0, TauntHeight, 0);
        _bossTauntEff.SetActive(false);
    }

    protected override void InitLifeBar()
    {
        base.InitLifeBar();
        InitBossTime();
    }

    protected override void InitListener() => QelEventSystem.Ins.AddListener(Q_FightFail, OnFightFail);

    protected override void DisposeListener() => QelEventSystem.Ins.RemoveListener(Q_FightFail, OnFightFail);

    protected override void OnReachInitDestination()
    {
        Agent.StoppingDistance = _roleDefine.checkZone;
        ChangeFightBehavior(Fight_Behavior.Fight);
        ChangeFightAttack(Fight_Attack.Idle);
        _bossTime?.DisplaySelf(true);
        Levels.BossReachDestination();
    }

    protected override void OnInjuredEnd() => _bossTime?.OnHpUpdate(HealthFraction);

    /// <summary>A boss never gives chase.</summary>
    protected override void MoveToEnemy() { }

    protected override void OnDead()
    {
        base.OnDead();
        _bossTime?.DisplaySelf(false);
    }

    protected override void OnDropChest() => Levels.OnMonsterDeadDropChest(MonsterID, Object.Position, isBoss: true);

    protected virtual void OnFightFail()
    {
        if (FightAttack is Fight_Attack.Dead or Fight_Attack.Invincible)
            return;
        _lifeBar?.DisplaySelf(false);
        _bossTime?.DisplaySelf(false);
        Battle.RemoveFighterBaseToList(this);
        ChangeFightBehavior(Fight_Behavior.Peace);
        ChangeFightAttack(Fight_Attack.Invincible);
        DisposeSkillList();
        StartRoutine(Escape());
    }

    protected override void DisposeEffect() => _bossEnterEff.Return();

    protected override void DisposeList() => PushObjectPool();

    protected override void DisposeTween()
    {
        base.DisposeTween();
        _riseTween?.Kill();
        _riseTween = null;
    }

    /// <summary>An escaping boss is in no list, so a chapter change destroys it without disposing it.</summary>
    protected override void OnStartDestroy()
    {
        base.OnStartDestroy();
        DisposeBossTime();
    }

    private void InitBossTime()
    {
        if (_bossTime is not null)
            return;
        _bossTime = BattlePool.Take<Fighter_BossTime>(FightLevelModel.FightBossTime);
        _bossTime.PinTo(this);
        _bossTime.InitPower();
    }

    private void DisposeBossTime()
    {
        _bossTime?.DisplaySelf(false);
        _bossTime?.RemoveSelf();
        _bossTime = null;
    }

    private void ShowEntranceEffect(bool show) => _bossEnterEff.Show(FightLevelModel.BossEnterEff, Object, show);

    private IEnumerable<Wait> Enter()
    {
        ShowEntranceEffect(true);
        Object.EulerAngles = FightArea.FacingSoldiers;
        _trsArt.Position = _trsArt.Position with { Y = BuriedHeight };
        _riseTween = _trsArt.MoveYTo(0, RiseSeconds).WithDelay(RiseDelay);
        yield return Wait.Seconds(EntranceSeconds);
        ShowEntranceEffect(false);
        OnReachInitDestination();
    }

    private IEnumerable<Wait> Escape()
    {
        Agent.Speed = _roleDefine.MoveSpeed;
        Agent.StoppingDistance = EscapeStoppingDistance;
        _animator.Play(_aniLaugh);
        PlayMusic(QelSoundManager.Ins.GetAudioClip("bosslaugh"));
        _bossTauntEff?.SetActive(true);
        yield return Wait.Seconds(LaughSeconds);

        Levels.SetBossEscapeEff(true);
        _bossTauntEff?.SetActive(false);
        _animator.Play(_aniRun);
        var portal = FightArea.Ins.BossEscapePoint.Position;
        TurnToTarget(portal);
        _qelingMoveAbleObject.MoveToPos(portal, OnReachEscapePoint);
    }

    private void OnReachEscapePoint()
    {
        Levels.SetBossEscapeEff(false);
        Dispose();
    }
}
