/*
 * Runs one Crash per seed, one after another, and prints a line for each that fails and the totals
 * at the end. All runs share one CrashStarts, so each starting save is made once, and its
 * temporary folder is deleted when the verb ends.
 */
using System.CommandLine;

namespace Anvilmarch.Dev;

/// <summary>Kills the game at random moments and checks that its save comes back whole.</summary>
public sealed class CrashVerb : IVerb
{
    private readonly Option<int> runs = new("--runs") { Description = "How many games to kill.", DefaultValueFactory = _ => 100 };
    private readonly Option<int> firstSeed = new("--first-seed") { Description = "The seed of the first run.", DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        var command = new Command("crash", "Kill the game at random moments, start it again on the same save, and check it.") { runs, firstSeed };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        var (count, first) = (parsed.GetValue(runs), parsed.GetValue(firstSeed));
        using var starts = new CrashStarts();
        var (survived, records, starting) = (0, 0, 0);
        // Ten runs from seed 5 use 5 to 14. The seed fixes a run's start and its random choices,
        // so a failed run can be tried again with its seed and one run.
        foreach (var seed in Enumerable.Range(first, count))
        {
            var crash = new Crash(seed, starts);
            if (crash.Survives() is { } failure)
                Console.WriteLine($"run {seed}, {crash.Description}: {failure}");
            else
                survived++;
            // Counted for failed runs too; it stays 0 when the save could not be read.
            records += crash.RecordsChecked;
            starting += crash.KilledWhileStarting ? 1 : 0;
        }
        Report.Figure("runs", count);
        Report.Figure("survived", survived);
        Report.Figure("records_checked", records);
        Report.Figure("killed_while_starting", starting);
        // One failed run is enough for exit code 1.
        return survived == count ? 0 : 1;
    }
}
