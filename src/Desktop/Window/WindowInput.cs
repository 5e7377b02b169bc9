/*
 * Reads the library's state once per call and passes it to the input queue. Poll belongs after the
 * window has taken in events and before the steps that use them; the button's state carries over
 * between calls.
 */
using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Turns the window's mouse and keyboard into the game's finger, wheel and typing.</summary>
public sealed class WindowInput(InputQueue input)
{
    /// <summary>A click may wobble this far and still be a tap.</summary>
    private const float WobblePixels = 6;

    private readonly ClickLatch latch = new();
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

    private void PollButton(Viewport viewport)
    {
        // The mouse comes in window units but the viewport in rendered pixels: with 1920 rendered
        // rows for 960 units, positions double.
        var pixel = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        bool readsUp = ClickLatch.ReadsUp;
        if (!isDown && latch.WasTouched)
        {
            (isDown, isDragging, pressedAt) = (true, false, pixel);
            input.Press(viewport.ToScreen(pixel));
        }

        // Once a drag, it stays one until the next press. Pressed at (100, 100) and released at
        // (103, 104), the pointer moved 5 pixels, so the release is reported at (100, 100).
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

        latch.Rearm(isUp: !isDown);
    }
}
