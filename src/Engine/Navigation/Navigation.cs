namespace Anvilmarch.Engine;

/// <summary>Keeps the map of walkable ground, walks every agent and keeps crowds from merging.</summary>
public sealed class Navigation : IWorldSystem
{
    /// <summary>The share of an overlap that each of two agents gives up in one step.</summary>
    private const float Yielding = 0.15f;

    /// <summary>Agents keep this much farther apart than their radii, since heads and weapons reach beyond the feet.</summary>
    private const float ElbowRoom = 1.5f;

    private const float GoldenAngle = 2.4f;

    private readonly List<GroundMarker> markers = [];
    private readonly List<NavAgent> agents = [];
    private readonly List<(NavAgent Agent, Vector2 Position, float Radius)> crowd = [];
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

        for (var i = 1; i < crowd.Count; i++)
            SeparateFromEarlier(i);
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

    private void SeparateFromEarlier(int index)
    {
        const float slack = 0.02f;
        var one = crowd[index];
        for (var i = 0; i < index; i++)
        {
            var other = crowd[i];
            var apart = one.Position - other.Position;
            var room = one.Radius + other.Radius;
            if (apart.LengthSquared() >= (room - slack) * (room - slack))
                continue;

            var distance = apart.Length();
            var away = distance > 1e-3f ? apart / distance : new(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));
            var push = away * ((room - distance) * Yielding);
            one.Agent.Jostle(push);
            other.Agent.Jostle(-push);
        }
    }
}
