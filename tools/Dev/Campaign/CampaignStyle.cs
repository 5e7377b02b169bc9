namespace Anvilmarch.Dev;

/// <summary>
/// What the bot leaves undone, to measure what each part of the game is worth against its absence. The default plays
/// everything, as the balance bars expect.
/// </summary>
public sealed record CampaignStyle
{
    /// <summary>Game minutes after which the bot buys no more room upgrades, skills or manager levels; null for never.</summary>
    public double? StopUpgradingAfterMinutes { get; init; }

    public bool SkipManagers { get; init; }

    public bool SkipSkills { get; init; }

    /// <summary>The bot stops when this chapter ends; null to play to the last boss.</summary>
    public int? LastChapter { get; init; }

    /// <summary>Plays the whole game as a player would: only such a run is held against the balance bars.</summary>
    public bool IsWholeGame => this == new CampaignStyle();
}
