namespace Anvilmarch.Game;

/// <summary>A projectile that homes on its target and hits on arrival, or at the latest when its time is up.</summary>
public class FightBulletBase : Component
{
    private const float _radius = 0.3f;
    private const float _playHurtEffTime = 0.5f;
    private const float _height = 1;
    private const float HurtEffectScale = 0.3f;

    /// <summary>Seconds that a projectile may fly beyond what the distance at launch takes.</summary>
    private const float SpareTime = 0.5f;

    protected FighterBase _target = null!;
    protected float _speed;

    private string _name = "";
    private FighterBase _owner = null!;
    private FightSkillBase _skill = null!;
    private SceneObject? _skillEffect;
    private float _aliveTime;
    private float _maxAliveTime;
    private bool _isFlying;

    protected float DistanceToTarget => Vector3.Distance(Object.Position, _target.Object.Position);

    /// <summary>Launches the projectile, which was taken from the pool <paramref name="name"/>.</summary>
    public virtual void Init(string name, FightSkillBase skill, FighterBase owner, FighterBase target, float speed)
    {
        _name = name;
        _skill = skill;
        _owner = owner;
        _target = target;
        _speed = speed;
        _isFlying = true;
        _aliveTime = 0;
        OnInitComplete();
        _maxAliveTime = DistanceToTarget / speed + SpareTime;
    }

    protected virtual void OnInitComplete()
    {
        Object.LocalScale = Vector3.One;
        Object.Position = _owner.Object.Position + Vector3.UnitY * _height;
        Object.LookAt(_target.Object.Position);
        InitEffect();
    }

    protected override void OnUpdate()
    {
        if (!_isFlying || CheckIsDestory())
            return;
        if (_aliveTime >= _maxAliveTime)
        {
            OnAliveMaxTime();
            return;
        }
        _aliveTime += Clock.DeltaTime;
        QelToTarget();
    }

    protected virtual void QelToTarget()
    {
        if (Homing.Fly(Object, _target.Object, _speed, _radius))
            OnDamageTarget();
    }

    protected virtual void OnAliveMaxTime() => OnDamageTarget();

    protected virtual void OnDamageTarget()
    {
        _isFlying = false;
        PlayHurtEffect();
        DealDamage();
        OnDispose();
    }

    protected virtual void DealDamage() => _target.OnInjured(_skill, _skill.DamageType, _owner);

    protected virtual void PlayHurtEffect()
    {
        if (_owner.GetWeaponConfig() is not { BulletHurtEffect.Length: > 0 } weapon)
            return;
        var impact = Fight3DEffect.Play(weapon.BulletHurtEffect, _playHurtEffTime, Homing.AimAt(_target.Object), this);
        impact?.Object.LocalScale = new Vector3(HurtEffectScale);
    }

    protected virtual void OnDispose() => BattlePool.Return(_name, Object);

    /// <summary>A projectile whose caster or target is gone is destroyed and deals nothing.</summary>
    protected virtual bool CheckIsDestory()
    {
        if (_owner.IsAlive() && _target.IsAlive())
            return false;
        _isFlying = false;
        Object.Destroy();
        return true;
    }

    /// <summary>The trail stays a child of the projectile, in the pool too.</summary>
    private void InitEffect()
    {
        if (_owner.GetWeaponConfig() is not { BulletEffect.Length: > 0 } weapon)
            return;
        _skillEffect ??= BattlePool.TakeOnto(weapon.BulletEffect, Object);
        _skillEffect.SetActive(true);
    }
}
