namespace Anvilmarch.Tests;

/// <summary>A test class with one game of its own, and the models it is made of.</summary>
public abstract class GameTest(Func<Playthrough> start) : IDisposable
{
    private Playthrough? started;

    /// <summary>Started at first use, so that its world belongs to the thread that runs the test.</summary>
    protected Playthrough Game => started ??= start();

    public void Dispose()
    {
        started?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Model<T>() where T : QelModel, new()
    {
        _ = Game;
        return Models.Get<T>();
    }
}
