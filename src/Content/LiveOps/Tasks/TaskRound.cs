namespace Anvilmarch.Content;

/// <summary>One step of all three lanes of tasks, taken during a fight level. The last round of a level asks for its boss.</summary>
public sealed record TaskRound(Chapter Chapter, int FightLevel, bool AsksForBoss)
{
    /// <summary>The first chapter's levels are short and its player is new, so after the first boss each has two rounds.</summary>
    public static IEnumerable<TaskRound> Of(Chapter chapter)
    {
        foreach (var level in chapter.Levels)
        {
            if (chapter.Number == 1 && level > 1)
                yield return new TaskRound(chapter, level, AsksForBoss: false);
            yield return new TaskRound(chapter, level, AsksForBoss: true);
        }
    }

    public bool EndsChapter => AsksForBoss && FightLevel == Chapter.LastLevel;
}
