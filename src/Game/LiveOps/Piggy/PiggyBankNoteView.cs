/*
 * Fills one text with two capacities as the panel opens, and closes on any button.
 */
namespace Anvilmarch.Game;

/// <summary>Explains the piggy bank, with the size of this one and the next.</summary>
public sealed class PiggyBankNoteView : StillPanel
{
    private UiText txt_describe = null!;

    protected override void QelStep_AutoBind()
    {
        txt_describe = Bind<UiText>("txt_describe");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        var level = Models.Get<PiggyBankModel>().Lev;
        var capacity = (int)PiggyBankModel.CapacityOf(level);
        // On the last level there is no next row, so CapacityOf gives 0 here. The casts drop any
        // fraction.
        var nextCapacity = (int)PiggyBankModel.CapacityOf(level + 1);
        txt_describe.Text = Localised.Text("PIGGY_TIP1", capacity, nextCapacity);
    }

    protected override void Qel_BtnCall(string name, UiButton button) => CloseSelf();
}
