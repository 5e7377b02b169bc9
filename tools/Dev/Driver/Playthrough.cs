namespace Anvilmarch.Dev;

/// <summary>The real game, played without a window and faster than real time. Scripts, tests and the bot all play through it.</summary>
public sealed partial class Playthrough : IDisposable
{
    private const float DefaultPatience = 60;

    private static readonly TimeSpan StepSpan = TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);

    private readonly PlayOptions options;
    private readonly List<string> errors = [];
    private int starts;

    /// <summary>Starts the game and returns before its first frame.</summary>
    public Playthrough(PlayOptions options)
    {
        this.options = options;
        SaveDir = options.SaveDir ?? Directory.CreateTempSubdirectory("anvilmarch-").FullName;
        if (options.CopyOf is { } source)
            CopySave(source, SaveDir);
        Calendar = new SimulatedCalendar(SaveDir);
        Run = StartRun();
    }

    public GameRun Run { get; private set; }

    public string SaveDir { get; }

    public SimulatedCalendar Calendar { get; }

    /// <summary>Every error logged since the playthrough began.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>The addresses that the game asked the browser to open.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Steps played over all restarts.</summary>
    public long StepsPlayed { get; private set; }

    /// <summary>Runs each step in place of the playthrough, so that a caller can draw and time a frame round it.</summary>
    public Action<Action>? Framing { get; set; }

    /// <summary>Starts the game and plays until the loading panel has gone.</summary>
    public static Playthrough Start(PlayOptions? options = null)
    {
        var game = new Playthrough(options ?? new PlayOptions());
        game.UntilLoaded();
        return game;
    }

    /// <summary>Copies the files of the save in <paramref name="from"/> into <paramref name="to"/>, all but the lock of the game that holds it.</summary>
    public static void CopySave(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from).Where(file => Path.GetExtension(file) != ".lock"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            var known = errors.Count;
            Calendar.Advance(StepSpan);
            if (Framing is { } framing)
                framing(Run.Step);
            else
                Run.Step();
            StepsPlayed++;
            FailOnErrorsSince(known);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    /// <summary>Plays until the condition holds or the time is up, and tells which.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var left = (int)(seconds * World.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void Until(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!WaitFor(condition, seconds))
            throw new PlayException($"Waited {seconds} s in vain for {what}. Open: {string.Join(", ", OpenPanels)}.");
    }

    /// <summary>Plays until a panel of that class is open and has finished popping up.</summary>
    public void Until(string panel, float seconds = DefaultPatience)
    {
        const float OpeningSeconds = 0.35f;
        Until(() => IsOpen(panel), seconds, panel);
        Wait(OpeningSeconds);
    }

    public void UntilLoaded()
    {
        Until(() => Run.IsLoaded || Device.AbortReason is not null, what: "the game to load");
        if (Device.AbortReason is { } reason)
            throw new PlayException(reason);
        // The tutorial overlay opens as the loading panel closes.
        Step(3);
    }

    /// <summary>Minimises the window, lets the clock run on, and restores it.</summary>
    public void Away(TimeSpan absence)
    {
        var known = errors.Count;
        Run.World.Suspend();
        Calendar.Advance(absence);
        Run.World.Resume(absence);
        FailOnErrorsSince(known);
        Step();
    }

    /// <summary>Closes the window, lets the clock run on, and starts the game again.</summary>
    public void Restart(TimeSpan absence = default)
    {
        Quit();
        StartAgain(absence);
    }

    /// <summary>Ends the game as a crash would, losing what it had not written, and starts it again.</summary>
    public void KillAndRestart(TimeSpan absence = default)
    {
        Run.Dispose();
        StartAgain(absence);
    }

    /// <summary>Closes the window, copies the save to <paramref name="folder"/>, and starts the game again.</summary>
    public void CopySaveTo(string folder)
    {
        Quit();
        CopySave(SaveDir, folder);
        StartAgain(TimeSpan.Zero);
    }

    public void Dispose()
    {
        if (options.SaveDir is not null)
        {
            Quit();
            return;
        }
        Run.Dispose();
        Directory.Delete(SaveDir, recursive: true);
    }

    private GameRun StartRun() => new(new RunOptions(SaveDir)
    {
        Debug = options.Debug,
        Seed = options.Seed + 7919 * starts++,
        Language = options.Language,
        Platform = options.Platform,
        FilesFolder = options.FilesFolder,
        Calendar = Calendar,
        Console = Hear,
        Browser = OpenedAddresses.Add,
        Prepare = options.Prepare,
    });

    private void Quit()
    {
        var known = errors.Count;
        Run.World.Quit();
        Run.Dispose();
        Calendar.Keep();
        FailOnErrorsSince(known);
    }

    private void StartAgain(TimeSpan absence)
    {
        Calendar.Advance(absence);
        Run = StartRun();
        UntilLoaded();
    }

    private void Hear(LogLine line)
    {
        if (line.IsFault())
            errors.Add(line.PlainText);
    }

    private void FailOnErrorsSince(int known)
    {
        if (options.StopOnError && errors.Count > known)
            throw new PlayException($"The game logged an error: {errors[known]}");
    }
}
