namespace Anvilmarch.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public static readonly Box2 Unit = new(Vector2.Zero, Vector2.One);

    public Box2(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Box2 Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Box2 Transformed(Matrix3x2 transform) => Quad.Of(this).Transformed(transform).Bounds;

    public Box2 Intersect(Box2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box2 Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
