namespace Anvilmarch.Tests;

/// <summary>A bare world for each test. An error that the test does not take out of <see cref="Errors"/> fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World = new World(new Host { Console = Hear });

    protected World World { get; }

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        Assert.Empty(Errors);
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            World.Step();
    }

    protected void Play(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    private void Hear(LogLine line)
    {
        if (line.IsError)
            Errors.Add(line.Text);
    }
}
