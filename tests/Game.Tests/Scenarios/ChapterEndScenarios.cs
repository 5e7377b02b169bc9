/*
 * Checks what happens around a chapter's closing level, first with a boss who escapes and is met
 * again, then with the last chapter's battle after its boss has fallen. Both tests start from a
 * helper that writes the level and the one closing task into the save and restarts, so that the
 * game loads them as a player's own progress. The models are fetched on each use, which keeps the
 * checks on the current ones after a restart.
 */
namespace Anvilmarch.Tests;

/// <summary>A chapter's last boss: what his fall pays, and the battle that goes on after him.</summary>
public sealed class ChapterEndScenarios
{
    private static FightLevelModel Levels => Models.Get<FightLevelModel>();

    private static QelTaskModel Tasks => Models.Get<QelTaskModel>();

    private static List<FighterBase> Enemies => Models.Get<FightModel>().EnemyList;

    [Fact]
    public void The_end_item_waits_for_the_last_boss_who_escapes_until_he_falls()
    {
        var chapter = Chapter.All[1];
        using var game = AtLastBoss(chapter);
        // The helper left one task in the list, and this reference is followed through both
        // meetings with the boss.
        var closing = Assert.Single(Tasks.GetTaskList());

        game.WatchBattle();
        var boss = game.SkipToBoss();
        // Here the boss leaves the list without being felled, so the level and the task must stay
        // as they were.
        game.Until(() => !Enemies.Contains(boss), seconds: 60, what: "the boss to escape");
        game.Until(() => Enemies.Count > 0, what: "the level to start again");
        Assert.Equal(chapter.LastLevel, Levels.FightLevelData.FightLevel);
        Assert.False(closing.IsComplete);

        game.SkipToBoss();
        game.WipeOutWave();
        Assert.Equal(chapter.VictoryLevel, Levels.FightLevelData.FightLevel);
        Assert.True(closing.IsComplete);

        Tasks.GetTaskReward(closing.TaskID);
        Assert.Equal(1, Models.Get<BagModel>().GetItemCount(chapter.EndItem));
        // Claiming the closing task brings in the following chapter's tasks and leaves none of the
        // old.
        Assert.All(Tasks.GetTaskList(), task => Assert.Equal(chapter.Number + 1, Mission.Require(task.TaskID).Stage));
    }

    [Fact]
    public void After_the_last_boss_of_all_the_battle_goes_on_paying_for_upgrades_across_a_restart()
    {
        var chapter = Chapter.All[^1];
        using var game = AtLastBoss(chapter);
        game.WatchBattle();
        // Taken before the boss falls, as the baseline for the rise checked below.
        var income = Income.PerMinute();
        game.SkipToBoss();
        game.WipeOutWave();
        Assert.Equal(chapter.VictoryLevel, Levels.FightLevelData.FightLevel);
        Assert.True(Income.PerMinute() > income, "the last boss's fall raises the income");

        // The same round is played twice, first in the running game and then after a restart from
        // the save.
        foreach (var restarted in new[] { false, true })
        {
            if (restarted)
                game.Restart();
            game.WatchBattle();
            var money = Models.Get<BagModel>().GetMoneyCount();

            // A whole round of the level, his return among it, and the next wave after it.
            game.SkipToBoss();
            game.WipeOutWave();
            game.Wait(30);

            Assert.Equal(chapter.VictoryLevel, Levels.FightLevelData.FightLevel);
            Assert.True(Models.Get<BagModel>().GetMoneyCount() > money);
            game.TapRoom(101);
            var power = game.Text("lbl_allattack");
            game.Tap("item2/Qel_Body/btn_9_green");
            Assert.NotEqual(power, game.Text("lbl_allattack"));
            game.Tap("Top_Bg/btn_close");
        }
    }

    /// <summary>A game at a chapter's last level, with its last boss's guard felled and only his fall left to do.</summary>
    private static Playthrough AtLastBoss(Chapter chapter)
    {
        var game = Playthrough.InChapter(chapter.Number);
        Levels.FightLevelData.FightLevel = chapter.LastLevel;
        Levels.Save();
        // The closing task is the chapter's only pass-level row whose data holds exactly one
        // entry, the victory level as text. With a victory level of 40, ["40"] matches and ["40",
        // "1"] does not; no match or two would throw.
        var closing = Mission.GetAll().Single(row => row.Stage == chapter.Number && row.data is [var need] && row.type == TaskType.PassLevel
            && need == $"{chapter.VictoryLevel}");
        Tasks.taskSaveData.TaskList = [new QelTaskData(closing.id)];
        QSaveManager.Ins.Save(Tasks.taskSaveData);
        game.Restart();
        return game;
    }
}
