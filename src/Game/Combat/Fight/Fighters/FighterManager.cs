namespace Anvilmarch.Game;

/// <summary>A hired manager, who stands at its room and takes turns with the others to join the battle through a portal.</summary>
public sealed class FighterManager : FighterBase
{
    public const float _defaultScale = 1.6f;

    private const int ManagerGuide = 300;
    private const float VanishedScale = 0.01f;
    private const float PortalSeconds = 1;
    private const float BlinkSeconds = 0.4f;
    private const float LandingSeconds = 1.4f;

    private static readonly Quaternion HomeRotation = Quaternion.Normalize(new Quaternion(0, -0.82f, 0, 0.573f));
    private static readonly Quaternion FightRotation = Quaternion.Normalize(new Quaternion(0, 0.867f, 0, 0.5f));

    private readonly WornEffect _haloEff = new();
    private readonly WornEffect _fightBuffEff = new();
    private ManagerData _managerData = null!;
    private Vector3 _initPos;

    /// <summary>On its first, guided fight a manager joins the rotation only when it comes home.</summary>
    private bool _needAddToList;

    public int managerID { get; private set; }

    /// <summary>From the moment it sets out until it stands at home again.</summary>
    public bool IsAway { get; private set; }

    /// <summary>The life time that its stars promise. The drain does not use it: every fighter lasts the same time.</summary>
    public float LifeTime { get; private set; }

    private static FightLevelModel Levels => Models.Get<FightLevelModel>();

    public static Quaternion GetRotation() => HomeRotation;

    public static Quaternion GetFightRotation() => FightRotation;

    /// <param name="id">The manager's role.</param>
    /// <param name="managerID">The manager.</param>
    public override void Init(int id, int managerID)
    {
        this.managerID = managerID;
        _managerData = Models.Get<ManagerModel>().GetManagerData(managerID)!;
        _weaponID = ManagerDefine.Require(managerID).managerWeapon;
        // A body that was fighting when the last chapter ended still remembers its room there.
        _initPos = Vector3.Zero;
        base.Init(id, id);
    }

    public void ToFight()
    {
        if (IsAway)
            return;
        Levels.SetManagerFightStatus(true);
        SetOut();
    }

    public void OnFirstActiveToFight()
    {
        if (Models.Get<GuideModel>().TriggerGuideIsDone(ManagerGuide))
        {
            OnInitComplete();
            Levels.AddManagerToList(this);
            return;
        }
        _needAddToList = true;
        var camera = QelCameraController.Ins;
        camera.SetTarget(Object, true);
        camera.Focus();
        camera.SetFollowTarget(Object);
        SetOut();
    }

    public override float GetDamageRate() => Battle.DoubleAttackPower;

    protected override void OnScriptInit() => AddListener<int>(Q_ManagerStarUp, OnStarUp);

    protected override void InitEffect() => PlayFightBuffEffect(Battle.IsDoubleAttack);

    protected override void InitListener() => QelEventSystem.Ins.AddListener<bool>(Q_FightBuffChange, PlayFightBuffEffect);

    protected override void DisposeListener() => QelEventSystem.Ins.RemoveListener<bool>(Q_FightBuffChange, PlayFightBuffEffect);

    protected override void OnInitComplete()
    {
        _needAddToList = false;
        IsAway = false;
        _rigidbody.Velocity = Vector3.Zero;
        Agent.StoppingDistance = _roleDefine.checkFightfield;
        Agent.Speed = _roleDefine.AttackMoveSpeed;
        Object.Position = GetInitPos();
        Agent.Warp(GetInitPos());
        ChangeFightBehavior(Fight_Behavior.Peace);
        _isInit = true;
        _isPushPool = false;
    }

    protected override void UpdateFightLoseHpBuff() => DrainHealth();

    /// <summary>A beaten manager stays on its feet.</summary>
    protected override void PlayAnimation()
    {
        if (FightAttack == Fight_Attack.Dead)
            _animator.Play(_aniIdle);
        else
            base.PlayAnimation();
    }

