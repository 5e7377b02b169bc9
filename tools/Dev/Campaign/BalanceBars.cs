/*
 * Checks a bot's run through the campaign against fixed limits and words each breach as a line of
 * text. Finished chapters are judged one by one, then the run as a whole; an empty list means that
 * no limit was broken.
 */
namespace Anvilmarch.Dev;

/// <summary>What a player who buys nothing and watches no ad should meet on the way through the campaign.</summary>
public static class BalanceBars
{
    public const double FirstSoldierMinutes = 3;
    public const double FirstChapterShortest = 15;
    public const double FirstChapterLongest = 30;
    public const double CampaignShortestHours = 4;
    public const double CampaignLongestHours = 8;
    public const double FirstChapterLongestWait = 2;
    public const double LaterLongestWait = 8;
    public const double IncomeFactor = 2;

    /// <summary>Each bar that the campaign missed, in words.</summary>
    public static List<string> Misses(CampaignBot bot)
    {
        var misses = new List<string>();
        var now = bot.SecondsPlayed;
        // A run in which no soldier has fought yet misses this bar too, however short it was.
        if (bot.FirstSoldierSeconds is not { } soldier || soldier / 60 > FirstSoldierMinutes)
            misses.Add($"the first soldier fights after more than {FirstSoldierMinutes} minutes");

        foreach (var chapter in bot.Chapters.Where(chapter => chapter.IsFinished))
        {
            var minutes = chapter.Minutes(now);
            if (chapter.Number == 1 && minutes is < FirstChapterShortest or > FirstChapterLongest)
                misses.Add($"chapter 1 takes {minutes:0.#} minutes, not {FirstChapterShortest} to {FirstChapterLongest}");
            // Each chapter must take strictly longer than the one before, so equal times miss.
            // Chapter 1 finds no predecessor and skips this.
            if (bot.Chapters.Find(previous => previous.Number == chapter.Number - 1) is { } previous && minutes <= previous.Minutes(now))
                misses.Add($"chapter {chapter.Number} is no longer than chapter {previous.Number}");

            var longestWait = chapter.Number == 1 ? FirstChapterLongestWait : LaterLongestWait;
            if (chapter.LongestWaitMinutes > longestWait)
                misses.Add($"chapter {chapter.Number} has {chapter.LongestWaitMinutes:0.#} minutes with nothing to do, over {longestWait}");
            // The factor bounds the ratio both ways: with 2, anything from 0.5 to 2 passes, ends
            // included.
            if (chapter.IncomeRatio is var ratio && (ratio > IncomeFactor || ratio < 1 / IncomeFactor))
                misses.Add($"chapter {chapter.Number} shows {ratio:0.##} times the income that the battle pays");
        }

        // Unfinished chapters count here as well, so one boss lost anywhere is enough.
        if (bot.Chapters.Sum(chapter => chapter.BossesLost) == 0)
            misses.Add("no boss is ever lost");
        // Judged only once the campaign is finished, as a partial run's hours say nothing of its
        // full length; exactly 4 or 8 hours pass.
        if (bot.IsFinished && now / 3600 is var hours && hours is < CampaignShortestHours or > CampaignLongestHours)
            misses.Add($"the campaign takes {hours:0.##} hours, not {CampaignShortestHours} to {CampaignLongestHours}");
        return misses;
    }
}
