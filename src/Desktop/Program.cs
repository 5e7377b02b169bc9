/*
 * Starts the game from the command line and turns the failures it expects into a message and an
 * exit code. Main reads the options and hands them to Launch, which wraps Play. Play connects the
 * run, the window, the speakers and the calendar, stays in the window loop until it ends, and then
 * checks for trouble that the loop left behind.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Anvilmarch.Desktop;

/// <summary>The game as a desktop program.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var saveDir = new Option<string>("--save-dir")
        {
            Description = $"The folder of the save and of {SettingsFile.Name}.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserFolders.Save,
        };
        var debug = new Option<bool>("--debug") { Description = "Offer the debug panel and print the game's whole log." };
        // For measuring the start: says on standard output when the loading panel has closed.
        var reportStart = new Option<bool>("--report-start") { Hidden = true };
        var command = new RootCommand("Anvilmarch: an idle game of forges, belts and an endless battle.") { saveDir, debug, reportStart };
        command.SetAction(parsed => Launch(parsed.GetRequiredValue(saveDir), parsed.GetValue(debug), parsed.GetValue(reportStart)));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Other exceptions pass through uncaught here. By the time the failure screen shows, Play's
    /// using declarations have already released the window, the run and the speakers.
    /// </summary>
    private static int Launch(string saveDir, bool debug, bool reportStart)
    {
        try
        {
            Play(saveDir, debug, reportStart);
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or SaveUnavailableException)
        {
            Console.Error.WriteLine(failure.Message);
            FailureScreen.Show(failure.Message);
            return 1;
        }
    }

    private static void Play(string saveDir, bool debug, bool reportStart)
    {
        var calendar = new FrameCalendar(TimeProvider.System);
        // Declared before the run and so disposed after it: the run holds them as its audio
        // output.
        using var speakers = new Speakers();
        using var run = new GameRun(new RunOptions(saveDir)
        {
            Debug = debug,
            Seed = Environment.TickCount,
            Language = CultureInfo.CurrentUICulture.Name,
            Calendar = calendar,
            Console = line => Print(line, debug),
            Audio = speakers,
            Browser = OpenInBrowser,
        });
        if (reportStart)
            StartReport.Watch(run);
        using var window = new GameWindow();
        speakers.Open();

        new WindowLoop(run, window, speakers, calendar).Play();

        // Looked at only once the loop has ended, and while the run is still there to ask. If the
        // device gave up and the save failed too, only the device's reason is reported.
        if (Device.AbortReason is { } reason)
            throw new LaunchException(reason);
        if (run.Save.WriteFailure is { } failure)
            throw new LaunchException($"The latest progress could not be saved in {saveDir}. Is the disk full, or the folder read-only? ({failure})");
    }

    /// <summary>
    /// Faults go to standard error with or without the debug option; other lines are dropped
    /// without it.
    /// </summary>
    private static void Print(LogLine line, bool debug)
    {
        if (line.IsFault())
            Console.Error.WriteLine(line.PlainText);
        else if (debug)
            Console.WriteLine(line.PlainText);
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            // The shell picks the browser and may hand back no process, hence the null check.
            // Disposing lets go of the handle and leaves the browser running.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Console.Error.WriteLine($"No browser could open {address}: {failure.Message}");
        }
    }
}
