/*
 * Plays the game in a real window and prints one line to standard output once the run reports
 * itself loaded. Play gives one calendar and one set of speakers to both the run and the window
 * loop, while LoadWatch polls the run from within the scene.
 */
using System.Diagnostics;

namespace Anvilmarch.Dev;

/// <summary>
/// The game as the desktop program plays it, in a process of the bench's own, which says when the loading panel has gone.
/// </summary>
public static class WatchedGame
{
    /// <summary>
    /// Ends in a colon and a space, where BenchChild.Next splits: "loaded_after: 2.345" gives the
    /// value "2.345".
    /// </summary>
    public const string LoadedLine = "loaded_after: ";

    public static int Play(string saveDir)
    {
        var calendar = new FrameCalendar(TimeProvider.System);
        using var speakers = new Speakers();
        using var run = new GameRun(new RunOptions(saveDir)
        {
            Seed = 1,
            Calendar = calendar,
            Audio = speakers,
            Console = line =>
            {
                if (line.IsFault())
                    Console.Error.WriteLine(line.PlainText);
            },
        });
        var watch = new SceneObject(nameof(LoadWatch)).Add(new LoadWatch(run));
        // Without this a change of scene would destroy the watch before it could report.
        watch.Object.KeepAcrossScenes();
        using var window = new GameWindow();
        speakers.Open();
        new WindowLoop(run, window, speakers, calendar).Play();
        return 0;
    }

    private sealed class LoadWatch(GameRun run) : Component
    {
        private bool told;

        protected override void OnUpdate()
        {
            if (told || !run.IsLoaded)
                return;
            told = true;
            var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"{LoadedLine}{since.TotalSeconds:0.000}");
        }
    }
}
