/*
 * Drives the player's level, fight power and feature unlocks in a live game and checks the panels,
 * toasts and rewards that follow. Experience is added as an item in the bag, facility upgrades
 * bring claimable tasks and raise the power, and an event moves the game to the next chapter.
 * Model values are compared with the labels on screen, so a wrong sum and a stale label both fail.
 */
namespace Anvilmarch.Tests;

/// <summary>Levelling up, and the features that it opens.</summary>
public sealed class LevelScenarios : ProgressionTest
{
    [Fact]
    public void The_level_panel_shows_the_way_up_and_closes_only_by_its_button()
    {
        Bag.AddItemById(ItemIds.PlayerExp, 12);
        Game.Tap("img_levelflag");

        Assert.Equal("Lv.1", Game.Text("LevelView/*/txt_level"));
        Assert.Equal("12/30", Game.Text("LevelView/*/txt_per"));
        Assert.Equal(2, Game.Node("LevelView/*/rewardList").Children.Count);

        // This tap must leave the panel open, or the close button in the next step could not be
        // tapped.
        Game.Tap("LevelView/Qel_Bg");
        Game.Tap("LevelView/*/btn_close");
        Assert.False(Game.IsOpen(nameof(LevelView)));
    }

    [Fact]
    public void Two_levels_at_once_pay_both_rewards_in_one_popup_and_start_the_cash_gift()
    {
        // Built before the experience goes in, because Player.level must still be 1 for the
        // rewards of levels 1 and 2 to be merged.
        var expected = BagModel.GetRewardPropDic([.. PlayerLevel.Require(Player.level).reward, .. PlayerLevel.Require(2).reward]);

        // Level 1 takes 30 and level 2 takes 50, so 90 ends at level 3 with 10 left over.
        Bag.AddItemById(ItemIds.PlayerExp, 30 + 50 + 10);
        Game.Until(nameof(LevelUpgradeView));

        Assert.Equal((3, 10), (Player.level, Player.exp));
        Assert.Single(Game.OpenPanels, nameof(LevelUpgradeView));
        // The whole balance is compared, not the gain, so the player has to start without
        // diamonds.
        Assert.Equal(expected[ItemIds.Diamond].ToDouble(), Bag.GetDiamondCount());
        Assert.False(Models.Get<GlobalBuffModel>().openGiveMoney);

        Game.TapAt(Device.ScreenSize / 2);
        Assert.True(Models.Get<GlobalBuffModel>().openGiveMoney);
    }

    [Fact]
    public void Claimed_tasks_bring_a_level_and_then_the_cash_gift()
    {
        var facilities = Model<FacilityModel>();
        foreach (var facility in FacilityDefine.GetAll())
            facilities.UpdateFacilityLevel(facility.Roomid, facility.FacilityId, 20);

        // Claims as many tasks as it takes to leave level 1. The second after each claim lets the
        // reward arrive before the level is read again.
        while (Player.level == 1)
        {
            Game.Until(() => Game.CanTap("Done/img_9_misson04"), seconds: 300, what: "a task to claim");
            Game.Tap("Done/img_9_misson04");
            Game.Wait(1);
        }

        Game.Tap("LevelUpgradeView/Qel_Bg");
        Game.Until(() => Game.IsVisible(nameof(GameMainVideoRewardItem)), seconds: 1.5f);
    }

    [Fact]
    public void The_power_banner_follows_upgrades_and_goes_two_seconds_after_the_last()
    {
        var attributes = Model<AttributeModel>();
        Game.Wait(3);
        Game.TapRoom(101);
        Game.Tap("item2/*/btn_9_green");
        Game.Wait(1.5f);
        // Taken after the first upgrade, since the banner's left number must be the power just
        // before the latest upgrade.
        var before = attributes.TotalPower;

        Game.Tap("item2/*/btn_9_green");
        Game.Wait(1.5f);

        Assert.True(attributes.TotalPower > before);
        Assert.Equal($"{before}", Game.Text("img_9_black05/txt_number"));
        Assert.Equal($"{attributes.TotalPower}", Game.Text("img_9_black05/txt_number_2"));
        Assert.Single(Game.OpenPanels, nameof(FightPowerChangeView));
        // The second tap came 1.5 seconds after the first, and the banner still stood 1.5 seconds
        // later, 3 after the first. Now 2.1 seconds have passed since the last upgrade, so it must
        // be gone.
        Game.Wait(0.6f);
        Assert.False(Game.IsOpen(nameof(FightPowerChangeView)));
    }

    [Fact]
    public void A_new_chapter_raises_the_power_and_the_income_with_no_banner_over_its_loading_cover()
    {
        var attributes = Model<AttributeModel>();
        Game.Wait(3);
        var before = attributes.TotalPower.ToDouble();
        var bannerSeen = false;

        QelEventSystem.Ins.TriggerEvent(Q_GotoNextScene);
        Game.Until(() =>
        {
            // Sampled at each poll and kept once true, so a banner that comes and goes during
            // loading is still noticed.
            bannerSeen |= Game.IsOpen(nameof(FightPowerChangeView));
            return Scenes.LoadedName == Chapter.All[1].SceneName && !Game.IsOpen(nameof(QelLoading));
        }, what: "the next chapter");

        Assert.False(bannerSeen);
        Assert.True(attributes.TotalPower.ToDouble() > before);
        Assert.Equal($"{Income.PerMinute() * Models.Get<GlobalBuffModel>().GetAllEarnsingRate()}/Min", Game.Text("txt_speed"));
    }

    [Fact]
    public void A_feature_opens_at_its_level_and_stays_open()
    {
        Game.Tap("under/img_mannager");
        ExpectToast("NOTOPENFUNCTION");
        Assert.False(Game.IsOpen(nameof(ManagerView)));

        // Level 4 is enough for the managers but not for mapskill, which must still be closed
        // after the restart.
        ReachLevel(4);
        Game.Tap("under/img_mannager");
        Game.Until(nameof(ManagerView));

        Game.Restart();
        Assert.True(OpenFunction.IsOpen(OpenFunctionEunm.manager));
        Assert.False(OpenFunction.IsOpen(OpenFunctionEunm.mapskill));
    }
}
