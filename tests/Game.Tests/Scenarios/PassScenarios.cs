/*
 * Plays through the season pass: earning levels, claiming free and elite rewards, and buying elite
 * or a single level. Progress and experience are put into the model before the panel opens, while
 * the claims and purchases under test go through taps. Row finds a step of the ladder by its
 * printed level, which lets the tests address rewards without knowing the scroll position.
 */
namespace Anvilmarch.Tests;

/// <summary>The season pass, by taps.</summary>
public sealed class PassScenarios : LiveOpsTest
{
    private PassportModel Pass => Model<PassportModel>();

    [Fact]
    public void A_daily_task_earns_a_level_whose_free_reward_is_claimed_and_elite_opens_the_rest()
    {
        Pass.AddTaskProgress(PassportTaskType.upgrade, 1000);
        Open<PassportView>("img_zhanling");
        Open<PassportTaskView>("bar/img_9_bluebutton01");
        Game.Tap("PassPortTaskItem/*/img_9_greenbutton01");
        Game.Tap("PassportTaskView/*/btn_close");
        Assert.Equal("1", Game.Text("bar/txt_level"));

        // At level 1 without elite, each tap has its own answer: the free reward of row 1 is paid,
        // its elite reward gives PASS_TIPS_1, and row 3, not yet reached, gives PASS_TIPS_2.
        Game.Tap(Row(1).Require("RewardCell/img_reawrdback_blue_2"));
        Assert.True(Row(1).Require("RewardCell/img_correct_1").ActiveSelf);
        Game.Tap(Row(1).Require("RewardCell_2/img_reawrdback_purple"));
        ExpectToast("PASS_TIPS_1");
        Game.Tap(Row(3).Require("RewardCell/img_reawrdback_blue_2"));
        ExpectToast("PASS_TIPS_2");

        Open<PassportEliteView>("ticket/btn_9_greenbtn_2");
        Game.Tap("PassportEliteView/*/btn_9_yellow");
        Game.ConfirmPurchase();
        DismissAward();

        string[] gone = ["img_lock_2", "img_lock_3", "ticket/btn_9_greenbtn", "ticket/btn_9_greenbtn_2"];
        Assert.DoesNotContain(gone, Game.IsVisible);
        Assert.True(Row(1).Require("RewardCell_1/ClaimLight").ActiveSelf);
        Game.Tap(Row(1).Require("RewardCell_2/img_reawrdback_purple"));
        Assert.True(Pass.CheckAwardIsGet(1, PassportType.Elite));
    }

    [Fact]
    public void The_ladder_opens_on_the_first_reward_to_claim_and_scrolls_both_ways()
    {
        // The experience of the first twelve rows reaches level 12. The loop claims 1 to 11, so
        // row 12 is the first one left.
        Pass.AddExp(Passport.GetAll().Take(12).Sum(row => row.Exp));
        for (var level = 1; level < 12; level++)
            Pass.GetAward(level, PassportType.Free, default, default);

        Open<PassportView>("img_zhanling");
        // Tapped without scrolling, so this works only if the ladder opened at row 12.
        Game.Tap(Row(12).Require("RewardCell/img_reawrdback_blue_2"));
        Assert.True(Pass.CheckAwardIsGet(12, PassportType.Free));

        // Scrolls far enough each way to reach the ends: up to row 1, then down to the last.
        foreach (var (notches, level) in new[] { (100, 1), (-200, Passport.Count) })
        {
            Game.Wheel(notches, new Vector2(540, 500));
            Game.Wait(2);
            Assert.NotNull(TapPoints.Of(Row(level).Require("RewardCell/img_reawrdback_blue_2")));
        }
    }

    [Fact]
    public void A_level_costs_the_price_shown_and_a_tasks_go_button_leaves_both_panels()
    {
        Pass.AddExp(25);
        var diamonds = Diamonds;
        Open<PassportView>("img_zhanling");
        Open<PassPortBuyLevelView>("bar/btn_plus");
        var price = int.Parse(Game.Text("PassPortBuyLevelView/*/txt_number"));
        Game.Tap("PassPortBuyLevelView/*/btn_9_yellow");
        // The 25 experience points are not carried over: buying lifts the pass to level 1 with 0.
        Assert.Equal((1, 0, diamonds - price), (Pass.level, Pass.exp, Diamonds));

        Open<PassportTaskView>("bar/img_9_bluebutton01");
        Game.Tap("PassPortTaskItem/*/img_9_bluebutton01");

        Assert.True(QelUIManager.Ins.IsGameMianView());
        Assert.True(Game.CanTap("img_zhanling"));
    }

    private static SceneObject Row(int level) =>
        Nodes.Matching("PassportItem/Qel_Body/level").Last(label => label.Require<UiText>().Text == $"{level}").Parent!;
}
