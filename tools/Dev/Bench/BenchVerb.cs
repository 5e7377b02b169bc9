using System.CommandLine;
using System.Diagnostics;

namespace Anvilmarch.Dev;

/// <summary>Measures the speed of the release build on a busy chapter-5 save, and fails on every figure that misses its bar.</summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>The least that the loader and its bar need: 157 steps.</summary>
    private const double ShortestStartSeconds = 157.0 / World.StepsPerSecond;

    private const int FramesPerView = 240;
    private const float SettlingSeconds = 300;

    /// <summary>
    /// The fight goes round four waves and a boss in about a minute and a half, and its waves cost more to play than its
    /// boss: ten minutes hold six such rounds, so the figures no longer depend on where in one the window starts.
    /// </summary>
    private const int MeasuredSeconds = 600;

    private const double ClockTicksPerSecond = 100;

    // What the window's stages tell the bench, one "name: value" line each.
    private const string YardstickReady = "yardstick_meshes";
    private const string RoundAsked = "yardstick_round";
    private const string RoundDrawn = "yardstick_ms";
    private const string HitchReading = "hitch_ms";
    private const string BusiestReading = "busiest_ms";
    private const string PeakReading = "memory_mb";

    private static readonly (string Name, double Bar, bool IsCeiling)[] Bars =
    [
        ("frame_ratio", 1.0, true),
        ("hitch_ratio", 2.5, true),
        ("sim_speed", 100, false),
        ("bytes_per_step", 2000, true),
        ("start_ratio", 1.5, true),
        ("memory_mb", 400, true),
        ("heap_growth", 1.1, true),
        ("minimised_cpu", 0.01, true),
    ];

    private readonly Option<double> hours = new("--hours")
    {
        Description = "Game hours played for the heap's growth, which compares the last with the first.",
        DefaultValueFactory = _ => 8,
    };

    private readonly Option<string?> inWindow = new("--in-window") { Hidden = true };
    private readonly Option<bool> reference = new("--reference") { Hidden = true };
    private readonly Dictionary<string, double> figures = [];

    public Command Describe()
    {
        var command = new Command("bench", "Measure frames, steps, allocation, start, memory and idling on a busy chapter-5 save.")
        {
            hours, inWindow, reference,
        };
        command.SetAction(Run);
        return command;
    }

    private static (long Heap, int Objects, int Listeners) LiveCounts() =>
        (GC.GetTotalMemory(forceFullCollection: true), Scenes.ObjectCount, QelEventSystem.Ins.GetEventCount());

    /// <summary>Taps a button of the main screen, which must be there to tap and must open a panel, then closes that panel.</summary>
    private static void OpenFromMainScreen(Playthrough game, string button)
    {
        var before = game.OpenPanels.ToList();
        game.Tap(button);
        game.Wait(1.5f);
        if (!game.OpenPanels.Except(before).Any())
            throw new PlayException($"Tapping \"{button}\" opened no panel.");
        QelUIManager.Ins.ShowMainPanel();
        game.Wait(0.5f);
    }

    private static double CpuSeconds(Process process)
    {
        var fields = File.ReadAllText($"/proc/{process.Id}/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / ClockTicksPerSecond;
    }

    private static double PeakMegabytes(Process process) =>
        File.ReadLines($"/proc/{process.Id}/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0).Single();

    private int Run(ParseResult parsed)
    {
        if (parsed.GetValue(inWindow) is { } windowSave)
        {
            InWindow(windowSave);
            Report.Figure(PeakReading, PeakMegabytes(Process.GetCurrentProcess()));
            return 0;
        }
        if (parsed.GetValue(reference))
        {
            Yardstick();
            return 0;
        }

        var folder = Directory.CreateTempSubdirectory("anvilmarch-bench-");
        try
        {
            var save = Path.Combine(folder.FullName, "save");
            BenchSave.Make(save);
            Headless(save, parsed.GetValue(hours));
            InWindowProcess(save);
            InProcess(save, Path.Combine(folder.FullName, "process"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        var misses = 0;
        foreach (var (name, bar, isCeiling) in Bars)
        {
            var value = figures[name];
            Report.Figure(name, value);
            if (isCeiling ? value > bar : value < bar)
            {
                Console.Error.WriteLine($"{name} misses its bar of {(isCeiling ? "at most" : "at least")} {bar}.");
                misses++;
            }
        }
        return misses == 0 ? 0 : 1;
    }

    /// <summary>Steady play without a window, watching the fight: speed and allocation on one core, then the heap over hours.</summary>
    private void Headless(string save, double gameHours)
    {
        using var game = new Playthrough(new PlayOptions { CopyOf = save });
        game.UntilLoaded();
        game.WatchBattle();
        // Until the yards have filled and the compiler has settled on its fast code.
        game.Wait(SettlingSeconds);

        // Counted in the process's own processor time, which is what one core gives it, whatever else the machine runs.
        var self = Process.GetCurrentProcess();
        const int Steps = MeasuredSeconds * World.StepsPerSecond;
        // The whole process's, as the save does part of its work on threads of the pool.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = self.TotalProcessorTime;
        game.Step(Steps);
        self.Refresh();
        var spent = self.TotalProcessorTime - start;
        figures["bytes_per_step"] = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)Steps;
        figures["sim_speed"] = Steps / (double)World.StepsPerSecond / spent.TotalSeconds;

        var hour = 3600 * World.StepsPerSecond;
        game.Step((int)(hour - game.StepsPlayed % hour));
        var first = LiveCounts();
        game.Step((int)((gameHours - 1) * hour));
        var last = LiveCounts();
        Console.WriteLine($"heap_mb: {first.Heap / 1e6:0.0} -> {last.Heap / 1e6:0.0}, scene_objects: {first.Objects} -> {last.Objects}, listeners: {first.Listeners} -> {last.Listeners}");
        figures["heap_growth"] = new[]
        {
            last.Heap / (double)first.Heap, last.Objects / (double)first.Objects, last.Listeners / (double)first.Listeners,
        }.Max();
    }

    /// <summary>
    /// The window's frames in a process of their own, which starts cold as a player's first session does, and whose
    /// peak memory counts as the window's. The yardstick is drawn in another, at the same size, so that nothing of it
    /// counts to the game's memory; the two take turns.
    /// </summary>
    private void InWindowProcess(string save)
    {
        using var yardstick = BenchChild.Stage("yardstick", "--reference");
        // Its start is over before the game's begins, so that it delays none of the game's frames.
        yardstick.Read(YardstickReady);
        using var game = BenchChild.Stage("window's frames", "--in-window", save);
        var yardstickMilliseconds = new List<double>();
        var readings = new Dictionary<string, double>();
        while (game.Next(RoundAsked, HitchReading, BusiestReading, PeakReading) is { } reading)
        {
            if (reading.Name == RoundAsked)
            {
                yardstick.Tell(reading.Value);
                yardstickMilliseconds.AddRange(yardstick.Read(RoundDrawn).Split(' ').Select(double.Parse));
                game.Tell(reading.Value);
            }
            else
            {
                readings[reading.Name] = double.Parse(reading.Value);
            }
        }
        game.Finish();
        yardstick.Finish();

        var referenceMedian = FrameTimes.Percentile(yardstickMilliseconds, 0.5);
        Console.WriteLine($"frame_ms_reference: {referenceMedian:0.00}");
        figures["frame_ratio"] = readings[BusiestReading] / referenceMedian;
        figures["hitch_ratio"] = readings[HitchReading] / referenceMedian;
        figures["memory_mb"] = readings[PeakReading];
    }

    /// <summary>The window's frames are timed as a player gets them, without the smoothing that a graphics card would give.</summary>
    private static void TimeFramesAsPlayersSeeThem()
    {
        DevWindow.Height = 960;
        DevWindow.AlwaysSmooth = false;
    }

    /// <summary>The yardstick of the frame figures: a round of its frames each time the bench asks, and their times.</summary>
    private static void Yardstick()
    {
        TimeFramesAsPlayersSeeThem();
        // Its frames time the drawing, not the driver's memory going back to the system and coming again.
        NativeHeap.KeepFreedBlocks();
        using var scene = new ReferenceScene();
        if (scene.MeshesInView != ReferenceScene.Meshes)
            throw new InvalidOperationException($"The reference frame shows {scene.MeshesInView} of its {ReferenceScene.Meshes} meshes.");
        // Opens the window and hands the meshes to the driver before the first round.
        scene.Frame();
        Report.Figure(YardstickReady, scene.MeshesInView);
        while (Console.ReadLine() is not null)
        {
            var round = Enumerable.Range(0, FramesPerView).Select(_ => scene.Frame().TotalMilliseconds).ToList();
            Console.WriteLine($"{RoundDrawn}: {string.Join(' ', round.Select(milliseconds => $"{milliseconds:0.###}"))}");
        }
        Console.WriteLine($"peak_mb_yardstick: {PeakMegabytes(Process.GetCurrentProcess()):0.0}");
    }

    /// <summary>Frames in a real window at 540 x 960: hitches through first openings, saves and a boss, then the busiest view.</summary>
    private static void InWindow(string save)
    {
        TimeFramesAsPlayersSeeThem();
        using var game = new Playthrough(new PlayOptions { CopyOf = save, StopOnError = false });
        // As in the game, the loading panel covers the first pictures of the scene, and what they cost counts to the start.
        game.Framing = step =>
        {
            step();
            DevWindow.Shared.Present();
        };
        game.UntilLoaded();
        var frames = new FrameTimes();
        game.Framing = frames.Frame;

        frames.Stage = "factory";
        game.Wait(2);
        frames.Stage = "room panel";
        var firstRoom = MainManager.Ins.productionMgr.list_production[0].Rooms.First().RoomId;
        game.TapRoom(firstRoom);
        for (var i = 0; i < 5; i++)
            game.Tap("item2/Qel_Body/btn_9_green");
        // Closed as a player closes it, which gives the main screen its buttons back.
        game.Tap("FacilityUpgradeView/*/btn_close");
        game.Wait(1);
        foreach (var button in (string[])["img_shop", "img_setting", "under/img_mannager", "img_zhanling", "img_pigy"])
        {
            frames.Stage = button;
            OpenFromMainScreen(game, button);
        }
        frames.Stage = "battle";
        game.WatchBattle();
        game.SkipToBoss();
        frames.Stage = "boss";
        game.Wait(20);
        Console.WriteLine($"hitch_frames: {frames.Count}, longest_ms: {string.Join(", ", frames.Longest(6))}");
        Report.Figure(HitchReading, frames.Percentile(0.999));

        var views = new Dictionary<string, Action>
        {
            ["factory"] = () => QelCameraController.Ins.SetTarget(MainManager.Ins.Camera_Production_Pos, resetFollow: true),
            ["battle"] = game.WatchBattle,
            ["shop"] = () => QelUIManager.Ins.PushQelPanel<ShopView>(),
            ["dungeon"] = () => WorldGallery.EnterArena(game),
        };
        var busiest = 0.0;
        foreach (var (name, show) in views)
        {
            QelUIManager.Ins.ShowMainPanel();
            show();
            game.Wait(3);
            frames.Clear();
            game.Step(FramesPerView);
            var median = frames.Percentile(0.5);
            Console.WriteLine($"frame_ms_{name}: {median:0.00}");
            busiest = Math.Max(busiest, median);
            // The yardstick is drawn between the views, so that both meet the same load on a shared machine; this
            // process waits meanwhile.
            Console.WriteLine($"{RoundAsked}: {name}");
            Console.ReadLine();
        }
        Report.Figure(BusiestReading, busiest);
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine($"logged: {error}");
    }

    /// <summary>The shipped program in a process of its own: its start, its peak memory, and its idling minimised.</summary>
    private void InProcess(string save, string copy)
    {
        Playthrough.CopySave(save, copy);
        using var game = new BenchChild("game", "dotnet", [typeof(GameRun).Assembly.Location, "--save-dir", copy, "--report-start"]);
        var child = game.Process;
        figures["start_ratio"] = double.Parse(game.Read(StartReport.Line.TrimEnd(':', ' '))) / ShortestStartSeconds;
        Thread.Sleep(TimeSpan.FromSeconds(10));

        var window = WindowOf(child);
        WindowState.Minimise(window);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var cpu = CpuSeconds(child);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(10));
        figures["minimised_cpu"] = (CpuSeconds(child) - cpu) / clock.Elapsed.TotalSeconds;
        WindowState.Restore(window);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var peak = PeakMegabytes(child);
        Console.WriteLine($"peak_mb: window {figures["memory_mb"]:0.0}, minimised and restored {peak:0.0}");
        figures["memory_mb"] = Math.Max(figures["memory_mb"], peak);
    }

    private static nint WindowOf(Process child)
    {
        var found = System.Text.Encoding.UTF8.GetString(GameProcess.Tool("xdotool", "search", "--all", "--pid", child.Id, "--name", GameWindow.Title));
        return nint.Parse(found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            ?? throw new PlayException("The game's window cannot be found."));
    }
}
