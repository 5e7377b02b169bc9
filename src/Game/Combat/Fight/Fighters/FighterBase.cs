/*
 * Holds a fighter's state and brings it from a bare body to a running fighter. Init looks up the
 * role, InitOther gathers components, skills and life bar, and OnInitComplete enrols it with the
 * battle and opens the gate for OnUpdate. Two states steer everything after that: the behaviour
 * says whether it takes part, the attack state what it is doing. Both must change through their
 * Change methods, because the hooks called there start death, speed and animation.
 */
namespace Anvilmarch.Game;

/// <summary>
/// Every fighter: it walks in peacefully, closes in on the nearest enemy, plays its skills, and after death sinks into the
/// ground and goes back to its pool. This file holds its states and its set-up.
/// </summary>
public abstract partial class FighterBase : Qel3DBaseObject
{
    protected const string _aniRun = "Move";
    protected const string _aniIdle = "Idle";
    protected const string _aniDead = "Die";

    private const int DefaultWeapon = 300101;
    private const float FullVolumeDistance = 0.5f;
    private const float LastFadeDistance = 0.55f;

    /// <summary>
    /// These values stand until InitAttribute replaces them.
    /// </summary>
    public QelNumber MaxHp = new(1000, 0);
    public QelNumber HP = new(1000, 0);
    public QelNumber ATK = new(10, 0);
    public int ID;

    /// <summary>The <see cref="WeaponConfig"/> row that projectile skills shoot with; a monster's template may name its own.</summary>
    public int _weaponID = DefaultWeapon;

    protected ClipPlayer _animator = null!;
    protected PhysicsBody _rigidbody = null!;
    protected QelMoveAbleObject _qelingMoveAbleObject = null!;
    protected RoleDefine _roleDefine = null!;
    protected Fighter_LifeBar? _lifeBar;
    /// <summary>
    /// Until this is set, OnUpdate does nothing and walk-in orders are only stored.
    /// </summary>
    protected bool _isInit;
    /// <summary>
    /// Lets PushObjectPool hand the body back once only; OnInitComplete clears it for the next
    /// life.
    /// </summary>
    protected bool _isPushPool;

    /// <summary>
    /// Optional: a body without one simply has no collider to switch.
    /// </summary>
    private CapsuleVolume? _capsuleCollider;
    private AudioPlayer _audioSource = null!;

    public Fight_Behavior FightBehavior { get; private set; }

    public Fight_Attack FightAttack { get; protected set; }

    /// <summary>In the fight and alive: only such a fighter can be a target.</summary>
    public bool IsFighting => FightBehavior == Fight_Behavior.Fight && FightAttack != Fight_Attack.Dead && this.IsAlive();

    public QelMoveAbleObject QelingMoveAbleObject => _qelingMoveAbleObject;

    public virtual int RoleDefineID => _roleDefine.id;

    public virtual FightRoleType RoleType => _roleDefine.RoleType;

    public virtual FightCampType CampType => _roleDefine.CampType;

    protected static FightModel Battle => Models.Get<FightModel>();

    /// <summary>
    /// Valid only after InitComponent has found the mover.
    /// </summary>
    protected NavAgent Agent => _qelingMoveAbleObject.agent;

    public virtual void Init(int id, int roleID)
    {
        // The role must come first: the skill list, the life bar's camp and the agent's distances
        // are all read from it.
        if (!TakeRole(id, roleID))
            return;
        InitOther();
        OnInitComplete();
    }

    public virtual void InitAttribute(AttributeBase attr)
    {
        // The bonus is a fraction of the base: 1000 HP with HP_Percent 0.2 gives 1200. Health then
        // starts at the new maximum.
        MaxHp = WithPercentBonus(attr, nameof(IM_AttributeType.HP), nameof(IM_AttributeType.HP_Percent));
        HP = QTools.CreateQelNumber(MaxHp);
        ATK = WithPercentBonus(attr, nameof(IM_AttributeType.ATK), nameof(IM_AttributeType.ATK_Percent));
    }

    public WeaponConfig? GetWeaponConfig() => WeaponConfig.Get(_weaponID);

    public virtual void ChangeFightBehavior(Fight_Behavior behavior)
    {
        // Repeating the current value does nothing, so the hook runs only on a real change.
        if (behavior == FightBehavior)
            return;
        FightBehavior = behavior;
        OnChangeFightBehavior();
    }

    public virtual void ChangeFightAttack(Fight_Attack state)
    {
        // Without this check a second Dead would start the dying again, and a repeated Move would
        // restart its clip.
        if (state == FightAttack)
            return;
        // The state is stored first because the hooks below read it. For Dead, OnDead has already
        // run when the clip starts.
        FightAttack = state;
        OnChangeFightAttack();
        ChangeMoveSpeed();
        PlayAnimation();
    }

    /// <returns>False for a role that the table lacks; such a fighter never starts.</returns>
    protected bool TakeRole(int id, int roleID)
    {
        ID = id;
        if (RoleDefine.Get(roleID) is not { } role)
        {
            Log.Error("don't exist roleDefine ID :" + roleID);
            return false;
        }
        _roleDefine = role;
        return true;
    }

