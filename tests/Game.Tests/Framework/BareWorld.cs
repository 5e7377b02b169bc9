namespace Anvilmarch.Tests;

/// <summary>A world with the game tick and nothing else, for what needs no content.</summary>
public abstract class BareWorld : IDisposable
{
    protected BareWorld()
    {
        World = new World(new Host { Console = Lines.Add });
        new SceneObject("Tick").Add<QelGameTimer>();
        Step();
    }

    protected World World { get; }

    protected List<LogLine> Lines { get; } = [];

    public void Dispose() => World.Dispose();

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            World.Step();
    }
}
