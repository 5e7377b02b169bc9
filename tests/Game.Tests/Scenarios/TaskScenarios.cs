/*
 * Follows tasks and achievements from their cards and buttons to the rewards and progress kept in
 * QelTaskModel. Some tests build their own Playthrough because they need a particular start, and
 * the others use the inherited Game. Several put records straight into the model first, then read
 * the outcome both from it and from the labels on screen.
 */
using System.Globalization;

namespace Anvilmarch.Tests;

/// <summary>Main tasks and achievements, by taps.</summary>
public sealed class TaskScenarios : LiveOpsTest
{
    [Fact]
    public void A_facility_task_leads_to_its_room_and_its_claim_brings_the_next()
    {
        using var game = Playthrough.WithoutTutorial();
        game.Tap("Process/img_9_misson02#1");
        game.Until(nameof(TaskView));
        game.Tap("TaskView/*/img_9_bluebutton01");
        game.Until(() => game.CanTap("item2/*/btn_9_green"), what: "the room's panel");
        game.Tap("item2/*/btn_9_green");
        game.Tap("Top_Bg/btn_close");
        game.Until(() => game.CanTap("Done/img_9_misson04"), what: "the claim");
        // Read after the upgrade has been bought and before the claim, so that its cost does not
        // enter the comparison.
        var money = Models.Get<BagModel>().GetMoneyCount();

        game.Tap("Done/img_9_misson04");
        game.Wait(1);

        Assert.True(Models.Get<BagModel>().GetMoneyCount() > money);
        Assert.Equal([2, 3, 4], Models.Get<QelTaskModel>().GetTaskList().Select(task => task.TaskID));
        Assert.True(game.CanTap("Process/img_9_misson02#3"));
    }

    [Fact]
    public void A_dungeon_task_in_a_late_chapter_counts_its_chapter_s_levels_on_its_card_and_in_its_panel()
    {
        using var game = Playthrough.InChapter(5);
        var record = Models.Get<QelTaskModel>().taskSaveData;
        var dungeonTask = Mission.GetAll().First(row => row.type == TaskType.DungeonLevel && row.Stage == 5);
        // The task goes to the front because the checks below read the first card and the first
        // entry of the list. Saving before the restart lets the new session load it.
        record.TaskList.Insert(0, new QelTaskData(dungeonTask.id));
        QSaveManager.Ins.Save(record);
        game.Restart();
        // The last entry of the row's data is the id of the level to clear.
        var target = WizardQuest.Require(int.Parse(dungeonTask.data[^1], CultureInfo.InvariantCulture));
        // Progress runs through the ids of all chapters, while the card counts within one. For a
        // target with id 41 the model holds 40, yet the card starts at 0 and ends at the target's
        // LevelId.
        Assert.Equal(target.id - 1, Models.Get<QelTaskModel>().GetTaskList()[0].Progress.ToDouble());
        var shown = $"0/{target.LevelId}";

        // The number follows a no-break space, so an ordinary space here would fail the
        // comparison.
        Assert.Equal($"Clear dungeon level\u00A0{target.LevelId}", game.Text("Process/img_9_misson02/txt_desc#1"));
        Assert.Equal(shown, game.Text("img_9_missonbar02/txt_number_2#1"));
        game.Tap("Process/img_9_misson02#1");
        game.Until(nameof(TaskView));
        Assert.Equal(shown, game.Text("TaskView/*/txt_number"));
    }

    [Fact]
    public void A_new_chapter_is_seen_by_the_tasks_of_the_facilities_that_it_raises()
    {
        // The same task object is kept across the change of chapter, and its progress must rise by
        // one without a new lookup.
        var task = Tasks.GetTaskList().First(open => open.Type == TaskType.Designated_Facility_Upgrade);
        var level = task.Progress.ToDouble();
        // Chapter.All counts from zero, so index 1 is the second chapter, whose end item is given
        // here, and index 2 is the third, whose scene is awaited.
        Bag.AddItemById(Chapter.All[1].EndItem, 1);

        QelEventSystem.Ins.TriggerEvent(QelGameEventNames.Q_GotoNextScene);
        Game.Until(() => Scenes.LoadedName == Chapter.All[2].SceneName && Game.Run.IsLoaded, what: "the next chapter");
        Game.Wait(3);

        Assert.Equal(level + 1, task.Progress.ToDouble());
        Assert.Single(Nodes.Matching("OfferRewardState"));
        Game.Reveal("BountyBoard/Ridge");
        Open<OfferRewardView>("BountyBoard/Ridge");
    }

    [Fact]
    public void An_achievement_chain_keeps_its_total_and_its_last_step_pays_once()
    {
        // Without this chain, a claimable player level cannot keep the reminder lit after the coin
        // chain is finished.
        Tasks.achievementList.Remove(AchievementsType.playerlevel);
        var steps = Achievements.GetAll().FindAll(row => row.AchievementsType == AchievementsType.coin);
        // One payment covers the last step. The total carries over from step to step, so each tap
        // in the loop below can claim the next one without more money.
        Bag.AddItemById(ItemIds.Money, steps[^1].NeedNum);
        Assert.True(Game.IsVisible("img_reminderdiamond"));
        var diamonds = Diamonds;
        Open<AchievementView>("img_achievement");

        foreach (var _ in steps)
            Game.Tap("img_9_greenbutton01#1");

        // The chain is used up by now, so a further claim is refused and the diamonds below equal
        // the plain sum of the steps.
        Assert.False(Tasks.GetAchievementsAward((int)AchievementsType.coin, default));
        Assert.Equal(steps.Sum(step => double.Parse(Reward.Require(step.RewardId).reward[ItemIds.Diamond])), Diamonds - diamonds);
        Assert.True(Game.IsVisible("img_9_graybtn01"));
        Assert.False(Game.IsVisible("img_reminderdiamond"));
        Game.Restart();
        Assert.True(Tasks.achievementList[AchievementsType.coin] is { IsCompleted: true, finished: true });
    }

    [Fact]
    public void The_achievement_list_survives_scrolling_and_prints_money_as_a_number()
    {
        // Three more chains than are shipped, so that rows leave the view and return.
        foreach (var type in Enum.GetValues<AchievementsType>())
            Tasks.achievementList.TryAdd(type, new AchievementData { proceed = Achievements.GetAll()[0].id });
        Open<AchievementView>("img_achievement");
        // The rewards change after the view has opened, so the rows have to read them again. The
        // amount 5:1 must then be printed as 5K.
        foreach (var step in Achievements.GetAll())
            Reward.Require(step.RewardId).reward = new() { [ItemIds.Money] = "5:1" };
        // Scrolling 20 notches one way and 20 back moves rows out of the view and in again, with a
        // second each time for the list to settle.
        foreach (var notches in new[] { -20, 20 })
        {
            Game.Wheel(notches, new Vector2(540, 700));
            Game.Wait(1);
        }

        Bag.AddItemById(ItemIds.Money, BigCell.Of(1e9));

        Assert.Equal("5K", Game.Text("AchievementListItem/*/txt_number_2"));
    }
}
