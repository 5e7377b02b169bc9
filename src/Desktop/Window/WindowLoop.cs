using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Plays a run in the window until the player leaves: input, whole steps, one picture, and a rest.</summary>
public sealed class WindowLoop(GameRun run, GameWindow window, Speakers speakers, FrameCalendar calendar)
{
    private const int MostStepsInAFrame = 8;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);
    private static readonly TimeSpan MinimisedPoll = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// How long a frame beneath the loading panel should take at most, its picture included, before its steps and loads
    /// leave the rest to the next; fewer, longer frames would load sooner, but the bar would stand still.
    /// </summary>
    private static readonly TimeSpan CoveredFrame = TimeSpan.FromMilliseconds(90);

    /// <summary>How long the steps of such a frame may take however long the picture takes.</summary>
    private static readonly TimeSpan LeastCoveredSteps = TimeSpan.FromMilliseconds(15);

    /// <summary>No frame takes this long; the machine must have slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    private readonly FixedStepper stepper = new(Step, MostStepsInAFrame);
    private readonly WindowInput input = new(run.World.Input);
    private volatile bool isToldToQuit;
    private TimeSpan lastPicture;

    public void Play()
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);

        var frameTime = Stopwatch.StartNew();
        while (KeepsGoing())
        {
            if (Raylib.IsWindowMinimized() || calendar.Lag > SleepGap)
            {
                SitOutAbsence();
                frameTime.Restart();
                continue;
            }

            calendar.CatchUp();
            // Beneath the loading panel nothing shows the world running ahead, and the bar counts steps: a frame that
            // builds a chapter's scene would otherwise put back the panel's close by all but the steps of one frame.
            var steps = stepper.StepsFor(frameTime.Elapsed, keepsBacklog: !run.IsLoaded);
            frameTime.Restart();
            input.Poll(window.Viewport);
            var stepping = RunSteps(steps);

            speakers.Update();
            var picture = Stopwatch.GetTimestamp();
            // Half of what the steps left of a covered frame goes to readying the scene beneath, so that it is ready when the
            // bar is full even where frames are few.
            window.Present(readyingBudget: (CoveredFrame - stepping) / 2);
            lastPicture = Stopwatch.GetElapsedTime(picture);
            Rest(TimeSpan.FromSeconds(1.0 / Device.FrameRate) - frameTime.Elapsed);
        }
        run.World.Quit();
    }

    // Beneath the loading panel the loads and parts of a chapter take long: what the frame's budget leaves of them, and
    // the steps after, wait for the next frame, so that the bar moves in every frame and the window never stands still
    // for the whole chapter. The budget is what the last picture left of a frame. Returns how long the steps took.
    private TimeSpan RunSteps(int steps)
    {
        var budget = CoveredFrame - lastPicture > LeastCoveredSteps ? CoveredFrame - lastPicture : LeastCoveredSteps;
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
        {
            run.World.LoadsBudget = run.IsLoaded ? null : budget - Stopwatch.GetElapsedTime(start);
            run.Step();
            if (i + 1 < steps && !run.IsLoaded && Stopwatch.GetElapsedTime(start) > budget)
            {
                stepper.Defer(steps - i - 1);
                break;
            }
        }
        return Stopwatch.GetElapsedTime(start);
    }

    private bool KeepsGoing()
    {
        // The library reports a close only until its next poll.
        if (Raylib.WindowShouldClose())
            isToldToQuit = true;
        return !isToldToQuit && Device.AbortReason is null;
    }

    private static void Rest(TimeSpan span)
    {
        if (span > TimeSpan.Zero)
            Raylib.WaitTime(span.TotalSeconds);
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        isToldToQuit = true;
    });

    // The calendar still stands at the last frame, so that is when the game believes the player left.
    private void SitOutAbsence()
    {
        run.World.Suspend();
        speakers.Close();
        while (Raylib.IsWindowMinimized() && KeepsGoing())
        {
            Thread.Sleep(MinimisedPoll);
            Raylib.PollInputEvents();
        }

        // Closed while minimised: the absence goes on, and the next start pays it.
        if (!KeepsGoing())
            return;
        var absence = calendar.Lag;
        calendar.CatchUp();
        run.World.Resume(absence);
        speakers.Open();
    }
}
