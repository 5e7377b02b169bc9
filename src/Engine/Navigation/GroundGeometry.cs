namespace Anvilmarch.Engine;

/// <summary>Rectangles of ground, whose Y is the world's Z.</summary>
public static class GroundGeometry
{
    public static Box2 Footprint(this Box3 box) => new(box.Min.XZ(), box.Max.XZ());

    public static Vector2 Nearest(this Box2 rect, Vector2 point) => Vector2.Clamp(point, rect.Min, rect.Max);

    public static float DistanceTo(this Box2 rect, Vector2 point) => Vector2.Distance(point, rect.Nearest(point));

    public static Vector2[] Corners(this Box2 rect) =>
        [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];

    /// <summary>Finds the stretch of a straight walk that lies inside, as shares of the walk's length.</summary>
    public static bool Cuts(this Box2 rect, Vector2 from, Vector2 to, out float enter, out float leave)
    {
        enter = 0;
        leave = 1;
        return Slab.Narrow(from.X, to.X - from.X, rect.Min.X, rect.Max.X, ref enter, ref leave)
            && Slab.Narrow(from.Y, to.Y - from.Y, rect.Min.Y, rect.Max.Y, ref enter, ref leave);
    }
}
