/*
 * Plays the bounty board's life from unlock to cooldown, with taps for what the player does and
 * model calls where play would take too long. One test starts a playthrough of its own, and the
 * others use the game inherited from the base class. A bounty moves from offered to accepted,
 * worked off, claimed and cooling down, so the order of taps within a test matters. The bounty and
 * its preview tiles are looked up afresh on each read, so the same expression describes the next
 * bounty once one is claimed.
 */
namespace Anvilmarch.Tests;

/// <summary>The bounty's cycle, by taps.</summary>
public sealed class BountyScenarios : LiveOpsTest
{
    private const string BlueButton = "buttons/img_9_bluebutton01";
    private const string AdButton = "buttons/btn_9_greenbtn";

    private OfferRewardTaskSaveData Bounty => Tasks.GetOfferRewardTaskSaveData();

    private int PreviewTiles => Game.Node("content/rewardList").Children.Count;

    [Fact]
    public void The_marker_appears_when_the_feature_unlocks()
    {
        using var game = Playthrough.WithoutTutorial();
        Assert.False(game.IsVisible("root/img_state"));

        // The level is written straight into the player's data, so the unlock check is then run by
        // hand.
        Models.Get<PlayerModel>().playerData.level = SystemUnlock.Require(OpenFunctionEunm.offer).unlockLevel;
        OpenFunction.checkAllOpenFunction();

        Assert.True(game.IsVisible("root/img_state"));

        // The marker keeps to the board while the camera pans.
        var (marker, board) = (game.Node("root/img_state"), game.Node("BountyBoard/Ridge"));
        // The marker's offset from the board is taken before the drag and compared after it.
        var (boardBefore, offset) = (TapPoints.Middle(board), TapPoints.Middle(marker) - TapPoints.Middle(board));
        game.Drag(Device.ScreenSize * new Vector2(0.5f, 0.4f), Device.ScreenSize * new Vector2(0.5f, 0.6f));
        game.Wait(1);
        // Proves that the drag moved the board, without which an unchanged offset would say
        // nothing.
        Assert.True(Vector2.Distance(boardBefore, TapPoints.Middle(board)) > 100);
        Assert.True(Vector2.Distance(offset, TapPoints.Middle(marker) - TapPoints.Middle(board)) < 2);
    }

    [Fact]
    public void A_bounty_is_accepted_at_the_board_worked_off_and_claimed()
    {
        Game.Reveal("BountyBoard/Ridge");
        Open<OfferRewardView>("root/img_state");
        Game.Tap(BlueButton);
        var timeLeft = Game.Text("content/txt_time");
        // The label reads as done/needed, so "3/10" splits to "3" and parses to 3.
        Game.Until(() => int.Parse(Game.Text("content/txt_number").Split('/')[0]) >= 3, what: "three soldiers");
        Assert.NotEqual(timeLeft, Game.Text("content/txt_time"));
        Assert.True(IsGrey(BlueButton));

        Game.Until(() => Game.Node("content/txt_number").Require<UiText>().Color == Rgba.Green, seconds: 300, what: "the demand");
        var diamonds = Diamonds;
        Game.Tap(BlueButton);
        DismissAward();

        Assert.True(Diamonds > diamonds);
        // The claim has already moved on to the next bounty, so the tiles are counted against that
        // one's reward.
        Assert.Equal(Reward.Require(Offerreward.Require(Bounty.TaskId).offerReward).reward.Count, PreviewTiles);
        // The pattern admits only times under ten minutes: "00:09:59" passes and "00:10:00" does
        // not. The hour added next therefore outlasts any such cooldown.
        Assert.Matches(@"^00:0\d:\d\d$", Game.Text(AdButton));
        Game.Calendar.Advance(TimeSpan.FromHours(1));
        Game.Until(() => Game.CanTap(BlueButton), seconds: 3, what: "the next bounty");
    }

    [Fact]
    public void A_bounty_that_ran_out_while_the_game_was_closed_pays_a_share_without_diamonds()
    {
        Tasks.ReceiveOfferRewardTask();
        Tasks.AddOfferRewardProgress(6);
        // Ten seconds remain and the game stays closed for twenty, so the bounty is ten seconds
        // overdue on return.
        Bounty.TaskTime = QelTimeTools.CurTimestamp + 10;
        Game.Restart(TimeSpan.FromSeconds(20));
        Game.Wait(2);
        Open<OfferRewardView>("img_missonunfinish");
        Assert.True(Game.IsVisible("txt_rewardDesc"));
        Assert.Equal(2, PreviewTiles);
        var diamonds = Diamonds;

        Game.Tap(BlueButton);
        DismissAward();

        Assert.Equal(diamonds, Diamonds);
        Assert.False(Game.IsVisible("txt_rewardDesc"));
    }

    [Fact]
    public void Its_ad_swaps_the_offer_doubles_the_claim_and_ends_the_cooldown_unless_it_is_closed()
    {
        Open<OfferRewardView>("img_missonunfinish");
        Game.Tap(AdButton);
        Game.CloseAd();
        Assert.Equal(QelTaskModel.FirstBountyId, Bounty.TaskId);

        TakeAd();
        Assert.NotEqual(QelTaskModel.FirstBountyId, Bounty.TaskId);

        Game.Tap(BlueButton);
        Tasks.AddOfferRewardProgress(Bounty.NeedNums);
        // Worked out before the claim empties the earned reward: 5 diamonds held and 3 earned must
        // become 11.
        var doubled = Diamonds + 2 * Tasks.GetEarnedOfferReward()[ItemIds.Diamond].ToDouble();
        TakeAd();
        DismissAward();
        Assert.Equal(doubled, Diamonds);

        TakeAd();
        Assert.Equal(OfferRewardTaskType.receive, Bounty.TaskType);
    }

    private void TakeAd()
    {
        Game.Until(() => Game.CanTap(AdButton), what: "the ad button");
        Game.Tap(AdButton);
        Game.WatchAd();
    }
}
