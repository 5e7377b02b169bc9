namespace Anvilmarch.Game;

/// <summary>Walks its object to a point and calls back on arrival.</summary>
public sealed class QelMoveAbleObject : Component
{
    private const float StoppingDistance = 0.05f;

    /// <summary>Seconds between two tests for arrival.</summary>
    private const float _distanceTime = 0.1f;

    public NavAgent agent = null!;

    private Action? m_moveEnd;
    private float lastCalTime;

    /// <summary>Replaces any move under way, and its callback. An agent that is switched off does not set out.</summary>
    public void MoveToPos(Vector3 position, Action? moveEnd = null)
    {
        agent.Destination = position;
        m_moveEnd = moveEnd;
        if (agent.IsActiveAndEnabled)
            agent.IsStopped = false;
    }

    public void StopMoveToPos() => agent.IsStopped = true;

    protected override void OnWake()
    {
        agent = Object.Require<NavAgent>();
        agent.StoppingDistance = StoppingDistance;
    }

    protected override void OnEnable() => m_moveEnd = null;

    protected override void OnUpdate()
    {
        if (agent.IsStopped || agent.PathPending)
            return;

        if (lastCalTime > 0)
        {
            lastCalTime -= Clock.DeltaTime;
            return;
        }

        lastCalTime = _distanceTime;
        if (agent.RemainingDistance <= agent.StoppingDistance)
        {
            agent.IsStopped = true;
            m_moveEnd?.Invoke();
        }
    }
}
