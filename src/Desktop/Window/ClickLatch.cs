using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>The left mouse button as the window last polled it, without losing a click that came and went in between.</summary>
/// <remarks>
/// The library reports only the button's latest state, which would lose a click that came and went between two polls.
/// But it keeps that state twice, as mouse and as touch, and every real event sets both. With the mouse's copy marked
/// down by hand the button reads both down and up, until some event, even a lone release, says otherwise.
/// </remarks>
internal sealed class ClickLatch
{
    private const uint ButtonDownEvent = 6;

    private bool isMarked;

    public static bool ReadsUp => Raylib.IsMouseButtonUp(MouseButton.Left);

    /// <summary>The button went down since it was marked untouched.</summary>
    public bool WasTouched => isMarked && ReadsUp != Raylib.IsMouseButtonDown(MouseButton.Left);

    /// <summary>Call once a poll: while the button is up, marks it untouched, for the next poll to see any event.</summary>
    public void Rearm(bool isUp)
    {
        isMarked = isUp;
        if (isMarked)
            MarkButtonUntouched();
    }

    private static unsafe void MarkButtonUntouched()
    {
        var mark = new AutomationEvent { Type = ButtonDownEvent };
        mark.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(mark);
    }
}
