namespace Anvilmarch.Content;

/// <summary>One step of all three lanes of tasks. A fight level's last round asks for its boss.</summary>
public sealed record TaskRound(Chapter Chapter, int FightLevel, bool AsksForBoss)
{
    /// <summary>A new player needs more guidance, so the first chapter's later levels have two rounds each.</summary>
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
