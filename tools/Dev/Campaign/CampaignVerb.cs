/*
 * Defines the campaign command and turns its options into a CampaignStyle for a CampaignBot, which
 * plays on a Playthrough made from the seed. Run reports the figures even when play breaks off,
 * then the missed bars and the errors, and joins both results into the exit code.
 */
using System.CommandLine;

namespace Anvilmarch.Dev;

/// <summary>Plays the whole campaign from a new save, and holds its times against the balance bars.</summary>
public sealed class CampaignVerb : IVerb
{
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string?> keepSaves = new("--keep-saves")
    {
        Description = "Copy the save at the start of each chapter to DIR/chapter-N, and at the end to DIR/end.",
    };

    /// <summary>
    /// Left out, the value is null, and the bot goes on buying to the end.
    /// </summary>
    private readonly Option<double?> stopUpgradingAfter = new("--stop-upgrading-after")
    {
        Description = "Buy no room upgrades, skills or manager levels after this many minutes of play, and show the stall.",
    };
    private readonly Option<bool> noManagers = new("--no-managers") { Description = "Never level or star a manager." };
    private readonly Option<bool> noSkills = new("--no-skills") { Description = "Never buy a map skill." };
    private readonly Option<int?> chapters = new("--chapters") { Description = "Stop after this many chapters." };

    public Command Describe()
    {
        var command = new Command("campaign", "Play the five chapters as a player who buys nothing, and check the balance.")
        {
            seed, keepSaves, stopUpgradingAfter, noManagers, noSkills, chapters,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        // Errors do not stop the play; they gather in game.Errors and are reported at the end.
        using var game = new Playthrough(new PlayOptions { Seed = parsed.GetValue(seed), StopOnError = false });
        var style = new CampaignStyle
        {
            StopUpgradingAfterMinutes = parsed.GetValue(stopUpgradingAfter),
            SkipManagers = parsed.GetValue(noManagers),
            SkipSkills = parsed.GetValue(noSkills),
            LastChapter = parsed.GetValue(chapters),
        };
        var bot = new CampaignBot(game, parsed.GetValue(keepSaves), style);
        var failures = new List<string>();
        // A stall or a stuck screen becomes one failure line, and the figures up to that point are
        // still printed. Other exceptions pass through.
        try
        {
            game.UntilLoaded();
            bot.PlayCampaign();
        }
        catch (PlayException failure)
        {
            failures.Add(failure.Message);
        }

        // Stands in for the end of an unfinished chapter and for a first soldier that never came.
        // A chapter begun at 3600 s in a run that broke off at 10800 s counts 120 minutes.
        var now = bot.SecondsPlayed;
        Report.Figure("first_soldier_minutes", (bot.FirstSoldierSeconds ?? now) / 60);
        foreach (var chapter in bot.Chapters)
        {
            var name = $"chapter_{chapter.Number}";
            Report.Figure($"{name}_minutes", chapter.Minutes(now));
            Report.Figure($"{name}_longest_wait_minutes", chapter.LongestWaitMinutes);
            Report.Figure($"{name}_bosses_lost", chapter.BossesLost);
            Report.Figure($"{name}_income_shown_to_real", chapter.IncomeRatio);
            Console.WriteLine($"  {string.Join(", ", chapter.Deeds.Select(deed => $"{deed.Key} {deed.Value}"))}");
        }
        Report.Figure("chapters_finished", bot.Chapters.Count(chapter => chapter.IsFinished));
        Report.Figure("hours_played", now / 3600);
        Report.Figure("furthest_level", bot.FurthestLevel);
        Report.Figure("real_seconds", (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds);

        // An option that changes the style, such as --chapters 3, turns the bars off; the seed and
        // the kept saves do not. Not finishing is a miss either way.
        var misses = style.IsWholeGame ? BalanceBars.Misses(bot) : [];
        if (!bot.IsFinished)
            misses.Add(style.LastChapter is { } last ? $"chapter {last} was not finished" : "the last boss was not reached");
        var missed = Report.Findings("bars_missed", misses);
        // Both reports have run by now, so neither hides the other, and the code is zero only if
        // both are.
        return Report.Errors([.. failures, .. game.Errors]) | missed;
    }
}
