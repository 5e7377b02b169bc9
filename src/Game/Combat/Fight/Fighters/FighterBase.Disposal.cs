namespace Anvilmarch.Game;

// Dying, and leaving the scene.
public abstract partial class FighterBase
{
    private const float SinkDepth = 0.5f;

    private Tween? _deadTween;

    public virtual void Dispose()
    {
        ReleaseBody();
        Destroy();
    }

    /// <summary>Leaves at once, in any state. The fighter stays in its model's list, which the model empties itself.</summary>
    public virtual void DisposeByLoadScene()
    {
        StopMoveToPos();
        ChangeFightAttack(Fight_Attack.None);
        ChangeFightBehavior(Fight_Behavior.Peace);
        DeActiveCompontent();
        DropBelongings();
        DisposeTween();
        PushObjectPool();
    }

    public void DisposeLifeBar()
    {
        _lifeBar?.DisplaySelf(false);
        _lifeBar?.RemoveSelf();
        _lifeBar = null;
    }

    /// <summary>Everything of the final disposal but the end of this component.</summary>
    protected void ReleaseBody()
    {
        DropBelongings();
        DisposeList();
        DisposeTween();
    }

    protected virtual void OnDead()
    {
        PlayDeadMusic();
        StopMoveToPos();
        DeActiveCompontent();
        StartRoutine(OnDie());
    }

    protected virtual void PlayDeadMusic() { }

    protected virtual IEnumerable<Wait> OnDie() => SinkAfter(GetDeadWaitTime());

    protected IEnumerable<Wait> SinkAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _deadTween = Object.MoveYTo(Object.Position.Y - SinkDepth, GetDeadSpanTime()).WithEase(Ease.InOutSine).OnComplete(Dispose);
    }

    protected virtual float GetDeadWaitTime() => 1;

    protected virtual float GetDeadSpanTime() => 3;

    protected virtual void ActiveCompontent()
    {
        _capsuleCollider?.Enabled = true;
        _qelingMoveAbleObject.Enabled = true;
        Agent.Enabled = true;
        _rigidbody.FreezeHeight = true;
    }

    protected virtual void DeActiveCompontent()
    {
        StandDown();
        _audioSource.Stop();
        _audioSource.Clip = null;
    }

    /// <summary>Stops the body from moving, colliding and casting.</summary>
    protected void StandDown()
    {
        _rigidbody.Velocity = Vector3.Zero;
        _capsuleCollider?.Enabled = false;
        _lifeBar?.DisplaySelf(false);
        Agent.Radius = _defaultAgentRadius;
        Agent.Enabled = false;
        _qelingMoveAbleObject.Enabled = false;
        StopSkill();
    }

    protected virtual void DisposeListener() { }

    protected virtual void DisposeEffect() { }

    protected virtual void DisposeTween()
    {
        _deadTween?.Kill();
        _deadTween = null;
    }

    protected virtual void DisposeList()
    {
        Battle.RemoveFighterBaseToList(this);
        PushObjectPool();
    }

    protected virtual void PushObjectPool()
    {
        if (_isPushPool)
            return;
        _isPushPool = true;
        BattlePool.Return(_roleDefine.ResPath, Object);
    }

    /// <summary>A body that goes down with its scene was never disposed, and must stop listening all the same.</summary>
    protected override void OnStartDestroy() => DisposeListener();

    private void DropBelongings()
    {
        DisposeSkillList();
        DisposeListener();
        DisposeEffect();
        DisposeLifeBar();
    }
}
