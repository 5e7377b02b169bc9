namespace Anvilmarch.Content;

/// <summary>
/// The main tasks, in three lanes with interleaved ids: bosses, facilities and everything else. A task opens the next of
/// its lane. A chapter's last boss lane asks for his guard and then for his fall, which pays its end item and opens all
/// three lanes of the next chapter.
/// </summary>
public sealed class MissionTables : ITableSource
{
    private const int Lanes = 3;
    private const int FirstReward = 10000;

    /// <summary>A task pays this many minutes of the battle's income.</summary>
    private const double IncomeMinutes = 0.25;

    private const int TutorialMoney = 20;
    private const int BossDiamonds = 5;

    /// <summary>The monsters to fell at a chapter's last level, for each chapter's number, before its last boss counts.</summary>
    private const int GuardKills = 120;

    /// <summary>From the second chapter on, every boss of a level divisible by this pays a map-skill point.</summary>
    private const int LevelsPerSkillPoint = 2;

    /// <summary>The tutorial makes these upgrades and claims the first five. They pay no experience.</summary>
    private static readonly TaskGoal[] TutorialGoals =
    [
        TaskGoal.Facility(1012, 2), TaskGoal.Facility(1022, 2), TaskGoal.Facility(1032, 2),
        TaskGoal.Facility(1012, 5), TaskGoal.Facility(1022, 5), new(TaskType.KillMonster, 5),
    ];

    public IEnumerable<ExcelScriptBase> Rows()
    {
        var tasks = Plan();
        return
        [
            .. tasks.Select(MissionRow),
            .. tasks.Select(task => RewardRows.All(FirstReward + task.Id, task.Pay)),
            .. tasks.Select(task => task.Goal).DistinctBy(goal => goal.TextKey).Select(TaskTexts.Of),
        ];
    }

    private static List<PlannedTask> Plan()
    {
        var tasks = TutorialGoals.Select((goal, index) => TutorialTask(index + 1, goal)).ToList();
        var sideGoals = new SideGoals();
        foreach (var chapter in Chapter.All)
            PlanChapter(chapter, tasks, sideGoals);
        return tasks;
    }

    private static PlannedTask TutorialTask(int id, TaskGoal goal) =>
        new(id, OpenedBy: Math.Max(id - Lanes, 0), Chapter: 1, goal, [(ItemIds.Money, TutorialMoney)]);

    private static void PlanChapter(Chapter chapter, List<PlannedTask> tasks, SideGoals sideGoals)
    {
        var rounds = TaskRound.Of(chapter).ToList();
        var experience = new ChapterExperience(chapter, rounds.Count * Lanes + 1);
        var chapterOpener = tasks.Count;
        foreach (var (index, round) in rounds.Index())
        {
            var roundStart = tasks.Count + 1;
            var side = sideGoals.Next(round, experience.LevelAfter(index * Lanes));
            TaskGoal[] goals = [BossGoal(round, index), FacilityGoal(round, index, timing: false), side];
            foreach (var (lane, goal) in goals.Index())
            {
                var id = roundStart + lane;
                var openedBy = index == 0 && chapter.Number > 1 ? chapterOpener : id - Lanes;
                var pay = Pay(round, experience.PaidBy(index * Lanes + lane), isBoss: lane == 0 && round.AsksForBoss && !round.EndsChapter);
                tasks.Add(new PlannedTask(id, openedBy, chapter.Number, goal, [.. pay]));
            }
        }

        // The last boss's guard opens the chapter's closing task, which only his fall completes.
        var last = rounds[^1];
        var closing = new TaskGoal(TaskType.PassLevel, chapter.VictoryLevel);
        var closingPay = Pay(last, experience.PaidBy(rounds.Count * Lanes), isBoss: true);
        tasks.Add(new PlannedTask(tasks.Count + 1, tasks.Count - Lanes + 1, chapter.Number, closing, [.. closingPay]));
    }

    /// <summary>A boss's task asks for the level after his, which only his fall reaches.</summary>
    private static TaskGoal BossGoal(TaskRound round, int index)
    {
        if (!round.AsksForBoss)
            return FacilityGoal(round, index / 2, timing: true);
        return round.EndsChapter
            ? new TaskGoal(TaskType.KillMonster, GuardKills * round.Chapter.Number)
            : new TaskGoal(TaskType.PassLevel, round.FightLevel + 1);
    }

    /// <summary>Takes turns among each open line's barracks and stations: the rooms that a task can lead to.</summary>
    private static TaskGoal FacilityGoal(TaskRound round, int index, bool timing)
    {
        const int roomsPerLine = 3;
        var openLines = Math.Min(round.Chapter.Number, 3);
        var line = openLines - index % openLines;
        var room = line * 100 + roomsPerLine - index / openLines % roomsPerLine;
        var ahead = round.AsksForBoss ? Balance.FacilityLevelsPerFight - 1 : 1;
        return TaskGoal.Facility(room * 10 + (timing ? 1 : 2), Balance.ExpectedFacilityLevel(round.FightLevel) + ahead);
    }

    /// <summary>Money comes first, because the task's card shows nothing else.</summary>
    private static IEnumerable<(int, double)> Pay(TaskRound round, int experience, bool isBoss)
    {
        var money = BigCell.Of(IncomeMinutes * Balance.IncomePerMinute(round.FightLevel));
        yield return (ItemIds.Money, Math.Round(money.ToDouble()));
        yield return (ItemIds.PlayerExp, experience);
        if (!isBoss)
            yield break;

        yield return (ItemIds.Diamond, BossDiamonds * round.Chapter.Number);
        if (round.Chapter.Number > 1 && round.FightLevel % LevelsPerSkillPoint == 0)
            yield return (ItemIds.TechPoint, 1);
        if (round.EndsChapter && !round.Chapter.IsLast)
            yield return (round.Chapter.EndItem, 1);
    }

    private static Mission MissionRow(PlannedTask task) => new()
    {
        id = task.Id,
        Stage = task.Chapter,
        desc = task.Goal.TextKey,
        preId = [task.OpenedBy],
        type = task.Goal.Type,
        data = task.Goal.Data,
        RewardId = FirstReward + task.Id,
    };

    /// <summary>A task with its place in the chain and its reward.</summary>
    private sealed record PlannedTask(int Id, int OpenedBy, int Chapter, TaskGoal Goal, (int, double)[] Pay);
}
