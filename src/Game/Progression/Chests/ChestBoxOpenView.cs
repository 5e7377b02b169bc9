/*
 * A tap starts the chest's clip and a timer, and when the timer ends OpenBox runs the caller's
 * action and closes the panel.
 */
namespace Anvilmarch.Game;

/// <summary>A chest that springs open at a tap, then runs the caller's action. Closing it sooner costs nothing.</summary>
public sealed class ChestBoxOpenView : StillPanel
{
    public const float _animatorLength = 0.8f;
    public const string _playAnimatorStr = "open";

    /// <summary>One for each <see cref="ChestBoxEffect"/>.</summary>
    public List<ClipPlayer> BoxAnimatorList = [];

    private ChestBoxOpenUIData ViewData = null!;
    private bool isOpening;

    public void OpenBox()
    {
        // The timer may end after a tap on the background has closed the panel; the action must
        // not run then.
        if (isClosed)
            return;

        ViewData.action?.Invoke();
        CloseSelf();
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("node/clickNode");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        ViewData = (ChestBoxOpenUIData)_data!;
        // The list has to follow the order of the enum: shopchestBoxEffect_0 is 5, so it shows the
        // sixth entry.
        for (var i = 0; i < BoxAnimatorList.Count; i++)
            BoxAnimatorList[i].Object.SetActive(i == (int)ViewData.effectType);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == BackgroundName)
            CloseSelf();
        else if (!isOpening)
        {
            // Further taps would restart the clip and queue a second timer.
            isOpening = true;
            BoxAnimatorList[(int)ViewData.effectType].Play(_playAnimatorStr);
            After(_animatorLength, OpenBox);
        }
    }
}
