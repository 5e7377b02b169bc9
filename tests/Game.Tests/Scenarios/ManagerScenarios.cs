/*
 * Takes one manager, Brom, from his first fragment through levels and stars. Fragments unlock him
 * and then pay for stars, medals pay for levels, and each star raises the level cap. OpenBrom
 * unlocks him and leaves his upgrade panel open; StarUp starts from that panel and returns to it,
 * so it must run second.
 */
namespace Anvilmarch.Tests;

/// <summary>Finding, levelling and starring up a manager.</summary>
public sealed class ManagerScenarios : ProgressionTest
{
    private const string LevelButton = "ManagerUpGradeView/*/btn_9_green";
    private const string LevelLabel = "img_barmanager/txt_number_2";
    private const string MovingStar = "img_starsmall_active";

    [Fact]
    public void The_fragment_that_unlocks_a_manager_does_not_also_pay_for_a_star()
    {
        // At a cost of 1, a fragment counted twice would be enough for a star, which the star, the
        // red dot and the count below would reveal.
        BromData.CurrentStar.Cost = 1;

        Bag.AddItemById(BromFragment, 1);
        Managers.UpStarManager(Brom);

        Assert.True(BromData.isActive);
        Game.Until(() => Scenes.Find<FighterManager>() is not null, seconds: 2);
        Assert.False(BromData.StarRed);
        Assert.Equal((1, 0), (BromData.Star, BromData.FragmentsHeld));
    }

    [Fact]
    public void Medals_raise_a_manager_and_the_fight_power_up_to_the_stars_cap()
    {
        OpenBrom(fragments: 3);
        Assert.Equal(2, BromData.FragmentsHeld);
        var power = Models.Get<AttributeModel>().TotalPower;
        // Spends all medals, so that the first tap on the level button must fail with a toast.
        Bag.UseItem(ItemIds.Medal, Bag.GetMedalCount());
        Game.Tap(LevelButton);
        ExpectToast("NOEXP");
        Assert.True(Game.IsVisible("img_bluebang#3"));

        Bag.AddItemById(ItemIds.Medal, 5000);
        // Nine taps lead from level 1 to the cap of 10, and the tenth meets the cap and brings the
        // toast.
        for (var tap = 0; tap < 10; tap++)
            Game.Tap(LevelButton);

        ExpectToast("RISESTAR_TIPS");
        Assert.Equal("LV10/10", Game.Text(LevelLabel));
        Assert.False(Game.IsVisible("img_bluebang#2"));
        Assert.True(Models.Get<AttributeModel>().TotalPower > power);
    }

    [Fact]
    public void Two_new_stars_drop_one_after_the_other_and_survive_a_restart()
    {
        OpenBrom(fragments: 20);
        StarUp(times: 2);

        // Both stars are already bought, but the label follows the falling ones: after 1.3 seconds
        // the cap shows 15, and only after the second drop 20.
        Game.Wait(1.3f);
        Assert.Equal("LV1/15", Game.Text(LevelLabel));
        Game.Wait(1.5f);
        Assert.Equal("LV1/20", Game.Text(LevelLabel));
        Assert.False(Game.IsVisible(MovingStar));

        Game.Restart();
        // Of 20 fragments one unlocks him and the two stars take 13, which leaves 6.
        Assert.Equal((3, 6), (BromData.Star, BromData.FragmentsHeld));
    }

    [Fact]
    public void A_level_up_puts_the_falling_star_away()
    {
        OpenBrom(fragments: 20);
        StarUp(times: 1);
        Assert.True(Game.IsVisible(MovingStar));

        // Tapped while the star is still falling: the label must show the new cap at once, and the
        // star must be hidden with its scale back at one.
        Game.Tap(LevelButton);

        Assert.Equal("LV2/15", Game.Text(LevelLabel));
        Assert.False(Game.IsVisible(MovingStar));
        Assert.Equal(Vector3.One, Game.Node(MovingStar).LocalScale);
    }

    private void OpenBrom(int fragments)
    {
        ReachLevel(4);
        Bag.AddItemById(BromFragment, fragments);
        Game.Tap("under/img_mannager");
        Game.Until(nameof(ManagerView));
        // No second card may be open to a tap, so the path without a number can only mean Brom's.
        Assert.False(Game.CanTap("ManagerItem/*/img_card_figure02#2"));
        Game.Tap("ManagerItem/*/img_card_figure02");
        Game.Until(nameof(ManagerUpGradeView));
    }

    private void StarUp(int times)
    {
        Game.Tap("img_barmanager/img_upgrade");
        Game.Until(nameof(ManagerStarView));
        for (var tap = 0; tap < times; tap++)
            Game.Tap("ManagerStarView/*/img_9_greenbutton01");
        Game.Tap("ManagerStarView/*/btn_close");
        Game.Until(() => !Game.IsOpen(nameof(ManagerStarView)));
    }
}
