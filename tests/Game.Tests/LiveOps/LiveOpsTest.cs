namespace Anvilmarch.Tests;

/// <summary>A game in its second chapter, where every live event is open.</summary>
public abstract class LiveOpsTest() : GameTest(() => Playthrough.InChapter(2))
{
    protected BagModel Bag => Model<BagModel>();

    protected QelTaskModel Tasks => Model<QelTaskModel>();

    protected double Diamonds => Math.Round(Bag.GetDiamondCount());

    protected void Open<TPanel>(string button)
    {
        Game.Until(() => Game.CanTap(button), what: button);
        Game.Tap(button);
        Game.Until(typeof(TPanel).Name);
        Game.Step(3);
    }

    protected void DismissAward()
    {
        Game.Until(() => Game.CanTap("CommonAwardView/*/btn_9_yellow"), what: "the award");
        Game.Tap("CommonAwardView/*/btn_9_yellow");
        Game.Until(() => !Game.IsOpen(nameof(CommonAwardView)));
    }

    /// <summary>Waits for the toast, which may be queued behind another.</summary>
    protected void ExpectToast(string key) =>
        Game.Until(() => Game.VisibleLabels.Any(label => label.Text == Localised.Text(key)), seconds: 5, what: key);

    protected bool IsGrey(string node) => Game.Node(node).Require<UiImage>().Material is not null;
}
