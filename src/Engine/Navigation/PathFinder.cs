/*
 * Runs an A* search over the map's turning points for walks that a straight line cannot cover.
 * TurnsBetween reuses a remembered route where one fits and otherwise calls Search, which records
 * lengths and predecessors through Reach and reads them back in TraceBack. Searches share the work
 * arrays and the queue, so two must not overlap. Sight lines and routes hold for one map only, and
 * Navigation drops the finder whenever a marker comes or goes.
 */
namespace Anvilmarch.Engine;

/// <summary>
/// Finds shortest paths over a map's turning points, remembering which points see each other and the routes found.
/// </summary>
internal sealed class PathFinder
{
    private const int MostRoutes = 2048;
    private const float CellsPerUnit = 2;

    private readonly WalkMap map;
    private readonly Vector2[] points;
    private readonly bool?[,] sees;
    private readonly float[] walked;
    private readonly int[] cameFrom;
    private readonly PriorityQueue<int, float> open = new();
    private readonly Dictionary<(Vector2 From, Vector2 To), Vector2[]> routes = [];

    public PathFinder(WalkMap map)
    {
        this.map = map;
        points = map.TurningPoints();
        sees = new bool?[points.Length, points.Length];
        walked = new float[points.Length];
        cameFrom = new int[points.Length];
    }

    /// <summary>
    /// The turns between two points. Where no path exists there are none: better to cut across than never arrive.
    /// </summary>
    public Vector2[] TurnsBetween(Vector2 from, Vector2 to)
    {
        if (map.IsClear(from, to) || !map.IsWalkable(from) || !map.IsWalkable(to))
            return [];

        // Nearby walks share a route: an x of 2.9 and one of 3.2 both round to cell 6.
        var key = (Vector2.Round(from * CellsPerUnit), Vector2.Round(to * CellsPerUnit));
        if (routes.TryGetValue(key, out var known) && Fits(known, from, to))
            return known;

        if (routes.Count >= MostRoutes)
            routes.Clear();
        return routes[key] = Search(from, to);
    }

    /// <summary>
    /// Ends within one cell may see different corners, so the first and last legs are tested again.
    /// </summary>
    private bool Fits(Vector2[] turns, Vector2 from, Vector2 to) =>
        turns.Length == 0 || (map.IsClear(from, turns[0]) && map.IsClear(turns[^1], to));

    private Vector2[] Search(Vector2 from, Vector2 to)
    {
        open.Clear();
        Array.Fill(walked, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            if (map.IsClear(from, points[i]))
                Reach(i, -1, Vector2.Distance(from, points[i]), to);
        }

        while (open.TryDequeue(out var at, out _))
        {
            // A point's rank is exact once it sees the goal and otherwise at most the true length,
            // so the first such point taken ends a shortest route.
            if (map.IsClear(points[at], to))
                return TraceBack(at);

            for (var next = 0; next < points.Length; next++)
            {
                var distance = walked[at] + Vector2.Distance(points[at], points[next]);
                // Lengths are compared first, so a sight line is tested only when it could shorten
                // a way.
                if (distance < walked[next] && (sees[at, next] ??= map.IsClear(points[at], points[next])))
                    Reach(next, at, distance, to);
            }
        }

        return [];
    }

    private void Reach(int point, int from, float distance, Vector2 goal)
    {
        walked[point] = distance;
        cameFrom[point] = from;
        open.Enqueue(point, distance + Vector2.Distance(points[point], goal));
    }

    private Vector2[] TraceBack(int last)
    {
        var turns = new Stack<Vector2>();
        for (var at = last; at >= 0; at = cameFrom[at])
            turns.Push(points[at]);
        return [.. turns];
    }
}
