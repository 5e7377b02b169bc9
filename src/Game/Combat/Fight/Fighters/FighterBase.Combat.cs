/*
 * Runs a fighter's skills and settles the damage it takes. OnUpdate calls UpdateSkill each frame
 * and, through UpdateBehavior, PlaySkill once an enemy is in reach; the skill then reports back
 * through OnSkillStart and OnSkillEnd, which switch the attack state. Damage enters by one of the
 * two OnInjured methods and goes through LoseHealth to DieIfSpent, which sets the Dead state that
 * starts the dying. InitSkillList must have filled the skill list and the weight sums, which share
 * their indexes, before a skill can be drawn.
 */
namespace Anvilmarch.Game;

// Playing skills and taking hits.
public abstract partial class FighterBase
{
    private const float _critRate = 2;

    /// <summary>A push is this × its force ÷ the attacker's distance, in units a second.</summary>
    private const float PushPerForce = 0.5f;

    private const float DrainInterval = 1;

    /// <summary>Running sums of the role's skill weights.</summary>
    private readonly List<int> _skillWeightList = [];

    // Replaced, never emptied: a hit can end the dungeon, which drops the list while it is being walked.
    private List<FightSkillBase> _skillInfoList = [];
    /// <summary>
    /// Set while a push is being absorbed. OnUpdate then skips skills, drain and behaviour, and a
    /// second push is refused.
    /// </summary>
    private bool _isRigidity;
    private float _loseHpTime;

    public QelNumber Damage => ATK * GetDamageRate();

    /// <summary>
    /// Health can fall below zero, so the share is clamped; a maximum of zero gives 0 instead of a
    /// division by zero.
    /// </summary>
    protected float HealthFraction => MaxHp.Value > 0 ? (float)Math.Clamp(HP.ToDouble() / MaxHp.ToDouble(), 0, 1) : 0;

    private bool CanBeHurt => IsFighting && FightAttack != Fight_Attack.Invincible;

    /// <summary>Damage that comes from no skill: the health drain, the player's hammer.</summary>
    public virtual void OnInjured(QelNumber damage, Fight_Damage damageType, FighterBase? maker, bool needDamageWord)
    {
        if (!CanBeHurt)
            return;
        LoseHealth(damage);
        if (needDamageWord)
            PlayDamageWord(damage, damageType, maker);
        DieIfSpent();
    }

    public virtual void OnInjured(FightSkillBase skill, Fight_Damage damageType, FighterBase? maker)
    {
        // A fighter that is dead, at peace or invincible ignores the hit, so death cannot be
        // triggered twice.
        if (!CanBeHurt)
            return;
        // The push comes before the damage because it sets the attack state to None; after
        // DieIfSpent it would overwrite Dead.
        if (skill.SkillInfo is { BackForce: > 1 } info)
            HitBeatBack(maker, info.BackForce);
        var damage = damageType == Fight_Damage.Crit ? skill.SkillDamage * _critRate : skill.SkillDamage;
        PlayDamageWord(damage, damageType, maker);
        LoseHealth(damage);
        DieIfSpent();
    }

    public virtual float GetDamageRate() => 1;

    /// <summary>
    /// Disposes the skills but leaves them in the list; DisposeSkillList drops them as well.
    /// </summary>
    public void StopSkill()
    {
        foreach (var skill in _skillInfoList)
            skill.Dispose();
    }

    public void DisposeSkillList()
    {
        StopSkill();
        _skillInfoList = [];
    }

    /// <summary>Starts to fight from where it stands, without walking in.</summary>
    protected void TakeUpArms()
    {
        ChangeFightBehavior(Fight_Behavior.Fight);
        _lifeBar?.DisplaySelf(true);
        Agent.StoppingDistance = _roleDefine.checkZone;
    }

    /// <returns>False for a fighter that is dead already.</returns>
    protected bool LayDownArms()
    {
        if (FightAttack == Fight_Attack.Dead)
            return false;
        // The behaviour turns to Peace without a walk-in: the state becomes Idle, so UpdateWalkIn
        // does nothing and the fighter stands until it is called up again.
        _lifeBar?.DisplaySelf(false);
        ChangeFightBehavior(Fight_Behavior.Peace);
        ChangeFightAttack(Fight_Attack.Idle);
        StopMoveToPos();
        return true;
    }

    protected virtual void PlayDamageWord(QelNumber damage, Fight_Damage damageType, FighterBase? maker) { }

    protected virtual void OnInjuredEnd() { }

    protected virtual void UpdateLifeBar() => _lifeBar?.SetProgress(HealthFraction);

