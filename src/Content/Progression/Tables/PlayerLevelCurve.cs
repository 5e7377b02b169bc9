namespace Anvilmarch.Content;

/// <summary>How fast the player levels, and where in the campaign each level is expected.</summary>
public static class PlayerLevelCurve
{
    public const int LevelsPerChapter = 6;
    public const int TopLevel = 30;

    private const int FirstExp = 30;
    private const int ExpStep = 20;

    public static IEnumerable<int> Levels => Enumerable.Range(1, TopLevel);

    public static int ExpToLeave(int level) => FirstExp + ExpStep * (level - 1);

    public static Chapter ChapterOf(int level) => Chapter.All[(level - 1) / LevelsPerChapter];

    /// <summary>The fight level that a player has typically reached at this level.</summary>
    public static int FightLevelAt(int level)
    {
        var chapter = ChapterOf(level);
        var levelsIn = (level - 1) % LevelsPerChapter + 1;
        return chapter.FirstLevel + (chapter.LastLevel - chapter.FirstLevel) * levelsIn / LevelsPerChapter;
    }
}
