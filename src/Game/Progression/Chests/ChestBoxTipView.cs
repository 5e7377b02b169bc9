namespace Anvilmarch.Game;

/// <summary>Explains chest points. All it shows is in its template.</summary>
public sealed class ChestBoxTipView : StillPanel
{
    protected override void QelStep_AutoBind() => BindBackground();

    protected override void Qel_BtnCall(string name, UiButton button) => CloseSelf();
}
