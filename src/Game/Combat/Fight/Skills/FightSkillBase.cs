/*
 * Steps one skill through cast, duration and end. PlaySkill arms the timers, and Update has to be
 * called each frame to count them down; UpdateStatus then fires each stage once and in order.
 * OnSkillCastEnd swaps the warning for the effect, OnSkillDurationEnd takes the effect back, and
 * OnSkillEnd hurts and notifies. Create picks the subclass, which changes whom the skill hits by
 * overriding HurtEnemy, or launches a projectile from OnSkillCastEnd.
 */
namespace Anvilmarch.Game;

/// <summary>One skill of one fighter: a warning during the cast, an effect during the duration, then a hit on the target.</summary>
public class FightSkillBase
{
    protected SkillInfo _skillInfo = null!;
    protected FighterBase _owner = null!;
    protected FighterBase _target = null!;

    private float _skillCastTime;
    private float _skillDurationTime;
    private float _skillCDTime;
    private bool _isCastEnd;
    private bool _isDurationEnd;
    private bool _isPlayingSkill;
    private SceneObject? _skillEffect;
    private SceneObject? _skillHurtEffect;
    private SceneObject? _skillWarningEffect;
    private Action<SkillInfo>? _onSkillStart;
    private Action<SkillInfo>? _onSkillEnd;

    /// <summary>None for an id that the table lacks; such a skill is never ready.</summary>
    public SkillInfo? SkillInfo { get; private set; }

    public string ActionName => _skillInfo.SkillAction;

    /// <summary>A fresh roll at every read.</summary>
    public Fight_Damage DamageType => GetDamageType();

    /// <summary>
    /// Computed at every read from the owner's current Damage, so a read when a projectile lands
    /// sees changes made since its launch.
    /// </summary>
    public QelNumber SkillDamage => QTools.CreateQelNumber(_owner.Damage * _skillInfo.SkillDamage);

    public static FightSkillBase Create(int skillId, FighterBase owner)
    {
        var skill = SkillInfo.Get(skillId)?.SkillType switch
        {
            SkillType.melee => new FightSkillMelee(),
            SkillType.circle or SkillType.slash => new FightSkillCircle(),
            SkillType.sector => new FightSkillSector(),
            SkillType.bullet or SkillType.remoteMelee => new FightSkillBullet(),
            SkillType.square => new FightSkillSquare(),
            _ => new FightSkillBase(),
        };
        skill.Init(skillId, owner);
        return skill;
    }

    public void Init(int skillId, FighterBase owner)
    {
        SkillInfo = SkillInfo.Get(skillId);
        // For an unknown id _skillInfo and _owner stay unset; CheckCanPlaySkill then keeps
        // PlaySkill from reaching them.
        if (SkillInfo is null)
            return;
        _skillInfo = SkillInfo;
        _owner = owner;
        _isPlayingSkill = false;
    }

    public bool CheckCanPlaySkill() => SkillInfo is not null && !_isPlayingSkill && _skillCDTime <= 0;

    public bool PlaySkill(FighterBase target, Action<SkillInfo> onSkillStart, Action<SkillInfo> onSkillEnd)
    {
        if (!CheckCanPlaySkill())
            return false;
        _target = target;
        // The cooldown starts with the use, not after it. With CoolDown 5, CastTime 1 and Duration
        // 2, about 2 seconds of waiting remain when the skill ends.
        _skillCDTime = _skillInfo.CoolDown;
        _skillCastTime = _skillInfo.CastTime;
        _skillDurationTime = _skillInfo.Duration;
        _isPlayingSkill = true;
        _isCastEnd = false;
        _isDurationEnd = false;
        _onSkillStart = onSkillStart;
        _onSkillEnd = onSkillEnd;
        OnSkillStart();
        return true;
    }

    public void Update()
    {
        _skillCDTime -= Clock.DeltaTime;
        if (!_isPlayingSkill)
            return;
        _skillCastTime -= Clock.DeltaTime;
        // The frame that finishes the cast already counts towards the duration. With both at 0.5
        // and frames of 0.25 s, the cast ends on the second frame and the duration on the third,
        // not the fourth.
        if (_skillCastTime <= 0)
            _skillDurationTime -= Clock.DeltaTime;
        UpdateStatus();
    }

