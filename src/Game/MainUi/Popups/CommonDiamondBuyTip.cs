/*
 * Shows the texts and price handed over in the purchase data and keeps its callback for the yellow
 * button. The panel itself neither checks nor spends diamonds.
 */
namespace Anvilmarch.Game;

/// <summary>Asks the player to confirm a price in diamonds.</summary>
public sealed class CommonDiamondBuyTip : StillPanel
{
    private Action? callBack;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_9_yellow");
        BindButton("btn_close");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        var purchase = (CommonDiamondBuyTip_UIData)data!;
        Bind<UiText>("txt_mainname").Text = purchase.tipText;
        Bind<UiText>("txt_describe").Text = purchase.descText;
        Bind<UiText>("btn_9_yellow/txt_number").Text = purchase.dimondountCount.ToString();
        callBack = purchase.callback;
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_9_yellow")
            callBack?.Invoke();
        // Confirming closes the tip too, after the callback has run and whatever its outcome; a
        // null callback just closes it.
        if (name is "btn_9_yellow" or "btn_close")
            CloseSelf();
    }
}
