/*
 * Runs a play script against a Playthrough, one line at a time. The public Play for many lines
 * trims each and adds its number to a failure; the Play for one line carries out the step and then
 * asks Soundness for a fault. Step matches the words of the line to one call on the game, and the
 * small parsers at the end turn words into numbers, points and time spans.
 */
using System.Globalization;

namespace Anvilmarch.Dev;

/// <summary>
/// Plays the lines of a script and checks the game after each, failing at the first fault that <see cref="Soundness"/>
/// finds. Points are screen units from the lower left corner of 1080 x 1920.
/// </summary>
public sealed class PlayScript(Playthrough game, TextWriter output)
{
    /// <summary>
    /// Shown in the command's help and in the message for an unknown step, so it must be kept in
    /// line with the cases in Step.
    /// </summary>
    public const string Steps = """
        wait SECONDS        until PANEL         tap NODE            tap-at X Y
        hold NODE SECONDS   hold-at X Y SECONDS drag X Y X Y        wheel N
        type TEXT           reveal NODE         away SECONDS        clock SECONDS
        restart [SECONDS]   kill                dump                shot FILE.png
        tutorial [UP-TO-STEP]
        home                fails unless the main screen is shown, with only its own panels open
        # a comment
        """;

    public void Play(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // Trimming also drops the carriage return that stays behind when a file with
                // Windows line ends is split at line feeds.
                Play(line.Trim());
            }
            catch (Exception failure) when (failure is PlayException or FormatException)
            {
                // Index counts from 0 and editors from 1, hence the addition. The line is quoted
                // as it was written, untrimmed.
                throw new PlayException($"line {index + 1}, \"{line}\": {failure.Message}");
            }
        }
    }

    public void Play(string line)
    {
        // Taken before the step, so that the check can tell errors logged by this step from older
        // ones.
        var errorsBefore = game.Errors.Count;
        Step(line);
        if (Soundness.FirstFault(game, errorsBefore) is { } fault)
            throw new PlayException(fault);
    }

    private void Step(string line)
    {
        // Runs of spaces count as one, and a node name cannot contain a space: the extra word
        // would match no case and end in the default.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Matches a blank line, or one whose first word begins with #, with or without a space
            // after it.
            case [] or [['#', ..], ..]: break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["until", var panel]: game.Until(panel); break;
            case ["tap", var node]: game.Tap(node); break;
            case ["tap-at", var x, var y]: game.TapAt(Point(x, y)); break;
            case ["hold", var node, var seconds]: game.Hold(node, Number(seconds)); break;
            case ["hold-at", var x, var y, var seconds]: game.HoldAt(Point(x, y), Number(seconds)); break;
            case ["drag", var x, var y, var toX, var toY]: game.Drag(Point(x, y), Point(toX, toY)); break;
            case ["wheel", var notches]: game.Wheel(Number(notches)); break;
            // Cuts the text from the line itself and not from the split words, so that double
            // spaces within it survive. This relies on the line beginning with the word type,
            // without leading spaces.
            case ["type", ..]: game.Type(line["type".Length..].TrimStart()); break;
            case ["reveal", var node]: game.Reveal(node); break;
            case ["away", var seconds]: game.Away(Span(seconds)); break;
            case ["clock", var seconds]: game.Calendar.Advance(Span(seconds)); break;
            case ["restart"]: game.Restart(); break;
            case ["restart", var seconds]: game.Restart(Span(seconds)); break;
            case ["kill"]: game.KillAndRestart(); break;
            case ["tutorial"]: game.FollowTutorial(); break;
            case ["tutorial", var step]: game.FollowTutorialUntil(() => game.TutorialStep == Number(step)); break;
            case ["dump"]: output.Write(game.Dump()); break;
            case ["shot", var file]: game.Shot(file); break;
            // Must stand before the plain case below, which is reached only when no reason for
            // being away from home was found.
            case ["home"] when Soundness.AwayFromHome(game) is { } away: throw new PlayException(away);
            case ["home"]: break;
            default: throw new PlayException($"That is no step. The steps are:\n{Steps}");
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    private static TimeSpan Span(string seconds) => TimeSpan.FromSeconds(Number(seconds));
}
