/*
 * Follows one press of the pointer across steps: Press picks the control, Move may hand the
 * gesture to a drag handler, and Release ends it and may click a button. The fields carry the
 * gesture from step to step. LetGo ends whatever is under way and clears the target, so a press
 * that became a drag does not click.
 */
namespace Anvilmarch.Engine;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns on the controls beneath it.</summary>
internal sealed class PointerRouter
{
    // In screen units. A press that strays less than this is still a tap.
    private const float Wobble = 24;

    private readonly List<IPointerHandler> pressed = [];
    private SceneObject? hit;
    private SceneObject? target;
    private IDragHandler? dragged;
    private Vector2 pressPoint;

    public void Step()
    {
        var point = Input.Pointer;
        // A release is handled first, so that a release and a new press in one step end the old
        // gesture before the next begins.
        if (Input.Released)
            Release(point);
        if (Input.Pressed)
            Press(point);
        else if (Input.Held)
            Move(point);
        if (Input.Wheel != 0)
            UiHits.Top(point)?.Object.GetInParents<UiScrollView>()?.TurnWheel(Input.Wheel);
    }

    private static SceneObject? TargetOf(SceneObject? node)
    {
        while (node is not null && node.Get<IPointerHandler>() is null)
            node = node.Parent;
        return node;
    }

    private void Press(Vector2 point)
    {
        LetGo();
        pressPoint = point;
        hit = UiHits.Top(point)?.Object;
        target = TargetOf(hit);
        // Focus is dropped before the handlers run, so that one of them can take it in
        // OnPointerDown.
        UiSystem.Current.Focus = null;
        hit?.GetInParents<UiScrollView>()?.StopMoving();
        if (target is null)
            return;

        pressed.AddRange(target.Components.Where(component => component.Enabled).OfType<IPointerHandler>());
        foreach (var handler in pressed)
            handler.OnPointerDown();
    }

    private void Move(Vector2 point)
    {
        if (!hit.IsAlive())
            return;
        if (dragged is null && Vector2.Distance(point, pressPoint) > Wobble)
            HandOver(point);
        dragged?.OnDrag(point);
    }

    private void HandOver(Vector2 point)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.Get<IDragHandler>() is not { } handler || !handler.TakesDrag(point - pressPoint))
                continue;
            // LetGo has to come before the assignment, or it would end and forget the new drag.
            LetGo();
            dragged = handler;
            handler.OnDragStart(pressPoint);
            return;
        }
    }

    private void Release(Vector2 point)
    {
        var released = target;
        LetGo();
        hit = null;
        if (!released.IsAlive() || released.Get<UiButton>() is not { IsActiveAndEnabled: true, Interactable: true } button)
            return;
        var wobbled = Vector2.Distance(point, pressPoint) <= Wobble;
        // Pressed near its edge and released 20 away, outside it, a button still clicks; at 30 the
        // pointer must be over it.
        if (TargetOf(UiHits.Top(point)?.Object) == released || (wobbled && TargetOf(UiHits.Top(pressPoint)?.Object) == released))
            button.Click();
    }

    private void LetGo()
    {
        dragged?.OnDragEnd();
        dragged = null;
        target = null;
        // The list is emptied before any handler is called, and a handler that died in the
        // meantime is skipped.
        var handlers = pressed.ToArray();
        pressed.Clear();
        foreach (var handler in handlers)
        {
            if (((Component)handler).IsAlive())
                handler.OnPointerUp();
        }
    }
}