    protected virtual void InitOther()
    {
        // Components come first, as the later steps use them: enabling needs the mover and the
        // body, and skills are created for this fighter. The memory of the last fight is cleared
        // before OnInitComplete can give a new order.
        InitComponent();
        ActiveCompontent();
        InitSkillList();
        InitListener();
        InitLifeBar();
        InitEffect();
        ForgetLastFight();
    }

    protected virtual void InitComponent()
    {
        _qelingMoveAbleObject = Object.Exactly<QelMoveAbleObject>();
        // A body without an animator cannot act, so set-up fails here rather than at the first
        // state change.
        _animator = Object.GetInChildren<ClipPlayer>() ?? throw new InvalidOperationException($"{Object.Name} has no animator.");
        _animator.Object.LocalPosition = Vector3.Zero;
        _rigidbody = Object.Exactly<PhysicsBody>();
        _audioSource = Object.Exactly<AudioPlayer>();
        _audioSource.IsPositional = true;
        _audioSource.MinDistance = FullVolumeDistance;
        _audioSource.MaxDistance = LastFadeDistance;
        _audioSource.Clip = null;
        _capsuleCollider = Object.Get<CapsuleVolume>();
    }

    protected virtual void InitListener() { }

    protected virtual void InitEffect() { }

    protected virtual void InitLifeBar() => AttachLifeBar(TouchCameraType.Main);

    protected void AttachLifeBar(TouchCameraType camera)
    {
        // A reused component may still hold the bar of its last fight, which must go back before
        // another is taken.
        DisposeLifeBar();
        _lifeBar = BattlePool.Take<Fighter_LifeBar>(FightLevelModel.FightLifeBar);
        _lifeBar.SetCameraType(camera);
        _lifeBar.PinTo(this);
        _lifeBar.InitCamp(CampType);
        UpdateLifeBar();
    }

    protected virtual void OnInitComplete()
    {
        _rigidbody.Velocity = Vector3.Zero;
        Agent.Radius = _defaultAgentRadius;
        Agent.StoppingDistance = _roleDefine.checkZone;
        // Listed while still at peace, so target searches skip it until it has walked in.
        AddList();
        ChangeMoveSpeed();
        ChangeFightBehavior(Fight_Behavior.Peace);
        ChangeFightAttack(Fight_Attack.Idle);
        // Must precede the stored walk-in below, since MoveToInitDestination would otherwise only
        // store the point again.
        _isInit = true;
        _isPushPool = false;
        if (_initDestination != Vector3.Zero)
            MoveToInitDestination(_initDestination);
    }

    protected virtual void AddList() => Battle.AddFighterBaseToList(this);

    protected override void OnUpdate()
    {
        if (!_isInit)
            return;
        CheckAnimator();
        // At peace only the walk-in timer runs. A dead fighter gets no update here; its sinking is
        // left to a routine and a tween.
        if (FightBehavior == Fight_Behavior.Peace)
        {
            UpdateWalkIn();
        }
        else if (FightAttack != Fight_Attack.Dead && !_isRigidity)
        {
            UpdateSkill();
            UpdateFightLoseHpBuff();
            // Comes last and checks for Dead itself, because the health drain just before it can
            // kill.
            UpdateBehavior();
        }
    }

    protected virtual void CheckAnimator() { }

    protected virtual void OnChangeFightBehavior() { }

    protected virtual void OnChangeFightAttack()
    {
        // An override has to call this base method, or the fighter never starts to die.
        if (FightAttack == Fight_Attack.Dead)
            OnDead();
    }

    protected virtual void PlayAnimation()
    {
        var state = FightAttack switch
        {
            Fight_Attack.MoveToInitPos or Fight_Attack.Move => _aniRun,
            Fight_Attack.Dead => _aniDead,
            Fight_Attack.Idle => _aniIdle,
            _ => null,
        };
        // None, Skill and Invincible name no clip, so whatever plays goes on.
        if (state is not null)
            _animator.Play(state);
    }

    protected void PlayMusic(AudioClip? clip)
    {
        // Without a clip, the sound already playing is left alone.
        if (clip is null)
            return;
        _audioSource.Clip = clip;
        _audioSource.Play();
    }

    /// <summary>Monsters and managers keep their component from one fight to the next.</summary>
    protected void ForgetLastFight()
    {
        _targetEnemy = null;
        _hasReachWaitArea = false;
        // A push cut short by the end of the last fight would otherwise leave the fighter frozen
        // in OnUpdate.
        _isRigidity = false;
        ClearMemoDestination();
    }

    // The bag's own percentage option rounds the leading digits, which would turn 1.4K into 1K.
    private static QelNumber WithPercentBonus(AttributeBase attr, string key, string percentKey) =>
        QTools.CreateQelNumber(attr.GetPropertyByKey(key) * (1 + attr.GetPropertyByKey(percentKey).ToDouble()));
}
