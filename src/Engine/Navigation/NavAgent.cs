namespace Anvilmarch.Engine;

/// <summary>
/// Walks its object to a destination over walkable ground, facing the way it goes. It always starts from wherever the
/// object is, so knock-back and teleports need no notice; a disabled agent leaves the object alone.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>An agent that must stop closer than this is heading for an exact spot, and is never jostled off it.</summary>
    private const float ExactStop = 0.1f;

    private readonly Navigation navigation = World.Current.Service<Navigation>();
    private Vector2[] turns = [];
    private int nextTurn;
    private Vector2 goal;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    public float Radius { get; set; } = 0.3f;

    /// <summary>The room that a bulky body keeps round itself in a crowd, however small its radius is set.</summary>
    public float Bulk { get; set; }

    /// <summary>Whether a crowd has to give way to it, even while it walks.</summary>
    public bool StandsFirm { get; set; }

    public float StoppingDistance { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Whether it keeps its distance from other such agents. One without speed makes them give way.</summary>
    public bool AvoidsOthers { get; set; } = true;

    public bool HasPath { get; private set; }

    /// <summary>Paths are found at once; only a destination given to a disabled agent waits for it to be enabled.</summary>
    public bool PathPending { get; private set; }

    /// <summary>Where to walk. A point off the walkable ground stands for the nearest one on it.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            field = value;
            PathPending = true;
            if (IsActiveAndEnabled)
                Plan();
        }
    }

    public float RemainingDistance => PathPending ? float.PositiveInfinity : HasPath ? DistanceLeft(Here) : 0;

    internal bool IsInCrowd => AvoidsOthers && StoppingDistance > ExactStop;

    private Vector2 Here => Object.Position.XZ();

    /// <summary>Puts the object at a point and forgets the path.</summary>
    public void Warp(Vector3 position)
    {
        Object.Position = position;
        ResetPath();
    }

    public void ResetPath()
    {
        HasPath = false;
        PathPending = false;
    }

    internal void Walk(float delta)
    {
        if (IsStopped || !HasPath)
            return;

        var position = Object.Position;
        var from = position.XZ();
        if (DistanceLeft(from) <= MathF.Max(StoppingDistance, 1e-4f))
            return;

        var to = Advance(from, Speed * delta);
        Object.Position = new Vector3(to.X, position.Y, to.Y);
        Face(to - from, delta);
    }

    internal void Jostle(Vector2 push)
    {
        if (Speed > 0 && !StandsFirm)
            Displace(new Vector3(push.X, 0, push.Y));
    }

    /// <summary>
    /// Shifts the object, unless that would push it off the walkable ground. One already off it, say at a doorway, may be
    /// pushed along or back towards the ground, never further out.
    /// </summary>
    internal void Displace(Vector3 offset)
    {
        var position = Object.Position;
        var shifted = position + offset;
        if (navigation.IsWalkable(shifted) || (!navigation.IsWalkable(position) && DistanceOff(shifted) <= DistanceOff(position)))
            Object.Position = shifted;
    }

    protected override void OnEnable()
    {
        navigation.Add(this);
        if (PathPending)
            Plan();
    }

    protected override void OnDisable()
    {
        navigation.Remove(this);
        ResetPath();
    }

    private void Plan()
    {
        goal = navigation.Map.Nearest(Destination.XZ());
        turns = navigation.Finder.TurnsBetween(navigation.Map.Nearest(Here), goal);
        nextTurn = 0;
        HasPath = true;
        PathPending = false;
    }

    private float DistanceOff(Vector3 point) => Vector2.Distance(point.XZ(), navigation.Map.Nearest(point.XZ()));

    private float DistanceLeft(Vector2 from)
    {
        var distance = 0f;
        for (var i = nextTurn; i < turns.Length; i++)
        {
            distance += Vector2.Distance(from, turns[i]);
            from = turns[i];
        }

        return distance + Vector2.Distance(from, goal);
    }

    private Vector2 Advance(Vector2 from, float stride)
    {
        while (true)
        {
            var isLastLeg = nextTurn == turns.Length;
            var target = isLastLeg ? goal : turns[nextTurn];
            var distance = Vector2.Distance(from, target);
            if (distance > stride)
                return Vector2.Lerp(from, target, stride / distance);
            if (isLastLeg)
                return target;

            stride -= distance;
            from = target;
            nextTurn++;
        }
    }

    private void Face(Vector2 direction, float delta)
    {
        if (direction.LengthSquared() < 1e-10f)
            return;

        var forward = Object.Forward.XZ();
        if (Vector2.Dot(forward, Vector2.Normalize(direction)) > 0.9999f)
            return;

        var yaw = MathF.Atan2(forward.X, forward.Y);
        var turn = MathF.IEEERemainder(MathF.Atan2(direction.X, direction.Y) - yaw, MathF.Tau);
        var most = float.DegreesToRadians(TurnSpeed) * delta;
        Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + Math.Clamp(turn, -most, most));
    }
}
