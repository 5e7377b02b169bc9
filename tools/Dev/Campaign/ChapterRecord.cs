namespace Anvilmarch.Dev;

/// <summary>What the bot measured while it played one chapter.</summary>
public sealed class ChapterRecord(int number, double startSeconds)
{
    public int Number { get; } = number;

    public double StartSeconds { get; } = startSeconds;

    /// <summary>Game seconds at the chapter's end; null while it is played.</summary>
    public double? EndSeconds { get; set; }

    /// <summary>The longest time with nothing to buy, claim or open, in game seconds.</summary>
    public double LongestWaitSeconds { get; set; }

    public int BossesLost { get; set; }

    /// <summary>What the bot did, by kind: taps that bought, claimed or opened something, and restarts.</summary>
    public SortedDictionary<string, int> Deeds { get; } = [];

    public int BossesBeaten { get; set; }

    /// <summary>The money that the main screen promised over the idle spells, and what came in meanwhile.</summary>
    public double ShownMoney { get; set; }

    public double EarnedMoney { get; set; }

    public bool IsFinished => EndSeconds is not null;

    public double Minutes(double nowSeconds) => ((EndSeconds ?? nowSeconds) - StartSeconds) / 60;

    public double LongestWaitMinutes => LongestWaitSeconds / 60;

    /// <summary>Shown over real income; 0 before any was measured.</summary>
    public double IncomeRatio => EarnedMoney > 0 ? ShownMoney / EarnedMoney : 0;
}
