namespace Anvilmarch.Engine;

/// <summary>
/// Plays clips by state name. A step only advances the time and raises end events; <see cref="Poses"/> moves the nodes
/// while a frame is drawn. Disabling the player freezes it; switching its object off rewinds it to the first state.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly List<ClipState> states = [];
    private ClipState? current;
    private ClipState? previous;
    private float previousShare;
    private float time;
    private float sinceChange;
    private bool ended;

    /// <summary>Raised with the state's name when a clip that does not loop reaches its end.</summary>
    public event Action<string>? Ended;

    public float Speed { get; set; } = 1;

    /// <summary>Seconds over which one state melts into the next.</summary>
    public float BlendSeconds { get; set; }

    /// <summary>The name of the state being played.</summary>
    public string? CurrentClip => current?.Name;

    private float Share => current == null ? 0 : MathF.Min(1, time / current.Clip.Seconds);

    /// <summary>Adds a state; the first one plays by itself.</summary>
    /// <param name="then">The state to go on to when the clip ends; without one, its last pose is held.</param>
    /// <param name="atEnd">Called when the clip ends.</param>
    public ClipPlayer Add(string state, Clip clip, string? then = null, Action? atEnd = null)
    {
        states.Add(new ClipState(state, clip, then, atEnd));
        current ??= states[0];
        return this;
    }

    public bool Has(string state) => Find(state) != null;

    /// <summary>Plays a state from its start; a loop that is already playing just carries on.</summary>
    public void Play(string state)
    {
        var wanted = Find(state);
        if (wanted == null)
            Log.Error($"'{Object.Name}' has no animation state '{state}'.");
        else if (wanted != current || !wanted.Clip.Loops)
            Enter(wanted, blendFrom: BlendSeconds > 0 ? current : null);
    }

    /// <summary>Moves on within the clip, so that neighbours do not sway in step.</summary>
    public void Skip(float seconds) => time += seconds;

    internal void Pose(Poses poses)
    {
        if (current == null)
            return;

        var weight = previous == null ? 1 : MathF.Min(1, sinceChange / BlendSeconds);
        if (weight < 1)
            Pose(poses, previous!, previousShare, 1 - weight);
        Pose(poses, current, Share, weight);
    }

    protected override void OnWake() => World.Current.Service<Poses>().Add(this);

    protected override void OnDestroy() => World.Current.Service<Poses>().Remove(this);

    protected override void OnDisable()
    {
        if (!Object.ActiveInHierarchy && states.Count > 0)
            Enter(states[0], blendFrom: null);
    }

    protected override void OnUpdate()
    {
        if (current == null)
            return;

        var delta = Clock.DeltaTime;
        sinceChange += delta;
        if (ended)
            return;

        time += delta * Speed;
        var clip = current.Clip;
        if (clip.Loops && time >= clip.Seconds)
            time %= clip.Seconds;
        if (clip.Switches)
            SwitchNodes(current);
        if (time >= clip.Seconds)
            Finish(current);
    }

    private ClipState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private void Enter(ClipState state, ClipState? blendFrom)
    {
        previous = blendFrom;
        previousShare = Share;
        current = state;
        time = 0;
        sinceChange = 0;
        ended = false;
    }

    private void Finish(ClipState state)
    {
        ended = true;
        if (state.Next != null)
            Play(state.Next);
        state.AtEnd?.Invoke();
        Ended?.Invoke(state.Name);
    }

    private void SwitchNodes(ClipState state)
    {
        var nodes = state.NodesUnder(Object);
        for (var i = 0; i < nodes.Length; i++)
        {
            var track = state.Clip.Tracks[i];
            if (track.Channel == ClipChannel.Active)
                nodes[i].OrNull()?.SetActive(track.ValueAt(Share).X > 0);
        }
    }

    private void Pose(Poses poses, ClipState state, float share, float weight)
    {
        var nodes = state.NodesUnder(Object);
        for (var i = 0; i < nodes.Length; i++)
        {
            var track = state.Clip.Tracks[i];
            if (nodes[i].OrNull() is { } node)
                poses.Shift(node, track.Channel, track.ValueAt(share), weight);
        }
    }
}
