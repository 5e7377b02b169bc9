namespace Anvilmarch.Engine;

/// <summary>
/// Marks a rectangle of ground round its object for the path finder. It is read once placed, and must then stay put.
/// </summary>
public abstract class GroundMarker : Component
{
    /// <summary>Extent along the object's X and Z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector3 Center { get; set; }

    public Box2 Rect
    {
        get
        {
            var half = new Vector3(Size.X, 0, Size.Y) / 2;
            return new Box3(Center - half, Center + half).Transformed(Object.WorldMatrix).Footprint();
        }
    }

    protected override void OnEnable() => World.Current.Service<Navigation>().Add(this);

    protected override void OnDisable() => World.Current.Service<Navigation>().Remove(this);
}
