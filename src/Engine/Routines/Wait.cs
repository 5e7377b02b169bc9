namespace Anvilmarch.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait but a nested routine takes at least one frame.</summary>
public readonly struct Wait
{
    // Sums of sixtieths fall a hair short of the round numbers that routines ask for.
    private const double Slack = 1e-4;

    private readonly double engineTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double engineTime = 0, double realTime = 0, Func<bool>? condition = null, IEnumerable<Wait>? inner = null)
    {
        this.engineTime = engineTime;
        this.realTime = realTime;
        this.condition = condition;
        Inner = inner;
    }

    public static Wait Frame => default;

    internal IEnumerable<Wait>? Inner { get; }

    public static Wait Seconds(float seconds) => new(engineTime: Clock.Time + seconds - Slack);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealTime + seconds - Slack);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs another routine to its end, as part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(inner: routine);

    internal bool IsOver(Timeline now) => now.Time >= engineTime && now.RealTime >= realTime && (condition?.Invoke() ?? true);
}
