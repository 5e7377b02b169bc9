namespace Anvilmarch.Content;

/// <summary>
/// The third lane, which tours the features. It asks for the player level that opens a feature before it asks for the
/// feature, and that level is paid by earlier tasks, so the lane never shows what cannot be done.
/// </summary>
public sealed class SideGoals
{
    // As in SystemUnlock.table. The content check reports a task that comes before its feature.
    private const int ChestsLevel = 2;
    private const int ManagersLevel = 4;
    private const int MapSkillsLevel = 5;
    private const int DungeonLevel = 8;

    /// <summary>The sum of manager levels asked for, for each fight level and open line.</summary>
    private const double ManagerLevelsPerFight = 0.45;

    /// <summary>Each kind with the player level that it needs. The kind that has waited longest is next.</summary>
    private readonly List<(TaskType Type, int Level)> kinds =
    [
        (TaskType.OpenChest, ChestsLevel),
        (TaskType.Manager_Upgrade, ManagersLevel),
        (TaskType.Activate_Mapskill, MapSkillsLevel),
        (TaskType.DungeonLevel, DungeonLevel),
        (TaskType.CollectTask, 1),
        (TaskType.KillMonster, 1),
        (TaskType.CollectMedals, ManagersLevel),
        (TaskType.CollectGems, ManagersLevel),
    ];

    private int levelAskedFor = 1;

    public TaskGoal Next(TaskRound round, int playerLevel)
    {
        var kind = kinds.First(candidate => candidate.Level <= playerLevel);
        if (kind.Level > levelAskedFor)
        {
            levelAskedFor = playerLevel;
            return new TaskGoal(TaskType.PlayerLevel, playerLevel);
        }

        kinds.Remove(kind);
        kinds.Add(kind);
        return kind.Type == TaskType.Activate_Mapskill
            ? new TaskGoal(kind.Type, 1, Subject: playerLevel - MapSkillsLevel + 1)
            : new TaskGoal(kind.Type, Need(kind.Type, round));
    }

    private static double Need(TaskType type, TaskRound round)
    {
        var (chapter, level) = (round.Chapter.Number, round.FightLevel);
        return type switch
        {
            TaskType.CollectTask => chapter * Balance.IncomePerMinute(level),
            TaskType.CollectMedals => Math.Ceiling(chapter * ManagerCurves.MedalsPerMinute(level)),
            TaskType.CollectGems => 10 * chapter,
            TaskType.OpenChest => 2 * chapter,
            TaskType.KillMonster => 10 + 5 * (level / 3),
            TaskType.Manager_Upgrade => 1 + Math.Ceiling(ManagerLevelsPerFight * level * Math.Min(chapter, 3)),
            _ => DungeonLevelsCleared(round),
        };
    }

    /// <summary>Never a chapter's last dungeon level, which is meant to be hard.</summary>
    private static int DungeonLevelsCleared(TaskRound round)
    {
        var chapter = round.Chapter;
        var levelsIn = (round.FightLevel - chapter.FirstLevel) * (DungeonStage.PerChapter - 1) / chapter.Levels.Count();
        return (chapter.Number - DungeonStage.FirstChapter) * DungeonStage.PerChapter + Math.Max(levelsIn, 1);
    }
}
