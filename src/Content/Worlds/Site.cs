namespace Anvilmarch.Content;

/// <summary>One chapter's ground as a set of distances: to what is built, to roads, to water. All are negative inside.</summary>
internal sealed class Site(Land land, SitePlan plan, int seed)
{
    /// <summary>The distance to something that the site does not have.</summary>
    private const float Nowhere = 1000;

    /// <summary>The way that the camera looks, along the ground.</summary>
    private static readonly Vector2 Away = new(0.574f, -0.819f);

    private readonly Box2[] clearings = [.. plan.Clearings.Select(plot => new Box2(plot.Min, plot.Max))];
    private readonly List<(Vector2 Centre, float Radius)> claims = [];
    private readonly List<(Vector2 Centre, float Radius)> ponds = [];
    private readonly List<(Vector2 Centre, float Radius)> occupied = [];

    public Land Land => land;

    public SitePlan Plan => plan;

    public int Seed => seed;

    /// <summary>Ground that the fighting has worn bare.</summary>
    public Box2? Trampled { get; init; }

    /// <summary>Ground that the enemy holds.</summary>
    public Box2? Blighted { get; init; }

    /// <summary>Keeps a circle free of plants and of water.</summary>
    public void Claim(Vector2 centre, float radius) => claims.Add((centre, radius));

    /// <summary>Keeps a circle free of plants; streams run on past it.</summary>
    public void Occupy(Vector2 centre, float radius) => occupied.Add((centre, radius));

    public void DigPond(Vector2 centre, float radius) => ponds.Add((centre, radius));

    public float Noise(Vector2 point, float size, int layer) => Content.Noise.At(point, size, seed * 16 + layer);

    public float ToClearing(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var clearing in clearings)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, clearing.Nearest(point)));
        return MathF.Min(MathF.Sqrt(nearest), MathF.Min(To(Trampled, point), To(Blighted, point)));
    }

    /// <summary>Whether one floor hides the ground at all of the points, each at least a margin in from its edge.</summary>
    public bool IsFloored(ReadOnlySpan<Vector2> points, float margin)
    {
        foreach (var (area, rounding) in plan.Floors)
        {
            var inner = new Box2(area.Min, area.Max).Grown(-rounding);
            var covers = true;
            foreach (var point in points)
                covers &= inner.DistanceTo(point) <= rounding - margin;
            if (covers)
                return true;
        }

        return false;
    }

    public float ToRoad(Vector2 point)
    {
        var nearest = Nowhere;
        foreach (var path in plan.Paths)
        {
            for (var i = 1; i < path.Points.Count; i++)
                nearest = MathF.Min(nearest, ToSegment(point, path.Points[i - 1], path.Points[i]) - path.Width / 2);
        }

        return nearest;
    }

    public float ToWorks(Vector2 point) => MathF.Min(ToClearing(point), ToRoad(point));

    public float ToWater(Vector2 point) => ToWater(point, MathF.Min(ToWorks(point), To(claims, point)));

    /// <summary>How much dry, unclaimed room there is round a point.</summary>
    public float RoomAt(Vector2 point)
    {
        var toTaken = MathF.Min(ToWorks(point), To(claims, point));
        return MathF.Min(MathF.Min(toTaken, To(occupied, point)), ToWater(point, toTaken));
    }

    /// <summary>How much room there is round a point if the streams, which give way, are left out.</summary>
    public float SpaceAt(Vector2 point) => MathF.Min(ToWorks(point), MathF.Min(To(claims, point), To(ponds, point)));

    /// <summary>Whether something this tall would stand between the camera and the factory or the battle.</summary>
    public bool Hides(Vector2 point, float height) =>
        ToClearing(point + Away * (height * 0.5f)) < 0.5f || ToClearing(point + Away * height) <= 0;

    /// <summary>The distance to a rectangle with well-rounded corners.</summary>
    public static float To(Box2? area, Vector2 point)
    {
        if (area is not { } rect)
            return Nowhere;

        var rounding = MathF.Min(rect.Width, rect.Height) * 0.45f;
        return rect.Grown(-rounding).DistanceTo(point) - rounding;
    }

    private static float To(List<(Vector2 Centre, float Radius)> circles, Vector2 point)
    {
        var nearest = Nowhere;
        foreach (var (centre, radius) in circles)
            nearest = MathF.Min(nearest, Vector2.Distance(point, centre) - radius);
        return nearest;
    }

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var share = Vector2.Dot(point - from, to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-6f);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(share, 0, 1)));
    }

    // Streams follow the middle contour of a broad noise, and dry up before they reach anything that is built.
    private float ToWater(Vector2 point, float toTaken)
    {
        const float streamSize = 26;
        var wobble = (Noise(point, 3.2f, 1) - 0.5f) * 1.5f;
        var stream = MathF.Abs(Noise(point, streamSize, 2) - 0.5f) * streamSize - land.StreamWidth;
        var drying = MathF.Max(0, 4 - toTaken) * (0.3f + land.StreamWidth * 0.3f);
        return MathF.Max(MathF.Min(stream + drying + wobble * 0.4f, To(ponds, point) + wobble), 0.8f - toTaken);
    }
}
