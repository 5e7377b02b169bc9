using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Shows the diamonds that came out of the piggy bank.</summary>
public sealed class PiggyBankRewardView : StillPanel
{
    private UiText txt_number = null!;

    protected override void QelStep_AutoBind()
    {
        txt_number = Bind<UiText>("txt_number");
        BindButton("img_9_blackframeback");
        BindBackground();
    }

    // Fifteen digits hide what a trip through a big number does to 1001.
    protected override void QelStep2_AllDone(IQelUIData? _data) =>
        txt_number.Text = ((PiggyBankRewardData)_data!).diamond.ToString("G15", CultureInfo.InvariantCulture);

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "img_9_blackframeback")
            CloseSelf();
    }
}
