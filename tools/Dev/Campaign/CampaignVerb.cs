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

    public Command Describe()
    {
        var command = new Command("campaign", "Play the five chapters as a player who buys nothing, and check the balance.") { seed, keepSaves };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult parsed)
    {
        using var game = new Playthrough(new PlayOptions { Seed = parsed.GetValue(seed), StopOnError = false });
        var bot = new CampaignBot(game, parsed.GetValue(keepSaves));
        var failures = new List<string>();
        try
        {
            game.UntilLoaded();
            bot.PlayCampaign();
        }
        catch (PlayException failure)
        {
            failures.Add(failure.Message);
        }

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
        Report.Figure("real_seconds", (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds);

        var misses = BalanceBars.Misses(bot);
        if (!bot.IsFinished)
            misses.Add("the last boss was not reached");
        var missed = Report.Findings("bars_missed", misses);
        return Report.Errors([.. failures, .. game.Errors]) | missed;
    }
}