    /// <summary>Breaks off a use without hurting anyone or telling the fighter.</summary>
    public virtual void Dispose()
    {
        // The cooldown keeps its value, so a use that was broken off still has to be waited out.
        _isPlayingSkill = false;
        if (SkillInfo is null)
            return;
        BattlePool.ReturnAndForget(_skillInfo.SkillEffect, ref _skillEffect);
        BattlePool.ReturnAndForget(_skillInfo.SkillWarning, ref _skillWarningEffect);
        BattlePool.ReturnAndForget(_skillInfo.HitEffect, ref _skillHurtEffect);
    }

    protected virtual void OnSkillStart()
    {
        _onSkillStart?.Invoke(_skillInfo);
        PlayWarningEff();
    }

    protected virtual void UpdateStatus()
    {
        if (_skillCastTime <= 0 && !_isCastEnd)
        {
            _isCastEnd = true;
            OnSkillCastEnd();
        }
        // _isCastEnd holds back a skill with Duration 0, whose duration timer is spent from the
        // start. Once its cast is over, both stages run in this same call.
        if (_skillDurationTime <= 0 && _isCastEnd && !_isDurationEnd)
        {
            _isDurationEnd = true;
            OnSkillDurationEnd();
            OnSkillEnd();
        }
    }

    protected virtual void OnSkillCastEnd()
    {
        BattlePool.ReturnAndForget(_skillInfo.SkillWarning, ref _skillWarningEffect);
        PlayEff();
    }

    protected virtual void OnSkillDurationEnd() => BattlePool.ReturnAndForget(_skillInfo.SkillEffect, ref _skillEffect);

    protected virtual void OnSkillEnd()
    {
        // Cleared before the hit and the callback, so that the callback can start the next use if
        // the cooldown has run out.
        _isPlayingSkill = false;
        HurtEnemy();
        _onSkillEnd?.Invoke(_skillInfo);
    }

    // The effect comes before the hit: a hit can end the dungeon and dispose this skill, which takes its effects back.
    protected virtual void HurtEnemy()
    {
        PlayHurtEff();
        _target.OnInjured(this, DamageType, _owner);
    }

    /// <summary>Hits all of <paramref name="victims"/> with one roll for a critical.</summary>
    protected void HurtAll(List<FighterBase> victims)
    {
        // Plays once at the skill's target, however many victims there are, even none.
        PlayHurtEff();
        var damageType = DamageType;
        foreach (var victim in victims)
            victim.OnInjured(this, damageType, _owner);
    }

    /// <summary>A list of its own, because the enemy list shrinks as the victims fall.</summary>
    protected List<FighterBase> EnemiesWhere(Predicate<SceneObject> isInShape) =>
        _owner.GetEnemyList().FindAll(enemy => enemy.IsFighting && isInShape(enemy.Object));

    protected SceneObject NodeOf(SkillEffNodeType node) => node == SkillEffNodeType.Myself ? _owner.Object : _target.Object;

    protected virtual void PlayWarningEff() => Attach(ref _skillWarningEffect, _skillInfo.SkillWarning, _skillInfo.WarningEffTarget);

    protected virtual void PlayEff() => Attach(ref _skillEffect, _skillInfo.SkillEffect, _skillInfo.SkillEffTarget);

    protected virtual void PlayHurtEff()
    {
        if (string.IsNullOrEmpty(_skillInfo.HitEffect) || FightArea.Live is not { } area)
            return;
        // Kept after the hit and replayed by the next one; Dispose is what returns it. It hangs on
        // the battlefield's effect node, so it does not follow the target.
        _skillHurtEffect = _skillHurtEffect.OrNull() ?? BattlePool.TakeOnto(_skillInfo.HitEffect, area.TrsEffect);
        _skillHurtEffect.Position = _target.Object.Position;
        _skillHurtEffect.Replay();
    }

    /// <summary>
    /// Without the first test a roll of 0 would pass 0 &lt;= 0 and give a critical to a skill that
    /// has no chance of one. With CriticalProb 0.2, a roll of 0.2 is still a critical and 0.21 is
    /// not.
    /// </summary>
    private Fight_Damage GetDamageType() =>
        _skillInfo.CriticalProb > 0 && Chance.Value <= _skillInfo.CriticalProb ? Fight_Damage.Crit : Fight_Damage.Skill;

    private void Attach(ref SceneObject? effect, string key, SkillEffNodeType node)
    {
        if (string.IsNullOrEmpty(key))
            return;
        // An effect still held is shown again where it hangs; the node matters when a new one is
        // taken.
        effect = effect.OrNull() ?? BattlePool.TakeOnto(key, NodeOf(node));
        effect.SetActive(true);
    }
}
