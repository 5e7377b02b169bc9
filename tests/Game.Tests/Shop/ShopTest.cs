namespace Anvilmarch.Tests;

/// <summary>A game in its second chapter, where every shelf of the shop is open, and what the shop's tests ask of it.</summary>
public abstract class ShopTest : IDisposable
{
    protected const string DiamondAd = "ShopDiamondsItem/*/Btn_AD_Video";
    protected const string DiamondTimer = "ShopDiamondsItem/*/Btn_Video_Time";

    protected ShopTest()
    {
        Game = Playthrough.InChapter(2);
        BackToMainScreen();
    }

    protected static ShopModel ShopState => Models.Get<ShopModel>();

    protected static BagModel Bag => Models.Get<BagModel>();

    protected static double Diamonds => Bag.GetDiamondCount();

    protected Playthrough Game { get; }

    /// <summary>The lines of the journal, without their times.</summary>
    protected List<string> Reports =>
        [.. File.ReadLines(Path.Combine(Game.SaveDir, Journal.Name)).Select(line => line.Split('\t', 2)[1])];

    public void Dispose() => Game.Dispose();

    protected static void SetDiamonds(double count) => Bag.AddItemById(ItemIds.Diamond, count - Diamonds);

    protected void BackToMainScreen()
    {
        Game.Wait(1);
        QelUIManager.Ins.ShowMainPanel();
        Game.Wait(0.5f);
    }

    protected void Restart(TimeSpan absence = default)
    {
        Game.Restart(absence);

        // The sign-in hands over to the offline award as it closes.
        BackToMainScreen();
        BackToMainScreen();
    }

    protected void CloseShop()
    {
        Game.Tap("ShopView/*/btn_close");
        Game.Until(() => !Game.IsOpen(nameof(ShopView)));
    }

    protected void Pay(int row)
    {
        ShopState.Purchase(row, needShow: false);
        Game.Step();
        Game.ConfirmPurchase();
    }

    protected bool Shows(string textKey) => Game.VisibleLabels.Any(label => label.Text == Localised.Text(textKey));

    protected int Reported(string text) => Reports.Count(line => line.Contains(text));
}
