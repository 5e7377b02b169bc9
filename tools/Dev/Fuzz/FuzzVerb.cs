/*
 * Runs one random game per seed, one after the other, and turns the results into console lines,
 * totals and an exit code. Run builds a Fuzzer for each seed, with a start that StartOf derives
 * from that seed, and Play hands back null or the first fault. For a failed seed the script goes
 * to the temp folder, and its last lines are printed under the command that replays it.
 */
using System.CommandLine;

namespace Anvilmarch.Dev;

/// <summary>Plays the game at random, from a new save and from each chapter's start, and checks it after every action.</summary>
public sealed class FuzzVerb : IVerb
{
    private readonly Option<int> seeds = new("--seeds") { Description = "How many games to play.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> steps = new("--steps") { Description = "Actions in each game.", DefaultValueFactory = _ => 2000 };
    private readonly Option<int> firstSeed = new("--first-seed") { Description = "The seed of the first game.", DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        var command = new Command("fuzz", "Play at random and report what breaks, with a script that replays it.") { seeds, steps, firstSeed };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        var (count, actions, first) = (parsed.GetValue(seeds), parsed.GetValue(steps), parsed.GetValue(firstSeed));
        var (played, failures) = (0L, 0);
        foreach (var seed in Enumerable.Range(first, count))
        {
            // The start depends on the seed and the number of chapters, so --first-seed 7 --seeds
            // 1 repeats the seventh game of a default run.
            var fuzz = new Fuzzer(seed, StartOf(seed));
            var failure = fuzz.Play(actions);
            // Added before the null check, so failed games count too. The action that failed is
            // left out, because its exception leaves Play's loop before the increment.
            played += fuzz.ActionsPlayed;
            if (failure is null)
                continue;

            failures++;
            var file = Path.Combine(Path.GetTempPath(), $"anvilmarch-fuzz-{seed}.play");
            File.WriteAllText(file, fuzz.Script);
            Console.WriteLine($"seed {seed} failed after {fuzz.ActionsPlayed} actions: {failure}");
            Console.WriteLine($"  replay: ./dev.sh play {file} {fuzz.ReplayOptions}");
            foreach (var line in fuzz.Script.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(Fuzzer.LinesShown))
                Console.WriteLine($"  | {line}");
        }
        Report.Figure("seeds", count);
        Report.Figure("actions", played);
        Report.Figure("failures", failures);
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Seeds take turns: a new save, then the first fight of each chapter.</summary>
    private static int StartOf(int seed) => seed % (Chapter.All.Count + 1);
}
