using System.Globalization;

namespace Anvilmarch.Tests;

/// <summary>The main task chain: what opens a task, what counts for it and what survives.</summary>
public sealed class MainTaskTests : LiveOpsTest
{
    [Fact]
    public void The_whole_chain_opens_and_each_chapter_ends_on_its_level_with_its_relic()
    {
        using var game = Playthrough.WithoutTutorial();
        var tasks = Models.Get<QelTaskModel>();
        var bag = Models.Get<BagModel>();
        foreach (var chapter in Chapter.All)
        {
            while (tasks.GetTaskList() is [var first, ..] && Mission.Require(first.TaskID).Stage == chapter.Number)
            {
                tasks.OneKeyCompleteCurTask();
                tasks.GetTaskReward(first.TaskID);
            }

            Assert.Equal(chapter.Number * PlayerLevelCurve.LevelsPerChapter, Models.Get<PlayerModel>().level);
            Assert.True(chapter.IsLast || bag.GetItemCount(chapter.EndItem) == 1);
        }

        Assert.Equal(Mission.Count, tasks.taskSaveData.CompleteNums);
        Assert.True(Mission.Count >= 150);
        game.Restart();
        Assert.Empty(Models.Get<QelTaskModel>().GetTaskList());
    }

    [Fact]
    public void A_level_task_asks_for_a_level_that_its_chapter_reaches()
    {
        _ = Game;
        foreach (var task in Mission.GetAll().Where(row => row.type == TaskType.PassLevel))
            Assert.InRange(int.Parse(task.data[0], CultureInfo.InvariantCulture), 2, Chapter.All[task.Stage - 1].VictoryLevel);
    }

    [Fact]
    public void A_dungeon_task_names_the_level_that_completes_it_as_the_dungeon_names_it()
    {
        _ = Game;
        var dungeonTasks = Mission.GetAll().Where(row => row.type == TaskType.DungeonLevel).ToList();
        Assert.Contains(dungeonTasks, task => task.Stage > 2);
        foreach (var task in dungeonTasks)
        {
            // Its progress counts the levels below the one to fight, so the level whose id is the target completes it.
            var level = WizardQuest.Require(int.Parse(task.data[^1], CultureInfo.InvariantCulture));
            Assert.Equal(task.Stage, level.BelongMapId);
            Assert.Equal($"Clear dungeon level\u00A0{level.LevelId}", new QelTaskData(task.id).Desc);
        }
    }

    /// <summary>
    /// A dungeon task's bar counts the levels of the chapter that its target belongs to, as its text names them, and
    /// is full exactly when the task is complete. The dungeon is given by the level that its next fight plays.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1, "0/1")]
    [InlineData(2, 1, 2, 2, "1/1")]
    [InlineData(3, 4, 3, 3, "2/4")]
    [InlineData(4, 2, 4, 5, "4/2")]
    [InlineData(5, 1, 5, 1, "0/1")]
    [InlineData(5, 4, 5, 5, "4/4")]
    [InlineData(3, 4, 4, 1, "5/4")] // The chapter's last level won: the next fight waits in the next chapter.
    [InlineData(2, 3, 5, 2, "5/3")] // A task left open from an earlier chapter.
    [InlineData(4, 2, 3, 5, "0/2")] // A task ahead of the dungeon.
    public void A_dungeon_task_counts_the_levels_of_its_chapter(
        int chapter, int target, int dungeonChapter, int dungeonLevel, string shown)
    {
        _ = Game;
        QSaveManager.Ins.Save(new Save_DungeonData { Lev = DungeonLevel(dungeonChapter, dungeonLevel).id });
        Game.Restart();
        var row = Mission.GetAll().First(task => task.type == TaskType.DungeonLevel);
        row.data = [$"{DungeonLevel(chapter, target).id}"];
        var task = new QelTaskData(row.id);
        Tasks.taskSaveData.TaskList.Insert(0, task);

        QelEventSystem.Ins.TriggerEvent(QelGameEventNames.Q_DungeonFightComplete);

        var (progress, need) = task.Shown;
        Assert.Equal(shown, $"{progress}/{need}");
        Assert.Equal(progress >= need, task.IsComplete);
    }

    [Fact]
    public void Only_gains_count_and_only_for_the_three_shown_tasks()
    {
        var open = Hold(TaskType.CollectTask, count: 4);

        Bag.AddItemById(ItemIds.Money, 70);
        Bag.UseItem(ItemIds.Money, 30);

        Assert.Equal([70, 70, 70, 0], open.Select(task => task.Progress.ToDouble()));
    }

    [Fact]
    public void An_incomplete_task_is_removed_unpaid_and_still_opens_its_successor()
    {
        var task = Hold(TaskType.KillMonster)[0];
        var money = Bag.GetMoneyCount();

        Tasks.GetTaskReward(task.TaskID);

        Assert.Equal(money, Bag.GetMoneyCount());
        Assert.Equal([task.TaskID], Mission.Require(Assert.Single(Tasks.GetTaskList()).TaskID).preId);
    }

    [Fact]
    public void Real_kills_are_counted_and_kept_over_a_restart()
    {
        var task = Hold(TaskType.KillMonster)[0];
        Game.Until(() => task.Progress.Value >= 2, seconds: 180, what: "two kills");
        var kills = task.Progress;

        Game.Restart();

        Assert.True(Tasks.GetTaskList()[0].Progress >= kills);
    }

    [Fact]
    public void Recruiting_a_manager_counts_towards_the_sum_of_levels()
    {
        using var game = Playthrough.WithoutTutorial();
        var task = new QelTaskData(Mission.GetAll().First(row => row.type == TaskType.Manager_Upgrade).id);
        Models.Get<QelTaskModel>().taskSaveData.TaskList.Add(task);

        Models.Get<BagModel>().AddItemById(ManagerDefine.Require(1).FragmentId, 1);

        Assert.Equal(1, task.Progress.ToDouble());
    }

    private static WizardQuest DungeonLevel(int chapter, int level) =>
        WizardQuest.GetAll().Single(row => row.BelongMapId == chapter && row.LevelId == level);

    /// <summary>Makes the first tasks of a kind the only open ones.</summary>
    private List<QelTaskData> Hold(TaskType type, int count = 1)
    {
        var record = Tasks.taskSaveData;
        record.TaskList = [.. Mission.GetAll().Where(row => row.type == type).Take(count).Select(row => new QelTaskData(row.id))];
        QSaveManager.Ins.Save(record);
        Game.Restart();
        return Tasks.taskSaveData.TaskList;
    }
}
