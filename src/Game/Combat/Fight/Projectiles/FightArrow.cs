namespace Anvilmarch.Game;

/// <summary>An arrow: it leaves nose up, levels out as it closes in, and hits once it has passed over its target.</summary>
public sealed class FightArrow : FightBulletBase
{
    private const float LiftDegrees = 45;
    private const float MostLiftDegrees = 42;

    private float _distanceToTarget;
    private float _initRotationY;

    protected override void OnInitComplete()
    {
        base.OnInitComplete();
        _distanceToTarget = DistanceToTarget;
        var body = Object.Exactly<PhysicsBody>();
        body.UseGravity = false;
        body.Velocity = _distanceToTarget > 1e-5f ? ToTarget() / _distanceToTarget * _speed : Vector3.Zero;
        _initRotationY = Aim().Y;
    }

    protected override void QelToTarget()
    {
        var rotation = Aim();
        Object.Position += Object.Forward * Math.Min(_speed * Clock.DeltaTime, DistanceToTarget);
        // Looking at the target turns the arrow about once it has flown past, which flips the sign of its heading.
        if (_initRotationY != 0 && Math.Sign(rotation.Y) != Math.Sign(_initRotationY))
            OnDamageTarget();
    }

    private Vector3 ToTarget() => _target.Object.Position - Object.Position;

    private Quaternion Aim()
    {
        var toTarget = ToTarget();
        var wayLeft = _distanceToTarget > 0 ? Math.Min(toTarget.Length() / _distanceToTarget, 1) : 0;
        var lift = float.DegreesToRadians(Math.Min(LiftDegrees * wayLeft, MostLiftDegrees));
        var yaw = MathF.Atan2(toTarget.X, toTarget.Z);
        var dip = MathF.Atan2(-toTarget.Y, new Vector2(toTarget.X, toTarget.Z).Length());
        var rotation = Quaternion.CreateFromYawPitchRoll(yaw, dip - lift, 0);
        Object.Rotation = rotation;
        return rotation;
    }
}