    protected override void OnDead()
    {
        ChangeFightBehavior(Fight_Behavior.Peace);
        Battle.RemoveFighterBaseToList(this);
        DeActiveCompontent();
        PlayDeadMusic();
        StartRoutine(OnDie());
    }

    protected override void PlayDeadMusic() => PlayMusic(QelSoundManager.Ins.GetAudioClip("animalDead_sound"));

    protected override void DeActiveCompontent()
    {
        base.DeActiveCompontent();
        QelEventSystem.Ins.TriggerEvent(Q_FightAreaLoseHpChange);
    }

    protected override void DisposeEffect()
    {
        _haloEff.Return();
        _fightBuffEff.Return();
    }

    /// <summary>The way home.</summary>
    protected override IEnumerable<Wait> OnDie()
    {
        yield return Wait.For(StepIntoPortal());
        var home = GetInitPos();
        Levels.SetManagerEscapeEff(true, home);
        Levels.SetManagerAppearEff(true, home);
        yield return Wait.Seconds(BlinkSeconds);

        AppearAt(home);
        Object.Rotation = HomeRotation;
        Levels.SetManagerEscapeEff(false, home);
        yield return Wait.Seconds(LandingSeconds);

        Levels.SetManagerAppearEff(false, home);
        PlayHaloEffect(true);
        IsAway = false;
        Levels.SetManagerFightStatus(false);
        if (_needAddToList)
            Levels.AddManagerToList(this);
        _needAddToList = false;
    }

    private void SetOut()
    {
        IsAway = true;
        PlayHaloEffect(true);
        StartRoutine(Depart());
    }

    private IEnumerable<Wait> Depart()
    {
        UpdateAttribute();
        StopMoveToPos();
        _qelingMoveAbleObject.Enabled = false;
        Agent.Enabled = false;
        var landing = FightArea.Ins.ManagerBornPoint.Position;
        yield return Wait.For(StepIntoPortal());

        Levels.SetManagerEscapeEff(false, landing);
        Levels.SetManagerAppearEff(true, landing);
        yield return Wait.Seconds(BlinkSeconds);

        AppearAt(landing);
        yield return Wait.Seconds(LandingSeconds);

        Levels.SetManagerAppearEff(false, landing);
        JoinBattle();
    }

    private IEnumerable<Wait> StepIntoPortal()
    {
        Levels.SetManagerEscapeEff(true, Object.Position + Vector3.UnitX);
        Object.Rotation = FightRotation;
        yield return Wait.Seconds(PortalSeconds);
        Object.LocalScale = new Vector3(VanishedScale);
        yield return Wait.Seconds(BlinkSeconds);
    }

    private void AppearAt(Vector3 point)
    {
        Object.Position = point;
        Object.LocalScale = new Vector3(_defaultScale);
    }

    private void JoinBattle()
    {
        Battle.AddFighterBaseToList(this);
        HP = QTools.CreateQelNumber(MaxHp);
        UpdateLifeBar();
        _lifeBar?.DisplaySelf(true);
        ActiveCompontent();
        ForgetLastFight();
        ChangeFightAttack(Fight_Attack.Idle);
        ChangeFightBehavior(Fight_Behavior.Fight);
        QelEventSystem.Ins.TriggerEvent(Q_FightAreaLoseHpChange);
        if (_needAddToList)
            QelCameraController.Ins.ResetFollow();
    }

    private void UpdateAttribute()
    {
        InitAttribute(Levels.GetFightHeroAttr(managerID));
        LifeTime = Levels.GetManagerLifeTime(managerID);
    }

    private Vector3 GetInitPos()
    {
        if (IsSamePoint(_initPos, Vector3.Zero))
            _initPos = MainManager.Ins.productionMgr.GetProductionManagerPos(managerID);
        return _initPos;
    }

    private void OnStarUp(int id)
    {
        if (id == managerID && _isInit && !_isPushPool)
            PlayHaloEffect(true);
    }

    private void PlayHaloEffect(bool show) => _haloEff.Show(_managerData.GetHaloEff(), Object, show);

    private void PlayFightBuffEffect(bool show) => _fightBuffEff.Show(FightLevelModel.FighteSoliderBuffEff, Object, show);
}
