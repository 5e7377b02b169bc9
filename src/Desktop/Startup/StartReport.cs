using System.Diagnostics;

namespace Anvilmarch.Desktop;

/// <summary>Prints, once, how long after the process began the loading panel closed: what measuring the start reads.</summary>
public sealed class StartReport : Component
{
    public const string Line = "loaded_after: ";

    private readonly GameRun run;
    private bool told;

    private StartReport(GameRun run) => this.run = run;

    public static void Watch(GameRun run) =>
        new SceneObject(nameof(StartReport)).Add(new StartReport(run)).Object.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (told || !run.IsLoaded)
            return;
        told = true;
        // The machine's own clock, not the game's, which tests and replays move.
        var since = TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime.ToUniversalTime();
        Console.WriteLine($"{Line}{since.TotalSeconds:0.000}");
    }
}
