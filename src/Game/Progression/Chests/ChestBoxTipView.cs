namespace Anvilmarch.Game;

/// <summary>Explains chest points. All it shows is in its template.</summary>
public sealed class ChestBoxTipView : QelUIPanel
{
    protected override void QelStep_AutoBind() => BindBackground();

    protected override void QelStep1_BeforeScriptInit() => WithoutAnimations();

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
    }

    protected override void Qel_BtnCall(string name, UiButton button) => CloseSelf();
}
