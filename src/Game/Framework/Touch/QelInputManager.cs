namespace Anvilmarch.Game;

/// <summary>Turns the mouse, or a phone's fingers, into touches, taps and pinches. Points are in screen units.</summary>
public sealed class QelInputManager : QSceneSingleton<QelInputManager>
{
    private const float TapDistance = 3;
    private const float ZoomPerWheelUnit = -5;

    public Action<Vector2>? TouchBegan;
    public Action<Vector2>? TouchEnd;
    public Action<Vector2>? TouchMove;

    /// <summary>A tap: a touch that ended where it began.</summary>
    public Action<Vector2>? TouchEndOnly;

    /// <summary>How far two fingers have spread since the last frame, in world units.</summary>
    public Action<float>? TwoFingerMove;

    private Vector2 m_recodeMovePos;
    private float towFingerDistance;
    private bool isTwoFinger;
    private bool isTouchUI;

    /// <summary>The current touch went down on the interface, and so is not for the world.</summary>
    public bool IsPointerOverSceneObject => isTouchUI;

    /// <summary>Whether the pointer is over this very element; its children do not count.</summary>
    public bool IsTouchedSceneObject(SceneObject target) => UiHits.At(Input.Pointer).Exists(hit => hit.Object == target);

    /// <summary>Drops the subscriptions that a chapter's cameras made.</summary>
    public void Clean()
    {
        TouchBegan = null;
        TouchMove = null;
        TwoFingerMove = null;
    }

    protected override void OnUpdate()
    {
        if (Device.IsPhone)
            ReadFingers(Input.Touches);
        else
            ReadMouse();
    }

    private void ReadMouse()
    {
        if (Input.Released)
            End(Input.Pointer);
        else if (Input.Pressed)
            Begin(Input.Pointer);
        else if (Input.Held)
            TouchMove?.Invoke(Input.Pointer);

        // The wheel presses nothing, so only where the pointer is now tells whether it turns for the world.
        if (Input.Wheel != 0 && QelCameraController.Live is { } camera && !UiHits.Any(Input.Pointer))
            camera.SetCameraSize(Input.Wheel * ZoomPerWheelUnit);
    }

    private void ReadFingers(IReadOnlyList<Touch> touches)
    {
        if (touches.Count >= 2)
            Pinch(touches[0].Position, touches[1].Position);
        else if (touches.Count == 0)
            (isTwoFinger, towFingerDistance) = (false, 0);
        else if (!isTwoFinger)
            ReadFinger(touches[0]);
    }

    private void ReadFinger(Touch touch)
    {
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            End(touch.Position);
        else if (touch.Phase == TouchPhase.Began)
            Begin(touch.Position);
        else if (touch.Phase == TouchPhase.Moved)
            TouchMove?.Invoke(touch.Position);
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        isTwoFinger = true;
        if (OrthoCamera.Main is not { } camera)
            return;

        var distance = Vector3.Distance(camera.ScreenToWorld(first), camera.ScreenToWorld(second));
        if (towFingerDistance != 0)
            TwoFingerMove?.Invoke(distance - towFingerDistance);
        towFingerDistance = distance;
    }

    private void Begin(Vector2 point)
    {
        isTouchUI = UiHits.Any(point);
        TouchBegan?.Invoke(point);
        m_recodeMovePos = point;
    }

    private void End(Vector2 point)
    {
        TouchEnd?.Invoke(point);
        if (Vector2.Distance(m_recodeMovePos, point) < TapDistance)
            TouchEndOnly?.Invoke(point);
        isTouchUI = false;
    }
}
