namespace Anvilmarch.Engine;

/// <summary>A change over engine time. It plays from the moment it is made, and ends quietly if its target is destroyed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Sums of sixtieths fall a hair short of round durations.
    private protected const double Slack = 1e-5;

    private double elapsed;
    private bool hasBegun;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal SceneObject? Target { get; }
    internal Ease? Ease { get; set; }
    internal float StartDelay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Driven by a sequence rather than by the world.</summary>
    internal bool IsNested { get; set; }

    internal double TotalSeconds => StartDelay + RoundSeconds * Math.Max(1, Loops);

    private protected abstract double RoundSeconds { get; }

    private protected int Round { get; private set; }

    /// <summary>The general form: when the tween begins, <paramref name="begin"/> reads the start and returns the setter.</summary>
    public static Tween Over(float seconds, Func<Action<float>> begin, SceneObject? target = null) =>
        new ProgressTween(target, seconds, begin);

    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds, SceneObject? target = null) =>
        Over(seconds, () =>
        {
            var from = get();
            return progress => set(float.Lerp(from, to, progress));
        }, target);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, SceneObject? target = null) =>
        Over(seconds, () =>
        {
            var from = get();
            return progress => set(Vector3.Lerp(from, to, progress));
        }, target);

    /// <summary>A delayed call that belongs to no object; kill it to cancel it.</summary>
    public static Tween Delay(float seconds, Action action) => new Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Kills every tween of an object, except those inside a sequence.</summary>
    public static void KillAll(SceneObject target) => World.Current.Tweens.KillAll(target);

    /// <summary>Stops where it is; no callback runs.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end now, running every callback on the way. An endless loop is killed instead.</summary>
    public void Complete()
    {
        if (Loops == Forever)
            Kill();
        else
            Seek(TotalSeconds);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        elapsed = time;
        if (!IsPlaying || time + Slack < StartDelay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        while (IsPlaying && time + Slack >= StartDelay + RoundSeconds * (Round + 1))
            FinishRound();
        if (IsPlaying)
            Show(Math.Max(0, time - StartDelay - RoundSeconds * Round));
    }

    /// <summary>Makes a nested tween ready for its sequence's next round. It keeps the start values it read.</summary>
    internal void Rewind()
    {
        IsPlaying = true;
        Round = 0;
        BeginRound();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void BeginRound()
    {
    }

    private protected abstract void Show(double secondsIntoRound);

    private void FinishRound()
    {
        Show(RoundSeconds);
        if (!IsPlaying)
            return;

        if (Round + 1 == Loops || RoundSeconds <= 0)
        {
            IsPlaying = false;
            Log.Guard(Completed);
            return;
        }
        Round++;
        BeginRound();
    }
}
