namespace Anvilmarch.Desktop;

/// <summary>Steps through the squares of a grid that an area touches, without allocating.</summary>
internal struct Squares(Box2 area, float size)
{
    private readonly Vector2 first = Vector2.Round(area.Min / size, MidpointRounding.ToNegativeInfinity) * size;
    private Vector2? corner;

    public readonly Box2 Current => new(corner!.Value, corner.Value + new Vector2(size));

    public readonly Squares GetEnumerator() => this;

    public bool MoveNext()
    {
        var next = corner + new Vector2(size, 0) ?? first;
        corner = next.X < area.Max.X ? next : new Vector2(first.X, next.Y + size);
        return corner.Value.Y < area.Max.Y;
    }
}
