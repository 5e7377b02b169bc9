/*
 * Plays the upgrade panel of a room as a user does, by taps and holds on its buttons, and checks
 * price, refusals, effects and saving. Each test first sets level, money and chapter through the
 * models, then opens the room with TapRoom, because the button paths exist only within the open
 * panel. Results are read from both sides: the stored level through LevelOf, and the button's
 * look, labels and toasts from the scene.
 */
namespace Anvilmarch.Tests;

public sealed class RoomPanelTests : FactoryGame
{
    private const string Button = "item2/Qel_Body/btn_9_green";
    private const string Counter = "item2/Qel_Body/txt_number";

    /// <summary>
    /// A grey button is recognised by a material set on its image; a normal one has none.
    /// </summary>
    private bool IsGrey => Game.Node(Button).Require<UiImage>().Material != null;

    private static List<AudioPlayer> Sources => QelSoundManager.Ins.Object.GetAllInChildren<AudioPlayer>();

    private Rgba PriceColour => Game.Node($"{Button}/lbl_money").Require<UiText>().Color;

    [Fact]
    public void A_price_just_under_a_thousand_is_refused_in_red_until_the_money_is_there()
    {
        Models.Get<PlayerModel>().playerData.level = 1;
        SetLevel(Anvil, 44);
        var price = FacilityModel.Row(Anvil, 45)!.money.ToDouble();
        SetMoney(price - 500);
        Game.TapRoom(Forge);

        Game.Tap(Button);
        Assert.Equal((44, true, new Rgba(1, 0, 0, 1)), (LevelOf(Anvil), IsGrey, PriceColour));
        AssertToast("NOMONEY");

        SetMoney(price + 11);
        // The panel stays open and untouched, so the button must notice the new money by itself
        // within three frames.
        Game.Step(3);
        Assert.Equal((false, Rgba.White), (IsGrey, PriceColour));
        Game.Tap(Button);
        Assert.Equal(45, LevelOf(Anvil));
    }

    [Fact]
    public void An_upgrade_pays_shows_its_effect_and_sound_and_the_next_ring_is_shorter()
    {
        var smelter = (Obj_Processing)Playthrough.RoomOf(Smelter);
        SetLevel(MiningCrew, 60);
        // Taken after SetLevel, so the comparison below measures just the one tapped upgrade.
        var oldCycle = smelter.processTime;
        SetMoney(1e9);
        Game.TapRoom(Smelter);
        var money = Models.Get<BagModel>().GetMoneyCount();
        // The effect and the sounds are silenced before the tap, so what is active afterwards was
        // started by it.
        smelter.buildingLevelUPEffect!.SetActive(false);
        Sources.ForEach(source => source.Stop());

        Game.Tap("item1/Qel_Body/btn_9_green");

        Assert.True(Models.Get<BagModel>().GetMoneyCount() < money);
        Assert.True(smelter.buildingLevelUPEffect.ActiveSelf);
        Assert.Contains(Sources, source => source.IsPlaying && source.Clip!.Name == "upgrade");
        Assert.True(smelter.processTime < oldCycle);
        Game.Until(() => smelter.m_progressUI!.progressValue == smelter.processTime, 30);
    }

    [Fact]
    public void A_shortfall_offers_free_money_only_once_the_pause_since_the_last_offer_is_over()
    {
        // Setting the last offer to the present starts the pause, so the first tap must open
        // nothing.
        Models.Get<PlayerModel>().playerData.lastUseTime = Clock.UnixSeconds;
        SetLevel(Anvil, 60);
        SetMoney(1);
        Game.TapRoom(Forge);
        Game.Tap(Button);
        Game.Wait(1);
        Assert.False(Game.IsOpen(nameof(MoneyNotEnoughView)));

        Game.Calendar.Advance(TimeSpan.FromSeconds(ExtralMoney.Require(1).paid_invest_cd));
        Game.Tap(Button);

        Game.Until(nameof(MoneyNotEnoughView));
    }

    [Theory]
    [InlineData(Anvil, Button, "UPGRADE_AGELIM")]
    [InlineData(1021, "item1/Qel_Body/btn_9_green", "UPGRADE_MANAGERLIM")]
    public void A_gate_gives_its_own_toast_whatever_the_money(int facility, string button, string toast)
    {
        // Finds the first row that the tested gate can close: a chapter above 1 for the anvil, a
        // manager level above 1 for the other facility.
        var gated = FacilityUpgrade.GetAll()
            .First(row => row.FacilityId == facility && (facility == Anvil ? row.SceneLV : row.ManagerLV) > 1);
        // The manager case is moved to the row's own chapter, so the chapter gate is met and
        // cannot give its toast instead.
        Models.Get<PlayerModel>().playerData.curChapter = facility == Anvil ? 1 : gated.SceneLV;
        // One level below the gated row makes the next upgrade the one that is refused.
        SetLevel(facility, gated.FacilityLV - 1);
        SetMoney(1e12);
        Game.TapRoom(Forge);

        Game.Tap(button);

        Assert.Equal(gated.FacilityLV - 1, LevelOf(facility));
        AssertToast(toast);
    }

    [Fact]
    public void Holding_repeats_but_for_the_eleventh_beat_and_counts_up_to_the_top_level()
    {
        const int top = Balance.TopFacilityLevel;
        Models.Get<PlayerModel>().playerData.curChapter = Chapter.All.Count;
        SetLevel(Anvil, top - 20);
        SetMoney(1e20);
        Game.TapRoom(Forge);
        Assert.Equal($"{top - 20}/{top}", Game.Text(Counter));

        // The hold lasts 0.5 + 11.5 * 0.2 = 2.8 seconds. The extra half beat keeps its end clear
        // of a beat, and the level must have risen by 12.
        Game.Hold(Button, 0.5f + 11.5f * 0.2f);
        Assert.Equal(top - 8, LevelOf(Anvil));

        // Only 8 levels are left, so this hold outlasts them and shows that counting stops at the
        // top.
        Game.Hold(Button, 4);
        Assert.Equal((top, Localised.Text("MAX"), true), (LevelOf(Anvil), Game.Text(Counter), IsGrey));
    }

    [Fact]
    public void An_upgrade_survives_closing_the_window_with_its_panel_open()
    {
        var before = LevelOf(Anvil);
        Game.TapRoom(Forge);
        Game.Tap(Button);

        // The panel is not closed first, so saving must not depend on the player closing it.
        Game.Restart();

        Assert.Equal(before + 1, LevelOf(Anvil));
    }

    private void AssertToast(string key) =>
        Game.Until(() => Game.VisibleLabels.Any(label => label.Text == Localised.Text(key)), 2);
}
