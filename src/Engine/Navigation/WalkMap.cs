namespace Anvilmarch.Engine;

/// <summary>The walkable ground: the union of the areas, less the obstacles.</summary>
internal sealed class WalkMap
{
    /// <summary>How far turning points and corrected positions keep from an edge.</summary>
    private const float Clearance = 0.05f;

    /// <summary>A point farther than this from every area is in open country, where nothing is in the way.</summary>
    private const float Reach = 4;

    private const float SeamTolerance = 1e-4f;

    private const float StripWidth = 4;

    private readonly Box2[] areas;
    private readonly Box2[] obstacles;

    /// <summary>Where the first strip begins: at the left edge of the leftmost obstacle.</summary>
    private readonly float stripsStart;

    /// <summary>
    /// The obstacles that reach into each upright strip of the ground, so that a point is tested against those of its
    /// own strip rather than against every building of the chapter.
    /// </summary>
    private readonly Box2[][] strips;

    public WalkMap(Box2[] areas, Box2[] obstacles)
    {
        this.areas = areas;
        this.obstacles = obstacles;
        stripsStart = obstacles.Length == 0 ? 0 : obstacles.Min(obstacle => obstacle.Min.X);
        var count = obstacles.Length == 0 ? 0 : StripOf(obstacles.Max(obstacle => obstacle.Max.X)) + 1;
        strips = [.. Enumerable.Range(0, count).Select(strip =>
            obstacles.Where(obstacle => StripOf(obstacle.Min.X) <= strip && strip <= StripOf(obstacle.Max.X)).ToArray())];
    }

    public bool IsWalkable(Vector2 point) => AnyContains(areas, point) && !AnyContains(ObstaclesAt(point.X), point);

    /// <summary>The nearest walkable point, or the point itself when there is none within reach.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        if (IsWalkable(point))
            return point;

        var best = (Point: point, Distance: Reach);
        foreach (var area in areas)
            Consider(area.Grown(-Clearance).Nearest(point), point, ref best);
        foreach (var obstacle in obstacles)
        {
            if (obstacle.DistanceTo(point) >= best.Distance)
                continue;

            var rim = obstacle.Grown(Clearance);
            var inside = rim.Nearest(point);
            Consider(inside with { X = rim.Min.X }, point, ref best);
            Consider(inside with { X = rim.Max.X }, point, ref best);
            Consider(inside with { Y = rim.Min.Y }, point, ref best);
            Consider(inside with { Y = rim.Max.Y }, point, ref best);
        }

        return best.Point;
    }

    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Cuts(from, to, out _, out _))
                return false;
        }

        return StaysOnAreas(from, to);
    }

    /// <summary>
    /// Every point at which a shortest path can turn: outside obstacles' corners, and where two areas' edges meet.
    /// </summary>
    public Vector2[] TurningPoints()
    {
        var points = obstacles.SelectMany(obstacle => obstacle.Grown(Clearance).Corners()).ToList();
        for (var i = 0; i < areas.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var shared = new Box2(Vector2.Max(areas[i].Min, areas[j].Min), Vector2.Min(areas[i].Max, areas[j].Max));
                if (shared.Size is { X: >= 0, Y: >= 0 })
                    points.AddRange(shared.Grown(-Clearance).Corners());
            }
        }

        return [.. points.Distinct().Where(IsWalkable)];
    }

    private ReadOnlySpan<Box2> ObstaclesAt(float x)
    {
        var strip = StripOf(x);
        return strip >= 0 && strip < strips.Length ? strips[strip] : [];
    }

    /// <summary>The strip of an x. It never falls as x rises, so a box lies in the strips from its left edge's to its right edge's.</summary>
    private int StripOf(float x) => (int)MathF.Floor((x - stripsStart) / StripWidth);

    private static bool AnyContains(ReadOnlySpan<Box2> rects, Vector2 point)
    {
        foreach (var rect in rects)
        {
            if (rect.Contains(point))
                return true;
        }

        return false;
    }

    private void Consider(Vector2 candidate, Vector2 point, ref (Vector2 Point, float Distance) best)
    {
        var distance = Vector2.Distance(candidate, point);
        if (distance < best.Distance && IsWalkable(candidate))
            best = (candidate, distance);
    }

    private bool StaysOnAreas(Vector2 from, Vector2 to)
    {
        var covered = 0f;
        while (covered < 1 - SeamTolerance)
        {
            var before = covered;
            foreach (var area in areas)
            {
                if (area.Cuts(from, to, out var enter, out var leave) && enter <= covered + SeamTolerance)
                    covered = MathF.Max(covered, leave);
            }

            if (covered == before)
                return false;
        }

        return true;
    }
}
