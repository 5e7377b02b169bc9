namespace Anvilmarch.Game;

/// <summary>The banner that reports a change of fight power and goes away by itself.</summary>
public sealed class FightPowerChangeView : StillPanel
{
    private const float SecondsShown = 2;

    private Routine? _cooldown;

    public void UpdateView(FightPowerChangeViewUIData data)
    {
        _cooldown?.Stop();
        var isRising = data.newPower > data.oldPower;
        Node("img_9_black05").SetActive(isRising);
        Node("img_9_black05_2").SetActive(!isRising);
        Bind<UiText>("img_9_black05/txt_number").Text = data.oldPower.ToString();
        Bind<UiText>("img_9_black05/txt_number_2").Text = data.newPower.ToString();
        Bind<UiText>("img_9_black05_2/txt_number_3").Text = data.oldPower.ToString();
        Bind<UiText>("img_9_black05_2/txt_number_4").Text = data.newPower.ToString();
        _cooldown = After(SecondsShown, CloseSelf);
    }

    protected override void QelStep_AutoBind() => BindBackground();

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        // A newer change may have arrived between the banner's creation and its first frame.
        if (_cooldown is null)
            UpdateView((FightPowerChangeViewUIData)data!);
    }
}
