namespace Anvilmarch.Engine;

/// <summary>Carries its object along at a velocity. Bodies never spin, and pass through each other.</summary>
public sealed class PhysicsBody : Component
{
    private const float Gravity = 9.81f;
    private const float RestingSpeed = 0.02f;

    public Vector3 Velocity { get; set; }

    /// <summary>How fast the velocity dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Whether the body falls, as far as the ground.</summary>
    public bool UseGravity { get; set; }

    public bool FreezeHeight { get; set; }

    public void AddVelocity(Vector3 change) => Velocity += change;

    protected override void OnUpdate()
    {
        if (UseGravity && !FreezeHeight)
            Fall();
        if (Velocity == Vector3.Zero)
            return;

        var delta = Clock.DeltaTime;
        if (FreezeHeight)
            Velocity = Velocity with { Y = 0 };
        if (Object.Get<NavAgent>() is { Enabled: true } agent)
            agent.Displace(Velocity * delta);
        else
            Object.Position += Velocity * delta;

        Velocity *= MathF.Exp(-Drag * delta);
        if (Drag > 0 && Velocity.Length() < RestingSpeed)
            Velocity = Vector3.Zero;
    }

    private void Fall()
    {
        var height = MathF.Max(0, Object.Position.Y);
        var delta = Clock.DeltaTime;
        if (delta > 0)
            Velocity = Velocity with { Y = MathF.Max(Velocity.Y - Gravity * delta, -height / delta) };
    }
}
