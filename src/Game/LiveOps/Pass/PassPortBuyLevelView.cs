/*
 * Shows the price that PassportModel works out for the missing part of the next level, and passes
 * a confirmed purchase back to it. The price is read once, when the panel opens.
 */
namespace Anvilmarch.Game;

/// <summary>Asks whether to buy the rest of the next pass level with diamonds.</summary>
public sealed class PassPortBuyLevelView : StillPanel
{
    private UiText txt_describe = null!;
    private UiText txt_number = null!;

    protected override void QelStep_AutoBind()
    {
        txt_describe = Bind<UiText>("txt_describe");
        txt_number = Bind<UiText>("btn_9_yellow/txt_number");
        BindButton("btn_9_yellow");
        BindButton("btn_close");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        var price = Models.Get<PassportModel>().BuyLevelCostCount();
        txt_describe.Text = $"Do you wan to use {price} diamonds to buy?";
        txt_number.Text = $"{price}";
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        switch (name)
        {
            case "btn_9_yellow":
                // BuyLevel works out the price again and checks the diamonds itself, returning
                // without a change if they fall short. The panel closes in either case.
                Models.Get<PassportModel>().BuyLevel();
                CloseSelf();
                break;
            case "btn_close":
                CloseSelf();
                break;
        }
    }
}
