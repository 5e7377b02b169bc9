using System.Runtime.InteropServices;

namespace Anvilmarch.Engine;

/// <summary>Keeps the map of walkable ground, walks every agent and keeps crowds from merging.</summary>
public sealed class Navigation : IWorldSystem
{
    /// <summary>The share of an overlap that each of two agents gives up in one step.</summary>
    private const float Yielding = 0.15f;

    /// <summary>Agents keep this much farther apart than their radii, since heads and weapons reach beyond the feet.</summary>
    private const float ElbowRoom = 1.5f;

    private const float GoldenAngle = 2.4f;

    /// <summary>An overlap smaller than this is left alone.</summary>
    private const float Slack = 0.02f;

    private readonly List<GroundMarker> markers = [];
    private readonly List<NavAgent> agents = [];
    private readonly List<(NavAgent Agent, Vector2 Position, float Radius)> crowd = [];
    private readonly List<(int Later, int Earlier)> overlaps = [];
    private float[] crowdX = [];
    private int[] byX = [];
    private WalkMap? map;
    private PathFinder? finder;

    public StepPhase Phase => StepPhase.Movement;

    internal WalkMap Map => map ??= new WalkMap(RectsOf<WalkArea>(), RectsOf<WalkObstacle>());

    internal PathFinder Finder => finder ??= new PathFinder(Map);

    public bool IsWalkable(Vector3 point) => Map.IsWalkable(point.XZ());

    public void Step()
    {
        var delta = Clock.DeltaTime;
        crowd.Clear();
        foreach (var agent in agents)
        {
            agent.Walk(delta);
            if (agent.IsInCrowd)
                crowd.Add((agent, agent.Object.Position.XZ(), MathF.Max(agent.Radius * ElbowRoom, agent.Bulk)));
        }

        FindOverlaps();
        // In the order of a pass that takes each member with those before it, since every push moves an agent at once.
        overlaps.Sort();
        foreach (var (later, earlier) in overlaps)
            PushApart(later, earlier);
    }

    internal void Add(NavAgent agent) => agents.Add(agent);

    internal void Remove(NavAgent agent) => agents.Remove(agent);

    internal void Add(GroundMarker marker)
    {
        markers.Add(marker);
        (map, finder) = (null, null);
    }

    internal void Remove(GroundMarker marker)
    {
        markers.Remove(marker);
        (map, finder) = (null, null);
    }

    private Box2[] RectsOf<T>() where T : GroundMarker => [.. markers.OfType<T>().Select(marker => marker.Rect)];

    /// <summary>
    /// Lists the members of the crowd that overlap, as (later, earlier) pairs of places in it. Most members are far
    /// apart, so only those near each other along x are compared.
    /// </summary>
    private void FindOverlaps()
    {
        overlaps.Clear();
        var members = CollectionsMarshal.AsSpan(crowd);
        if (crowdX.Length < members.Length)
            (crowdX, byX) = (new float[members.Length * 2], new int[members.Length * 2]);

        var widest = 0f;
        for (var i = 0; i < members.Length; i++)
        {
            (crowdX[i], byX[i]) = (members[i].Position.X, i);
            widest = MathF.Max(widest, members[i].Radius);
        }
        Array.Sort(crowdX, byX, 0, members.Length);

        for (var a = 0; a < members.Length; a++)
        {
            ref readonly var one = ref members[byX[a]];
            // Two that are farther apart than this along x are farther apart than their radii.
            var reach = one.Radius + widest + Slack;
            for (var b = a + 1; b < members.Length && crowdX[b] - crowdX[a] < reach; b++)
            {
                ref readonly var other = ref members[byX[b]];
                var room = one.Radius + other.Radius;
                if (Vector2.DistanceSquared(one.Position, other.Position) < (room - Slack) * (room - Slack))
                    overlaps.Add(byX[a] > byX[b] ? (byX[a], byX[b]) : (byX[b], byX[a]));
            }
        }
    }

    private void PushApart(int later, int earlier)
    {
        var (one, other) = (crowd[later], crowd[earlier]);
        var apart = one.Position - other.Position;
        var distance = apart.Length();
        var away = distance > 1e-3f ? apart / distance : new(MathF.Cos(later * GoldenAngle), MathF.Sin(later * GoldenAngle));
        var push = away * ((one.Radius + other.Radius - distance) * Yielding);
        one.Agent.Jostle(push);
        other.Agent.Jostle(-push);
    }
}
