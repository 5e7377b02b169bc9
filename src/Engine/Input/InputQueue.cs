/*
 * Collects platform input between steps and lets Advance turn it into the state of one step.
 * Pointer events wait in a queue and may take several steps to drain, while wheel, text and
 * touches are handed over whole and then cleared. Held lasts from step to step; Pressed and
 * Released are worked out afresh.
 */
namespace Anvilmarch.Engine;

/// <summary>Deals the platform's input out to steps, one press or release to a step, so that no quick click is lost.</summary>
public sealed class InputQueue
{
    private const float WheelPerNotch = 0.1f;

    private readonly Queue<(Vector2 Point, bool? Down)> pointerEvents = new();
    private IReadOnlyList<Touch> nextTouches = [];
    private float nextWheel;
    private string nextText = "";

    internal Vector2 Pointer { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Held { get; private set; }
    internal bool Released { get; private set; }
    internal float Wheel { get; private set; }
    internal IReadOnlyList<Touch> Touches { get; private set; } = [];
    internal string TypedText { get; private set; } = "";

    public void MovePointer(Vector2 point) => pointerEvents.Enqueue((point, null));

    public void Press(Vector2 point) => pointerEvents.Enqueue((point, true));

    public void Release(Vector2 point) => pointerEvents.Enqueue((point, false));

    public void TurnWheel(float notches) => nextWheel += notches * WheelPerNotch;

    public void Type(string text) => nextText += text;

    /// <summary>The fingers of the next step. The first one is also the pointer.</summary>
    public void SetTouches(params Touch[] touches)
    {
        // A second call before the next step replaces these touches, but the pointer events of
        // both calls stay queued.
        nextTouches = touches;
        if (touches is not [var first, ..])
            return;
        pointerEvents.Enqueue((first.Position, first.Phase switch
        {
            TouchPhase.Began => true,
            TouchPhase.Ended or TouchPhase.Cancelled => false,
            _ => null,
        }));
    }

    internal void Advance()
    {
        (Wheel, nextWheel) = (nextWheel, 0);
        (TypedText, nextText) = (nextText, "");
        (Touches, nextTouches) = (nextTouches, []);

        Pressed = Released = false;
        // Moves are used up until a press or release ends the loop: a click queued whole gives
        // Pressed in one step and Released in the next.
        while (!Pressed && !Released && pointerEvents.TryDequeue(out var next))
        {
            Pointer = next.Point;
            // A repeated press or release still moves the pointer but changes nothing else.
            if (next.Down is not { } down || down == Held)
                continue;
            Held = Pressed = down;
            Released = !down;
        }
    }
}
