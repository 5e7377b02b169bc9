/*
 * Steers a fighter from its spawn point into the fight and then towards its enemies.
 * MoveToInitDestination starts a peaceful walk-in that ends in OnReachInitDestination, either on
 * arrival or when UpdateWalkIn runs out of time. From then on UpdateBehavior decides each frame:
 * seek a target, strike if it is in reach, or close in. MoveToPosition issues the orders of that
 * second phase and relies on its callers to set the agent's stopping distance first.
 */
namespace Anvilmarch.Game;

// Walking in, choosing a target and closing in on it.
public abstract partial class FighterBase
{
    /// <summary>
    /// The narrow radius holds from set-up through the walk-in and again once the body stands down;
    /// arrival switches to the wider one.
    /// </summary>
    protected const float _defaultAgentRadius = 0.1f;
    protected const float _fightAgentRadius = 0.3f;

    /// <summary>A fighter that has not arrived after this many seconds fights from where it stands.</summary>
    private const float _moveToPosMaxTime = 3;

    /// <summary>Seconds between two move orders while on the move.</summary>
    private const float _moveDistanceTime = 0.5f;

    /// <summary>How far beyond its stopping distance a fighter still strikes.</summary>
    public const float ReachAllowance = 1.5f;

    protected Vector3 _bornPos;

    private FighterBase? _targetEnemy;
    /// <summary>
    /// A walk-in ordered before Init has finished; zero means none. OnInitComplete carries it out.
    /// </summary>
    private Vector3 _initDestination;
    /// <summary>
    /// The point last ordered, used to refuse repeats; zero means forgotten.
    /// </summary>
    private Vector3 _lastDestination;
    private float _moveToPosTime;
    private float _lastMoveTime;
    /// <summary>
    /// Set as soon as the order to the wait area is given, not on arrival, and cleared when an
    /// enemy comes into reach.
    /// </summary>
    private bool _hasReachWaitArea;

    public virtual void SetBornPos(Vector3 pos)
    {
        _bornPos = pos;
        // Needs InitComponent to have run, since the agent is reached through the mover.
        Agent.Warp(pos);
    }

    public virtual void MoveToInitDestination(Vector3 pos)
    {
        // The agent and the role are not ready yet, so the point is only kept.
        if (!_isInit)
        {
            _initDestination = pos;
            return;
        }
        _moveToPosTime = 0;
        Agent.StoppingDistance = _roleDefine.checkFightfield;
        ChangeFightBehavior(Fight_Behavior.Peace);
        ChangeFightAttack(Fight_Attack.MoveToInitPos);
        TurnToTarget(pos);
        _qelingMoveAbleObject.MoveToPos(pos, OnReachInitDestination);
    }

    public virtual Vector3 GetFightInitPos() => FightArea.Ins.FighterWarriorStartPos.Position;

    public virtual FighterBase? GetNearestEnemy() => Battle.GetNearestTargetEnemy(this);

    public virtual FighterBase? GetRandomEnemy() => Battle.GetRandomEnemy(this);

    public virtual List<FighterBase> GetEnemyList() => Battle.GetEnemyList(this);

    /// <summary>
    /// Stricter than CheckDistanceIsEnough, which adds ReachAllowance: with a checkZone of 2, a
    /// target at 3 units fails here but passes there.
    /// </summary>
    public virtual bool CanAttackTarget() =>
        _targetEnemy.OrNull() is { FightAttack: not Fight_Attack.Dead } target && DistanceTo(target) <= _roleDefine.checkZone;

    /// <summary>Turns on the spot: a target that is sinking, or stands on this very point, must not tip the body over.</summary>
    public void TurnToTarget(Vector3 point)
    {
        var level = point with { Y = Object.Position.Y };
        if (!IsSamePoint(level, Object.Position))
            Object.LookAt(level);
    }

    public void StopMoveToPos() => _qelingMoveAbleObject.OrNull()?.StopMoveToPos();

    protected virtual void OnReachInitDestination()
    {
        // Leaving the MoveToInitPos state also stops the timer in UpdateWalkIn, so a timed-out
        // walk-in is not ended again on the next frame.
        Agent.Radius = _fightAgentRadius;
        Agent.StoppingDistance = _roleDefine.checkZone;
        ChangeFightBehavior(Fight_Behavior.Fight);
        ChangeFightAttack(Fight_Attack.Idle);
        _lifeBar?.DisplaySelf(true);
        _initDestination = Vector3.Zero;
    }

