namespace Anvilmarch.Content;

/// <summary>Spreads evenly over a chapter's tasks the experience that leads exactly to the chapter's last player level.</summary>
public sealed class ChapterExperience(Chapter chapter, int taskCount)
{
    private int LastLevel => chapter.Number * PlayerLevelCurve.LevelsPerChapter;

    private int FirstLevel => Math.Max(LastLevel - PlayerLevelCurve.LevelsPerChapter, 1);

    public int PaidBy(int taskIndex) => PaidByFirst(taskIndex + 1) - PaidByFirst(taskIndex);

    /// <summary>The player's level once so many of the chapter's tasks, and all earlier ones, are claimed.</summary>
    public int LevelAfter(int tasks) =>
        PlayerLevelCurve.Levels.Last(level => level <= FirstLevel || ExpToReach(level) <= PaidByFirst(tasks));

    private int ExpToReach(int level) => Enumerable.Range(FirstLevel, level - FirstLevel).Sum(PlayerLevelCurve.ExpToLeave);

    private int PaidByFirst(int tasks) => ExpToReach(LastLevel) * tasks / taskCount;
}
