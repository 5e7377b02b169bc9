using System.Globalization;
using System.Text;

namespace Anvilmarch.Dev;

/// <summary>
/// One game played at random. Every action is a line of a play script and goes through <see cref="PlayScript"/>, so
/// the script replays the game exactly as it went.
/// </summary>
public sealed class Fuzzer(int seed, int chapter)
{
    public const int LinesShown = 40;

    /// <summary>Every so many actions the way back to the main screen is walked, and the walk is part of the game.</summary>
    private const int ActionsBetweenWalksHome = 25;

    private const int MostStepsHome = 60;

    /// <summary>Seconds of game time, more than a dungeon fight's clock, its countdown and its clouds together.</summary>
    private const int LongestDungeonWatch = 120;

    /// <summary>What a player looks for to leave a panel, best first: a close button, the backdrop, the one answer.</summary>
    private static readonly string[] WaysOut = ["btn_close", "closeBtn", "btn_back", "Qel_Bg", "btn_cancel", "btn_skip", "btn_ok", "btn_9_yellow"];

    private readonly Random chance = new(seed);
    private readonly StringBuilder script = new();
    private Playthrough game = null!;
    private PlayScript player = null!;

    public int ActionsPlayed { get; private set; }

    /// <summary>What the play verb needs besides the script to replay the game.</summary>
    public string ReplayOptions => $"--seed {seed}" + (chapter > 0 ? $" --chapter {chapter}" : "");

    public string Script => script.ToString();

    /// <summary>Plays the actions and returns what went wrong first, or null.</summary>
    public string? Play(int actions)
    {
        var options = new PlayOptions { Seed = seed, StopOnError = false };
        try
        {
            game = chapter > 0 ? Playthrough.InChapter(chapter, options) : Playthrough.Start(options);
        }
        catch (PlayException failure)
        {
            return $"the game did not start: {failure.Message}";
        }
        using (game)
        {
            if (game.Errors.Count > 0)
                return $"the game logged an error as it started: {game.Errors[0]}";
            player = new PlayScript(game, TextWriter.Null);
            script.AppendLine($"# ./dev.sh play THIS {ReplayOptions}");
            try
            {
                for (ActionsPlayed = 0; ActionsPlayed < actions; ActionsPlayed++)
                {
                    if (ActionsPlayed % ActionsBetweenWalksHome == ActionsBetweenWalksHome - 1)
                        WalkHome();
                    else
                        Act(NextAction());
                }
                WalkHome();
            }
            catch (PlayException failure)
            {
                return failure.Message;
            }
        }
        return null;
    }

    private string NextAction()
    {
        var roll = chance.NextDouble();
        return roll switch
        {
            < 0.35 => TapNode(),
            < 0.47 => $"tap-at {RandomPoint()}",
            < 0.53 => DoubleTap(),
            < 0.60 => $"hold-at {NodeOrRandomPoint()} {Decimal(0.2, 3)}",
            < 0.68 => $"drag {RandomPoint()} {RandomPoint()}",
            < 0.73 => $"wheel {chance.Next(-6, 7)}",
            < 0.76 => $"type {Rubbish()}",
            < 0.86 => $"wait {Decimal(0.2, 8)}",
            < 0.89 => $"away {Pick(10, 600, 3 * 3600, 30 * 3600, 4 * 86400)}",
            < 0.93 => $"clock {Pick(-4 * 86400, -3600, -60, 60, 3600, 26 * 3600)}",
            < 0.945 => $"restart {Pick(0, 5, 3600, 2 * 86400)}",
            < 0.95 => "kill",
            _ => TapNode(),
        };
    }

    private string TapNode() => $"tap-at {NodeOrRandomPoint()}";

    private string DoubleTap()
    {
        var point = NodeOrRandomPoint();
        Act($"tap-at {point}");
        return $"tap-at {point}";
    }

    private string NodeOrRandomPoint()
    {
        var nodes = game.Tappables.ToList();
        return nodes.Count == 0 || chance.NextDouble() < 0.2
            ? RandomPoint()
            : Point(TapPoints.Of(nodes[chance.Next(nodes.Count)])!.Value);
    }

    private string RandomPoint() => Point(new Vector2(chance.Next(0, 1081), chance.Next(0, 1921)));

    private string Rubbish()
    {
        string[] pieces = ["a", "Z", "0", "9", " ", "!", "?", "#", "%", "&", "*", "<", ">", "{", "}", "\"", "'", "\\", "ß", "ж", "中", "한", "ไ", "🙂", "\t"];
        var text = string.Concat(Enumerable.Range(0, chance.Next(1, 24)).Select(_ => pieces[chance.Next(pieces.Length)]));
        // The step takes the rest of its line, so a leading space would be lost on replay.
        return text.Trim() is { Length: > 0 } kept ? kept : "x";
    }

    private string Decimal(double least, double most) => (least + chance.NextDouble() * (most - least)).ToString("0.##", CultureInfo.InvariantCulture);

    private int Pick(params int[] choices) => choices[chance.Next(choices.Length)];

    private static string Point(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:R} {point.Y:R}");

    /// <summary>Closes panels by their own buttons, and follows the tutorial where it insists, until the main screen is back.</summary>
    private void WalkHome()
    {
        // A way that changed nothing is not tried again until something does change.
        var tried = new HashSet<(string, Vector2)>();
        var watched = 0;
        var steps = 0;
        while (!IsHome())
        {
            // Nobody can leave a running dungeon fight: like a player, watch it to its end.
            if (game.IsOpen(nameof(NodeView)) && watched < LongestDungeonWatch)
            {
                watched += 5;
                Act("wait 5");
                continue;
            }

            // The script says that the walk ends here, so that its replay fails on the same line.
            if (steps++ == MostStepsHome)
                Act("home");

            var panels = string.Join(",", game.OpenPanels);
            if (WayOut(point => !tried.Contains((panels, point))) is { } way)
            {
                tried.Add((panels, way));
                Act($"tap-at {Point(way)}");
            }
            else
            {
                tried.Clear();
                Act("wait 1");
            }
        }
    }

    private bool IsHome() => Soundness.IsHome(game);

    private Vector2? WayOut(Func<Vector2, bool> untried)
    {
        if (game.TutorialPrompt() is { } prompt && TapPoints.Of(prompt) is { } onPrompt && untried(onPrompt))
            return onPrompt;

        var reachable = game.Tappables.Where(node => !IsOnMainScreen(node)).ToList();
        // Last, a layer over the whole screen: "tap anywhere to continue".
        return WaysOut
            .SelectMany(way => reachable.Where(node => node.Name.StartsWith(way, StringComparison.Ordinal)))
            .Concat(reachable.Where(node => Vector2.Max(TapPoints.Area(node).Size, Device.ScreenSize) == TapPoints.Area(node).Size))
            .Select(TapPoints.Of)
            .FirstOrDefault(point => point is { } found && untried(found));
    }

    private static bool IsOnMainScreen(SceneObject node) =>
        node.GetInParents<QelUIPanel>() is { } panel && Soundness.MainScreen.Contains(panel.GetType().Name) && panel is not DungeonMainView;

    /// <summary>Plays and records one line; the script player checks the game after it, as it does on replay.</summary>
    private void Act(string line)
    {
        script.AppendLine(line);
        player.Play(line);
    }
}
