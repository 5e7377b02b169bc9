namespace Anvilmarch.Game;

/// <summary>A plain sheet that slides up from the bottom and closes at a tap beside it.</summary>
public sealed class HalfScreenView : QelUIPanel
{
    protected override void QelStep_AutoBind() => BindButton("Button");

    protected override void QelStep1_BeforeScriptInit()
    {
        p_openAnimationType = typeof(QelUIOpenDownToUp);
        p_closeAnimationType = typeof(QelUICloseUpToDown);
        touchBgToClose = true;
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
    }

    protected override void Qel_BtnCall(string name, UiButton button) => Qel.Log(name);
}
