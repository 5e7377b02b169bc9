namespace Anvilmarch.Engine;

/// <summary>A rectangle of ground whose sides follow the axes. The Y of its vectors is the world's Z.</summary>
public readonly record struct GroundRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    public static GroundRect Around(Vector3 center, Vector2 size) => new(Flatten(center) - size / 2, Flatten(center) + size / 2);

    public static GroundRect Between(float minX, float minZ, float maxX, float maxZ) => new(new(minX, minZ), new(maxX, maxZ));

    public static GroundRect Under(Box3 box) => new(Flatten(box.Min), Flatten(box.Max));

    public GroundRect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point));

    public Vector2[] Corners() => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];

    /// <summary>Finds the stretch of a straight walk that lies inside, as shares of the walk's length.</summary>
    public bool Cuts(Vector2 from, Vector2 to, out float enter, out float leave)
    {
        enter = 0;
        leave = 1;
        return Slab.Narrow(from.X, to.X - from.X, Min.X, Max.X, ref enter, ref leave)
            && Slab.Narrow(from.Y, to.Y - from.Y, Min.Y, Max.Y, ref enter, ref leave);
    }
}
