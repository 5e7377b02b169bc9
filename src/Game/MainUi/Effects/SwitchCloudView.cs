namespace Anvilmarch.Game;

/// <summary>The curtain of clouds that hides the swap of one scene for another.</summary>
public sealed class SwitchCloudView : StillPanel
{
    public const string OpenState = "SwitchCloudView_Open";

    public ClipPlayer _animator = null!;

    private Action? _callBack;

    public void PlayCloudAni(Action? callback = null)
    {
        _callBack = callback;
        Object.SetActive(true);
        _animator.Play(OpenState);
    }

    /// <summary>Called by the end event of the curtain's clip.</summary>
    public void OnPlayAniEnd()
    {
        _callBack?.Invoke();
        Object.SetActive(false);
    }

    protected override void QelStep2_AllDone(IQelUIData? data) => Object.SetActive(false);
}
