/*
 * Defines the play command and runs it. Describe hands the argument and options to the parser, and
 * Run reads their values back through the same fields. Run loads the script, starts a game as the
 * options ask, lets PlayScript work through the lines and reports the time played and the errors.
 * The exit code is 0 only if the script finished and the game recorded no error.
 */
using System.CommandLine;

namespace Anvilmarch.Dev;

/// <summary>Runs the real game from a script.</summary>
public sealed class PlayVerb : IVerb
{
    private readonly Argument<string> file = new("FILE") { Description = $"The script, or - for standard input. Steps:\n{PlayScript.Steps}" };
    private readonly Option<string?> saveDir = new("--save-dir") { Description = "Play on this save and keep it." };
    private readonly Option<string?> copyOf = new("--from") { Description = "Start from a copy of this save folder." };
    /// <summary>
    /// A fixed default, so that runs which do not name a seed all use the same one.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<bool> debug = new("--debug") { Description = "Offer the debug panel." };
    private readonly Option<bool> cold = new("--cold") { Description = "Begin at the first frame instead of after loading." };
    /// <summary>
    /// Has no default of its own, so leaving it out gives 0, which Run takes as no chapter chosen.
    /// </summary>
    private readonly Option<int> chapter = new("--chapter") { Description = "Begin at the first fight of this chapter, on a new save." };
    private readonly Option<string> language = new("--language") { Description = "The device's language.", DefaultValueFactory = _ => "en" };
    private readonly Option<int> height = new("--height") { Description = "Of pictures, in pixels.", DefaultValueFactory = _ => DevWindow.Height };

    public Command Describe()
    {
        var command = new Command("play", "Play the game from a script.") { file, saveDir, copyOf, seed, debug, cold, chapter, language, height };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        var path = parsed.GetRequiredValue(file);
        // Checked before a game is started. The exception is not caught in this class; Program
        // prints its message and returns 1.
        if (path != "-" && !File.Exists(path))
            throw new PlayException($"There is no script {path}.");

        var script = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
        // A static setting, written before the game is created. Its default is read from the same
        // place, so leaving the option out changes nothing.
        DevWindow.Height = parsed.GetValue(height);
        var options = new PlayOptions
        {
            SaveDir = parsed.GetValue(saveDir),
            CopyOf = parsed.GetValue(copyOf),
            Seed = parsed.GetValue(seed),
            Debug = parsed.GetValue(debug),
            Language = parsed.GetRequiredValue(language),
            StopOnError = false,
        };
        // A chapter above 0 picks the start within that chapter. The game is disposed when Run
        // returns, after its errors have been read for the report.
        using var game = parsed.GetValue(chapter) is > 0 and var number ? Playthrough.InChapter(number, options) : new Playthrough(options);

        try
        {
            // Waiting is only for an ordinary start: --cold wants the first frame, and a game
            // begun in a chapter is already past loading.
            if (parsed.GetValue(chapter) == 0 && !parsed.GetValue(cold))
                game.UntilLoaded();
            new PlayScript(game, Console.Out).Play(script.Split('\n'));
        }
        catch (PlayException failure)
        {
            // A logged error that stopped the script is in its message already.
            return Report.Errors([failure.Message, .. game.Errors.Where(error => !failure.Message.Contains(error, StringComparison.Ordinal))]);
        }
        // The cast keeps the fraction: at 60 steps a second, 90 steps would give 1.5 and not 1.
        // The figure is printed only when the script ran to its end.
        Report.Figure("seconds_played", (double)game.StepsPlayed / World.StepsPerSecond);
        return Report.Errors(game.Errors);
    }
}
