/*
 * Flies towards a scene object by Homing.Fly and calls the given action at most once per Init, on
 * arrival or when maxAliveTime is spent, whichever comes first. Init resets the flag and the
 * clock, so one object can be thrown repeatedly. Hiding it afterwards is up to the action.
 */
namespace Anvilmarch.Game;

/// <summary>A projectile of the scenery, which hurts no one and only reports its arrival.</summary>
public class SceneBullet : Component
{
    private const float _radius = 0.3f;

    private SceneObject? _target;
    private Action? _action;
    private bool _isHitTarget;
    private float _speed;
    private float _aliveTime;
    private float _maxAliveTime;

    public void Init(Vector3 initPos, SceneObject target, Action action, float speed, float maxAliveTime)
    {
        _isHitTarget = false;
        Object.Position = initPos;
        Object.SetActive(true);
        _target = target;
        _action = action;
        _speed = speed;
        _maxAliveTime = maxAliveTime;
        _aliveTime = 0;
    }

    protected override void OnUpdate()
    {
        if (_isHitTarget)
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
        if (_target is not null && Homing.Fly(Object, _target, _speed, _radius))
            OnDamageTarget();
    }

    protected virtual void OnAliveMaxTime() => OnDamageTarget();

    protected virtual void OnDamageTarget()
    {
        // Set before the call, so that an action which calls Init again starts a new flight
        // instead of having it marked as over.
        _isHitTarget = true;
        _action?.Invoke();
    }
}
