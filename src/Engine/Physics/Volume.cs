namespace Anvilmarch.Engine;

/// <summary>An invisible shape that rays can hit or, as a trigger, that notices walkers and bodies coming in.</summary>
public abstract class Volume : Component
{
    /// <summary>Raised on a trigger with the volume that has come in.</summary>
    public event Action<Volume>? Entered;

    public Vector3 Center { get; set; }

    public bool IsTrigger { get; set; }

    public Box3 Bounds => new Box3(Center - HalfSize, Center + HalfSize).Transformed(Object.WorldMatrix);

    /// <summary>The volumes that are now within this trigger.</summary>
    internal HashSet<Volume> Visitors => field ??= [];

    protected abstract Vector3 HalfSize { get; }

    /// <summary>How far along the ray it first meets the shape, if it does.</summary>
    internal float? DistanceAlong(Ray3 ray)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
            return null;

        return Meet(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal));
    }

    internal void RaiseEntered(Volume visitor) => Entered?.Invoke(visitor);

    /// <summary>Meets a ray given relative to the shape's centre; the result is in lengths of its direction.</summary>
    protected abstract float? Meet(Vector3 origin, Vector3 direction);

    protected override void OnEnable() => World.Current.Service<Physics>().Add(this);

    protected override void OnDisable() => World.Current.Service<Physics>().Remove(this);
}
