using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Turns the window's mouse and keyboard into the game's finger, wheel and typing.</summary>
public sealed class WindowInput(InputQueue input)
{
    /// <summary>A click may wobble this far and still be a tap.</summary>
    private const float WobblePixels = 6;

    private const uint ButtonDownEvent = 6;

    private bool isMarked;
    private bool isDown;
    private bool isDragging;
    private Vector2 pressedAt;

    /// <summary>Reads what the window has just taken in.</summary>
    public void Poll(Viewport viewport)
    {
        PollButton(viewport);
        input.TurnWheel(Raylib.GetMouseWheelMove());

        while (Raylib.GetCharPressed() is var character and not 0)
            input.Type(char.ConvertFromUtf32(character));
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Type("\b");
        if (Raylib.IsKeyPressed(KeyboardKey.Enter))
            input.Type("\n");
    }

    // The library reports only the button's latest state, which would lose a click that came and went between two
    // polls. But it keeps that state twice, as mouse and as touch, and every real event sets both. With the mouse's
    // copy marked down by hand the button reads both down and up, until some event, even a lone release, says otherwise.
    private static unsafe void MarkButtonUntouched()
    {
        var mark = new AutomationEvent { Type = ButtonDownEvent };
        mark.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(mark);
    }

    private void PollButton(Viewport viewport)
    {
        var pixel = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        bool readsUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        var wasTouched = isMarked && readsUp != Raylib.IsMouseButtonDown(MouseButton.Left);

        if (!isDown && wasTouched)
        {
            (isDown, isDragging, pressedAt) = (true, false, pixel);
            input.Press(viewport.ToScreen(pixel));
        }

        isDragging |= Vector2.Distance(pixel, pressedAt) > WobblePixels;
        var point = viewport.ToScreen(isDown && !isDragging ? pressedAt : pixel);
        if (isDown && readsUp)
        {
            isDown = false;
            input.Release(point);
        }
        else
        {
            input.MovePointer(point);
        }

        isMarked = !isDown;
        if (isMarked)
            MarkButtonUntouched();
    }
}