    protected virtual void UpdateBehavior()
    {
        // Counts before the early return, so time spent in a skill also counts towards the next
        // move order.
        _lastMoveTime += Clock.DeltaTime;
        if (FightAttack is Fight_Attack.Skill or Fight_Attack.Dead || FightBehavior == Fight_Behavior.Peace)
            return;
        // Also catches a target that died or left since the last frame; the new one is acted on
        // from the next frame.
        if (_targetEnemy is not { IsFighting: true })
        {
            SeekTarget();
        }
        else if (CheckDistanceIsEnough())
        {
            _hasReachWaitArea = false;
            PlaySkill();
        }
        else
        {
            MoveToEnemy();
        }
    }

    protected virtual bool CheckDistanceIsEnough() =>
        _targetEnemy is not null && DistanceTo(_targetEnemy) <= _roleDefine.checkZone + ReachAllowance;

    protected virtual void MoveToEnemy()
    {
        if (_targetEnemy is null)
            return;
        Agent.StoppingDistance = _roleDefine.checkZone;
        // Accepts the same point again, because an enemy that stands still must stay reachable
        // after an interrupted walk.
        MoveToPosition(_targetEnemy.Object.Position, needJudgePos: false);
    }

    protected virtual void MoveToWaitArea()
    {
        // Bosses do not gather at the wait area, and the others are sent there once.
        if (RoleType == FightRoleType.Boss || _hasReachWaitArea)
            return;
        // The wider setting applies only to this walk. A refused order restores it at once, an
        // accepted one in OnReachDestination.
        Agent.StoppingDistance = _roleDefine.checkFightfield;
        if (MoveToPosition(GetWaitAreaPos(), needJudgePos: true))
            _hasReachWaitArea = true;
        else
            Agent.StoppingDistance = _roleDefine.checkZone;
    }

    protected virtual Vector3 GetWaitAreaPos() => FightArea.Ins.MonsterWaitPos.Position;

    /// <param name="pos">Where to go.</param>
    /// <param name="needJudgePos">Refuse the point that was ordered last.</param>
    /// <returns>Whether an order was given.</returns>
    protected virtual bool MoveToPosition(Vector3 pos, bool needJudgePos)
    {
        // While moving, orders are at least half a second apart; a fighter in another state may
        // start at once.
        if (FightAttack == Fight_Attack.Dead || (FightAttack == Fight_Attack.Move && _lastMoveTime <= _moveDistanceTime))
            return false;
        if (needJudgePos && IsSamePoint(pos, _lastDestination))
            return false;
        // Already close enough: the agent would stop where it stands, so the running state is not
        // entered.
        if (Agent.StoppingDistance >= Vector3.Distance(Object.Position, pos))
            return false;
        _lastMoveTime = 0;
        _lastDestination = pos;
        ChangeFightAttack(Fight_Attack.Move);
        TurnToTarget(pos);
        _qelingMoveAbleObject.MoveToPos(pos, OnReachDestination);
        return true;
    }

    protected virtual void OnReachDestination()
    {
        StopMoveToPos();
        // A skill that began on the way keeps its state; Idle would let UpdateBehavior interrupt
        // it.
        if (FightAttack != Fight_Attack.Skill)
            ChangeFightAttack(Fight_Attack.Idle);
        if (_hasReachWaitArea)
            Agent.StoppingDistance = _roleDefine.checkZone;
    }

    /// <summary>
    /// Chosen anew at each change of attack state, not each frame, so a new target affects the
    /// speed only from the next change.
    /// </summary>
    protected virtual void ChangeMoveSpeed() =>
        Agent.Speed = _targetEnemy is { IsFighting: true } ? _roleDefine.AttackMoveSpeed : _roleDefine.MoveSpeed;

    protected virtual void ClearMemoDestination() => _lastDestination = Vector3.Zero;

    protected static bool IsSamePoint(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private void UpdateWalkIn()
    {
        if (FightAttack != Fight_Attack.MoveToInitPos)
            return;
        // Guards against a blocked path, which would otherwise leave the fighter at peace for
        // good.
        _moveToPosTime += Clock.DeltaTime;
        if (_moveToPosTime >= _moveToPosMaxTime)
            OnReachInitDestination();
    }

    private void SeekTarget()
    {
        _targetEnemy = GetNearestEnemy();
        if (_targetEnemy is null)
            MoveToWaitArea();
        else if (FightAttack != Fight_Attack.Move)
            ChangeFightAttack(Fight_Attack.Idle);
    }

    private float DistanceTo(FighterBase other) => Vector3.Distance(Object.Position, other.Object.Position);
}
