/*
 * Checks the offers' order, their single payment, their places and how long their buffs last. The
 * offers on screen are driven by flags and cooldowns in GlobalBuffModel, so the tests set those,
 * move the calendar and wait a little over a second for the game to act on it. Watch plays an
 * offer to its end, while OnClick and UpdataTime reach one item directly.
 */
namespace Anvilmarch.Tests;

/// <summary>The four timed offers beside the world.</summary>
public sealed class VideoOfferTests
{
    private static GlobalBuffModel Buffs => Models.Get<GlobalBuffModel>();

    private static List<GameMainVideoRewardItem> Offers => Scenes.Find<GameMainVideoRewadView>()!.items;

    [Fact]
    public void The_cash_gift_comes_first_and_its_video_brings_the_other_three()
    {
        using var game = Playthrough.InChapter(1);
        // The other offers are held back until the cash video has been watched, which is why a
        // single offer appears first.
        Buffs.globalBuffData.openOtherVideoAward = false;
        Buffs.SetOpenGiveMoney(true);
        game.Until(() => Offers.Count > 0, seconds: 120);
        game.Wait(0.5f);
        Assert.Equal(VideoOfferKinds.Cash, Assert.Single(Offers).typeStr);
        Assert.True(game.IsVisible("GameMainVideoRewardItem/*/FingerNode"));

        var expected = Models.Get<BagModel>().GetMoneyCount() + Models.Get<PlayerModel>().GetOneCashMoney();
        Watch(game, VideoOfferKinds.Cash);
        Assert.True(Models.Get<BagModel>().GetMoneyCount() >= expected);

        game.Calendar.Advance(TimeSpan.FromMinutes(10));
        game.Wait(1.5f);
        Watch(game, VideoOfferKinds.Speed);
        Watch(game, VideoOfferKinds.Attack);
        var fight = Models.Get<FightModel>();
        Assert.Equal((2, 2f), (Buffs.hasSpeedBuff, fight.DoubleAttackPower));

        // Three minutes outlast both buffs, so the speed and the attack factor must each fall from
        // 2 to 1.
        game.Calendar.Advance(TimeSpan.FromMinutes(3));
        game.Wait(1.1f);
        Assert.Equal((1, 1f), (Buffs.hasSpeedBuff, fight.DoubleAttackPower));
    }

    [Fact]
    public void A_taken_offer_pays_once_even_if_its_time_runs_out()
    {
        using var game = WithAllOffers();
        var soldiers = 0;
        var offer = Offer(VideoOfferKinds.Soldiers);
        QelEventSystem.Ins.AddListener<FightSoldierData>(Q_FightEnterArea, _ => soldiers++);

        offer.OnClick();
        offer.OnClick();
        // Sixty ticks by hand run the offer's time out while its reward is still on the way.
        for (var second = 0; second < 60; second++)
            offer.UpdataTime();
        game.Wait(4);

        // At least one full group has to arrive. The upper limit stays one short of two groups,
        // which allows for other soldiers entering but not for a second payment.
        Assert.InRange(soldiers, Reinforcements.Count, 2 * Reinforcements.Count - 1);
        Assert.DoesNotContain(offer, Offers);
    }

    [Fact]
    public void A_returning_offer_takes_the_lowest_free_place()
    {
        using var game = WithAllOffers();
        Offer(VideoOfferKinds.Cash).OnClick();
        game.Wait(0.5f);

        Buffs.videoMoneyCDTimes = 0;
        game.Wait(1.5f);

        // The cash offer left the place at -150 and comes back to it, though it is now last in the
        // list. The other three have not moved.
        Assert.Equal([0, 150, 300, -150], Offers.Select(offer => offer.Object.LocalPosition.Y));
    }

    private static Playthrough WithAllOffers()
    {
        var game = Playthrough.InChapter(1);
        // Both flags are set before the clock moves, so that the ten minutes bring out all four
        // offers.
        Buffs.globalBuffData.openGiveMoney = Buffs.globalBuffData.openOtherVideoAward = true;
        game.Calendar.Advance(TimeSpan.FromMinutes(10));
        game.Wait(1.5f);
        return game;
    }

    private static GameMainVideoRewardItem Offer(string kind) => Offers.Single(offer => offer.typeStr == kind);

    private static void Watch(Playthrough game, string kind)
    {
        var offer = Offer(kind);
        game.Tap(offer.Object.Require("Qel_Body/img_background"));
        // The offer leaves the list once its video is over, so its absence marks the end of the
        // watch.
        game.Until(() => !Offers.Contains(offer), seconds: 8);
    }
}