    protected virtual void HitBeatBack(FighterBase? maker, float force)
    {
        if (maker is null || _isRigidity)
            return;
        // The velocity points away from the attacker and weakens with distance: force 4 from 2
        // units away gives 0.5 / 2 * 4 = 1 unit a second. At almost no distance there is no
        // direction to divide out, so only the stun remains.
        var toMaker = maker.Object.Position - Object.Position;
        var distance = toMaker.Length();
        TurnToTarget(maker.Object.Position);
        if (distance > 1e-5f)
            _rigidbody.Velocity -= toMaker / distance * (PushPerForce / distance * force);
        _isRigidity = true;
        // Forgets the last destination, so that MoveToPosition does not refuse the same point
        // after the push.
        ClearMemoDestination();
        ChangeFightAttack(Fight_Attack.None);
        StartRoutine(RecoverFromBeatBack());
    }

    protected virtual void UpdateFightLoseHpBuff() { }

    /// <summary>The battle wears the player's side down by a share of its health every second.</summary>
    protected void DrainHealth()
    {
        if (!CanBeHurt)
            return;
        // Collects battle time and charges once a second. With 1000 maximum health and a ratio of
        // 0.01, each charge takes 10. Time beyond the full second is dropped.
        _loseHpTime += FightArea.Ins.BattleDeltaTime;
        if (_loseHpTime < DrainInterval)
            return;
        _loseHpTime = 0;
        OnInjured(MaxHp * FightArea.Ins.LoseBloodRatio, Fight_Damage.None, maker: null, needDamageWord: false);
    }

    protected virtual void UpdateSkill()
    {
        if (!IsFighting)
            return;
        foreach (var skill in _skillInfoList)
            skill.Update();
    }

    /// <summary>Draws among the ready skills. The sums are those of the full list, so a resting skill's share passes to the next.</summary>
    protected virtual void PlaySkill()
    {
        // Finds the last ready skill, whose running sum bounds the draw. The smaller count guards
        // against a role with fewer weights than skills, or the reverse.
        var lastReady = Math.Min(_skillInfoList.Count, _skillWeightList.Count) - 1;
        while (lastReady >= 0 && !_skillInfoList[lastReady].CheckCanPlaySkill())
            lastReady--;
        if (lastReady < 0 || _targetEnemy is null)
            return;

        // With sums 10, 30, 60 and the third skill resting, the draw stays below 30. A draw of 15
        // passes the first skill (10 < 15) and tries the second; a skill that refuses hands on to
        // the next. A sum of zero skips the random call and starts at the first.
        var draw = _skillWeightList[lastReady] > 0 ? Chance.Range(0, _skillWeightList[lastReady]) : 0;
        for (var i = 0; i <= lastReady; i++)
        {
            if (_skillWeightList[i] < draw || !_skillInfoList[i].PlaySkill(_targetEnemy, OnSkillStart, OnSkillEnd))
                continue;
            PlaySkillMusic();
            StopMoveToPos();
            Agent.StoppingDistance = _roleDefine.checkZone;
            return;
        }
    }

    protected virtual void PlaySkillMusic() { }

    protected virtual void OnSkillStart(SkillInfo skillInfo)
    {
        // While the state is Skill, UpdateBehavior neither moves nor picks another skill;
        // OnSkillEnd lifts this. PlayAnimation has no clip for this state, so the skill's own is
        // played below.
        ChangeFightAttack(Fight_Attack.Skill);
        if (_targetEnemy is not null)
            TurnToTarget(_targetEnemy.Object.Position);
        _animator.Play(skillInfo.SkillAction);
    }

    protected virtual void OnSkillEnd(SkillInfo skillInfo) => ChangeFightAttack(Fight_Attack.Idle);

    private void InitSkillList()
    {
        DisposeSkillList();
        foreach (var skillId in _roleDefine.SkillList)
            _skillInfoList.Add(FightSkillBase.Create(skillId, this));

        // Weights 10, 20, 30 become 10, 30, 60, one sum for each skill at the same index.
        _skillWeightList.Clear();
        var sum = 0;
        foreach (var weight in _roleDefine.SkillWeight)
        {
            sum += weight;
            _skillWeightList.Add(sum);
        }
    }

    private void LoseHealth(QelNumber damage)
    {
        HP -= damage;
        UpdateLifeBar();
        OnInjuredEnd();
        ClearMemoDestination();
    }

    private void DieIfSpent()
    {
        // Entering Dead runs OnDead through OnChangeFightAttack.
        if (HP.Value <= 0)
            ChangeFightAttack(Fight_Attack.Dead);
    }

    private IEnumerable<Wait> RecoverFromBeatBack()
    {
        // The stun lasts until the routine resumes after this wait. By then the body may have been
        // stood down, so the agent is released only if it and its mover are still enabled.
        yield return Wait.Frame;
        _isRigidity = false;
        if (_qelingMoveAbleObject.OrNull() is { Enabled: true } && Agent.Enabled)
            Agent.IsStopped = false;
    }
}
