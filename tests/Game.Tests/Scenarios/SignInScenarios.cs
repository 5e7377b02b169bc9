/*
 * Plays the sign-in calendar by tapping its view, then checks the model, the bag and the nodes on
 * screen. Both tests first write the day they need into sevenDayData; the first also saves it and
 * restarts, so that the calendar opens unasked.
 */
namespace Anvilmarch.Tests;

/// <summary>The seven-day sign-in, by taps.</summary>
public sealed class SignInScenarios : LiveOpsTest
{
    private const string Claim = "SevenDayView/*/btn_9_yellow";
    private const string Double = "SevenDayView/*/btn_9_greenbtn";

    private SevenDayModel Calendar => Model<SevenDayModel>();

    [Fact]
    public void It_opens_by_itself_pays_once_in_48_hours_and_twice_for_an_ad()
    {
        Calendar.sevenDayData.index = 0;
        QSaveManager.Ins.Save(Calendar.sevenDayData);
        Game.Restart();
        Game.Until(() => Game.CanTap(Claim), what: "the sign-in");
        Game.Tap(Claim);
        Assert.True(Game.IsVisible("day1/*/img_correct02") && IsGrey(Claim) && IsGrey(Double));

        // This is two minutes short of 48 hours, so the direct claim leaves index at 1. The two
        // minutes of absence in the restart below complete the wait.
        Game.Calendar.Advance(new TimeSpan(47, 58, 0));
        Calendar.GetSevenDayReward(default, isDouble: false);
        Assert.Equal(1, Calendar.sevenDayData.index);

        Game.Restart(TimeSpan.FromMinutes(2));
        Game.Until(() => Game.CanTap(Double), what: "the sign-in");
        Assert.True(Game.IsVisible("day2/*/selections"));
        var once = Reward.Require(SignIn.Require(2).dailyRewardid).reward.Single();
        var before = Bag.GetItemCount(once.Key);
        Game.Tap(Double);
        Game.WatchAd();
        // An ad doubles the pay: a reward of 50 must raise the count by 100.
        Assert.Equal(2 * double.Parse(once.Value), Bag.GetItemCount(once.Key) - before);
    }

    [Fact]
    public void The_seventh_day_stays_ticked_while_the_others_begin_again()
    {
        (Calendar.sevenDayData.index, Calendar.sevenDayData.lastGetRewardTime) = (6, DateTime.MinValue);
        Open<SevenDayView>("img_signin");
        Assert.True(Game.IsVisible("day7/*/selections"));

        Game.Tap(Claim);

        Assert.True(Game.IsVisible("day7/*/img_correct02"));
        // Claiming on index 6 starts a new round, so day one loses its tick and no day is marked
        // as claimable.
        Assert.False(Game.IsVisible("day1/*/img_correct02") || Game.IsVisible("selections"));
    }
}
