/*
 * Checks the pass's daily task reset, its single payment per task and its behaviour at the last
 * level. Progress enters through AddTaskProgress, FulfilTask turns it into experience, and
 * experience turns into levels.
 */
namespace Anvilmarch.Tests;

/// <summary>The season pass's experience, prices and daily reset.</summary>
public sealed class PassTests : LiveOpsTest
{
    private const int ChestTask = 5;

    private PassportModel Pass => Model<PassportModel>();

    [Theory]
    [InlineData(23, 3)]
    [InlineData(24, 0)]
    public void The_tasks_reset_at_a_start_a_whole_day_after_the_last_reset(int hoursAway, int progress)
    {
        Pass.AddTaskProgress(PassportTaskType.chest, 3);
        Pass.AddExp(Passport.Require(1).Exp);

        // After 23 hours the count of 3 is still there, and after 24 it is 0. The level must
        // survive both.
        Game.Restart(TimeSpan.FromHours(hoursAway));

        Assert.Equal((progress, 1), (Pass.taskData[ChestTask], Pass.level));
    }

    [Fact]
    public void A_task_pays_once_and_not_before_its_count()
    {
        Pass.AddTaskProgress(PassportTaskType.chest, PassportTask.Require(ChestTask).NeedNum - 1);
        Pass.FulfilTask(ChestTask);
        Assert.Equal((0, 0, false), (Pass.level, Pass.exp, Pass.GetRed()));

        Pass.AddTaskProgress(PassportTaskType.chest, 1);
        Assert.True(Pass.GetRed());
        Pass.FulfilTask(ChestTask);
        // Progress far past the count must not make a paid task payable again.
        Pass.AddTaskProgress(PassportTaskType.chest, 100);
        Pass.FulfilTask(ChestTask);

        // Each level gained uses up its row's Exp, so the total earned is the remainder plus the
        // rows already passed.
        var earned = Pass.exp + Passport.GetAll().Take(Pass.level).Sum(row => row.Exp);
        Assert.Equal(PassportTask.Require(ChestTask).TokenExp, earned);
    }

    [Fact]
    public void The_last_level_keeps_its_experience_and_sells_no_more()
    {
        Pass.AddExp(Passport.GetAll().Sum(row => row.Exp) + 7);
        var diamonds = Diamonds;

        Pass.BuyLevel();
        Open<PassportView>("img_zhanling");

        Assert.Equal((Passport.Count, 7, diamonds), (Pass.level, Pass.exp, Diamonds));
        Assert.False(Game.IsVisible("bar/btn_plus"));
    }
}
