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
