/*
 * Fills the piggy bank, buys it and checks the diamonds paid, the next bank's level and the fill
 * that is left. The fill comes from facility upgrades or straight from OnProgressChange, and the
 * purchase goes through the panel's button and the payment dialog. The last bank differs: it keeps
 * level and fill and can be bought again after a day.
 */
namespace Anvilmarch.Tests;

/// <summary>Filling and breaking the piggy bank, by taps.</summary>
public sealed class PiggyBankScenarios : LiveOpsTest
{
    private const string BuyButton = "PiggyBankView/*/btn_9_yellow";

    private PiggyBankModel Bank => Model<PiggyBankModel>();

    [Fact]
    public void Upgrades_fill_it_until_it_can_be_bought_for_exactly_the_diamonds_shown()
    {
        Open<PiggyBankView>("img_pigy");
        Assert.Equal(Rgba.Red, Game.Node("txt_claim_number").Require<UiText>().Color);
        Game.Tap(BuyButton);
        ExpectToast("PIGGY_NOBUY");
        Open<PiggyBankNoteView>("PiggyBankView/*/img_questionmark");
        Game.TapAt(Device.ScreenSize / 2);
        Game.Tap("PiggyBankView/*/btn_close");

        // Adds one level at a time and stops as soon as the bank can be bought, so nothing is left
        // over and Exp ends at 0.
        while (!Bank.CheckCanPurchase())
            Model<FacilityModel>().UpdateFacilityLevel(101, 1011, 1);
        Open<PiggyBankView>("img_pigy");
        Assert.Equal(Rgba.White, Game.Node("txt_claim_number").Require<UiText>().Color);
        // Both are read before buying, because the purchase changes the label and the balance.
        var (shown, diamonds) = (Game.Text("txt_claim_number"), Diamonds);
        Buy();
        Game.Until(nameof(PiggyBankRewardView));

        Assert.Equal(shown, Game.Text("PiggyBankRewardView/*/txt_number"));
        Assert.Equal((int.Parse(shown), 2, 0), (Diamonds - diamonds, Bank.Lev, Bank.Exp));
        Game.TapAt(Device.ScreenSize / 2);
        Assert.True(QelUIManager.Ins.IsGameMianView());
    }

    [Fact]
    public void A_tap_during_the_break_does_not_buy_the_next_bank()
    {
        Bank.OnProgressChange(10_000);
        Open<PiggyBankView>("img_pigy");
        Buy();

        // The old bank is still breaking and the surplus has already gone to bank 2, so this tap
        // must not bring up another payment dialog.
        Game.Tap(BuyButton);

        Assert.False(Game.IsVisible("PurchaseDialog"));
        Assert.Equal((2, 10_000 - PiggyBank.Require(1).max_request), (Bank.Lev, Bank.Exp));
    }

    [Fact]
    public void The_last_bank_keeps_its_fill_and_rests()
    {
        Bank.Save_PiggyBankData.Lev = PiggyBank.Count;
        Bank.OnProgressChange(10_000);
        Open<PiggyBankView>("img_pigy");
        Buy();
        Game.Until(nameof(PiggyBankRewardView));
        Game.TapAt(Device.ScreenSize / 2);

        Game.Tap("img_pigy");

        ExpectToast("PIGGY_CD");
        Assert.True(IsGrey("img_pigy"));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", Game.Text("txt_piggyTime"));
        // There is no further bank to move to, so the level stays and the 10,000 is not reduced;
        // only the wait stops a second purchase.
        Assert.Equal((PiggyBank.Count, 10_000, false), (Bank.Lev, Bank.Exp, Bank.CheckCanPurchase()));
        Game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.True(Bank.CheckCanPurchase());
    }

    private void Buy()
    {
        // PiggyBankView must already be open with a full bank, otherwise no payment dialog comes
        // up to confirm.
        Game.Tap(BuyButton);
        Game.ConfirmPurchase();
    }
}
