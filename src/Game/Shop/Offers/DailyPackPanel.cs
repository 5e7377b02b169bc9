/*
 * Gives timed packs their shared parts: the countdown text, the close button and a yellow button
 * that leads to the subclass's Buy. A subclass names its countdown node in the constructor and
 * calls CountDownTo once it has filled the panel.
 */
namespace Anvilmarch.Game;

/// <summary>A pack that is on sale until its countdown ends.</summary>
public abstract class DailyPackPanel(string countdownNode) : StillPanel
{
    private UiText countdownText = null!;

    protected static ShopModel ShopState => Models.Get<ShopModel>();

    protected override void QelStep_AutoBind()
    {
        countdownText = Bind<UiText>(countdownNode);
        BindButton("btn_9_yellow");
        BindButton("btn_close");
        BindBackground();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        switch (name)
        {
            case "btn_9_yellow":
                Buy();
                break;
            case "btn_close":
                CloseSelf();
                break;
        }
    }

    protected abstract void Buy();

    protected void CountDownTo(DateTime end) => StartRoutine(Counting(end));

    /// <summary>
    /// Redraws the label once a frame until Show returns false. Only the text is then blanked; the
    /// panel stays open.
    /// </summary>
    private IEnumerable<Wait> Counting(DateTime end)
    {
        var countdown = new CountdownLabel(countdownText);
        while (countdown.Show(end))
            yield return Wait.Frame;

        countdownText.Text = "";
    }
}
