/*
 * Moves a camera rig over the ground and zooms its camera, driven by touch, by a set target or by
 * a followed object. Nothing moves the rig directly: drags and SetTarget write targetPos, pinches
 * and focus changes write cameraSize, and OnUpdate carries the rig and the camera towards both.
 * OnStart hooks the input events and must run before the first frame, because it also seeds the
 * target and the size from the scene; OnDestroy unhooks them.
 */
namespace Anvilmarch.Game;

/// <summary>The camera rig of a second view, such as the arena. It answers to touches only while they are routed to it.</summary>
public sealed class SceneCameraController : Component
{
    private const float FocusSize = 12;
    private const float GlideShare = 0.15f;
    private const float ZoomShare = 0.2f;
    private const float ZoomPerPinch = -2;
    private const float ResetFollowSeconds = 0.5f;

    /// <summary>A squared length below this stands for "none".</summary>
    private const float Unset = 1e-10f;

    public bool NeedMove = true;
    public OrthoCamera m_camera = null!;

    /// <summary>Least and most z of the target, given relative to the rig's parent.</summary>
    public Vector2 cameraZRange;

    public Vector2 cameraXRange;
    public float cameraMoveSpeed = 0.03f;
    public float CameraRadius = 0.05f;
    public float cameraSize;
    public float cameraSizeMin = 9;
    public float cameraSizeMax = 20;
    public TouchCameraType TouchCameraType;

    /// <summary>
    /// The size that UnFocus returns to; pinches update it, Focus leaves it alone.
    /// </summary>
    private float originCameraSize;
    private Vector3 targetPos;
    private Vector2 curTouchPos;
    private SceneObject? followObj;
    private float followY;
    private bool isFocus;

    private bool HasTouches => Qel3DTouchManager.Ins.TouchCameraType == TouchCameraType;

    public void TouchBegin(Vector2 pos) => curTouchPos = pos;

    public void TouchMove(Vector2 pos)
    {
        if (!NeedMove || QelInputManager.Ins.IsPointerOverSceneObject || !m_camera.IsActiveAndEnabled)
            return;
        // With no earlier touch on record, the first position only serves as the start, or the
        // drag would be measured from the screen origin.
        if (curTouchPos.LengthSquared() < Unset)
        {
            curTouchPos = pos;
            return;
        }
        if (!HasTouches)
            return;
        var drag = pos - curTouchPos;
        curTouchPos = pos;
        // The drag is turned by the rig's rotation and subtracted, so the scene follows the
        // finger. With an unturned rig and speed 0.03, a drag of 10 to the right lowers the
        // target's x by 0.3.
        targetPos -= Vector3.Transform(new Vector3(drag.X, 0, drag.Y), Object.Rotation) * cameraMoveSpeed;
        targetPos.X = Math.Clamp(targetPos.X, cameraXRange.X, cameraXRange.Y);
        targetPos.Z = Math.Clamp(targetPos.Z, cameraZRange.X, cameraZRange.Y);
    }

    public bool CheckIsReachTargetPos()
    {
        // The largest gap on a single axis counts, not the straight distance. A target at zero
        // means none, so the rig stays put.
        var gap = Vector3.Abs(targetPos - Object.Position);
        return targetPos.LengthSquared() < Unset || Math.Max(gap.X, Math.Max(gap.Y, gap.Z)) <= CameraRadius;
    }

    public void SetTarget(SceneObject target, bool resetFollow)
    {
        if (resetFollow)
            ResetFollow();
        // Keeps the rig's own height, so a target only shifts it across the ground.
        targetPos = target.Position with { Y = Object.Position.Y };
    }

    public void Focus()
    {
        SetFocus(true);
        cameraSize = FocusSize;
    }

    public void UnFocus()
    {
        SetFocus(false);
        ResetFollow();
        cameraSize = originCameraSize;
    }

    /// <summary>In focus the rig glides to its target; otherwise it jumps.</summary>
    public void SetFocus(bool isFocus) => this.isFocus = isFocus;

    public void SetFollowTarget(SceneObject? target) => followObj = target;

    public void SetFollowY(float y)
    {
        followY = y;
        m_camera.Object.Position += Vector3.UnitY * y;
    }

    public void ResetFollow()
    {
        // Takes back the lift that SetFollowY added. Only the last lift is remembered, so it must
        // be read before it is cleared.
        m_camera.Object.MoveYTo(m_camera.Object.Position.Y - followY, ResetFollowSeconds);
        followY = 0;
        followObj = null;
    }

    /// <summary>Zooms out by <paramref name="size"/>.</summary>
    public void SetCameraSize(float size)
    {
        if (QelInputManager.Ins.IsPointerOverSceneObject || !HasTouches)
            return;
        cameraSize = Math.Clamp(cameraSize + size, cameraSizeMin, cameraSizeMax);
        originCameraSize = cameraSize;
    }

    protected override void OnStart()
    {
        var input = QelInputManager.Ins;
        input.TouchBegan += TouchBegin;
        input.TouchMove += TouchMove;
        input.TwoFingerMove += OnPinch;
        targetPos = Object.Position;
        cameraSize = m_camera.Size;
        originCameraSize = cameraSize;
        // Turns both ranges from parent-relative into the coordinates that TouchMove clamps
        // against. This adds to the fields, so it may run only once.
        var origin = Object.Parent?.Position ?? Vector3.Zero;
        cameraXRange += new Vector2(origin.X);
        cameraZRange += new Vector2(origin.Z);
    }

    protected override void OnUpdate()
    {
        // In focus each frame covers 15% of the remaining way; a share of 1 lands on the target at
        // once.
        if (!CheckIsReachTargetPos())
            Object.Position = Vector3.Lerp(Object.Position, targetPos, isFocus ? GlideShare : 1);
        m_camera.Size = float.Lerp(m_camera.Size, cameraSize, ZoomShare);
        // Runs after the move, so the rig trails the followed object by one frame.
        if (followObj.OrNull() is { } followed)
            SetTarget(followed, resetFollow: false);
    }

    protected override void OnDestroy()
    {
        // At shutdown the input manager may be gone first, and then there is nothing to unhook
        // from.
        if (QelInputManager.Live is not { } input)
            return;
        input.TouchBegan -= TouchBegin;
        input.TouchMove -= TouchMove;
        input.TwoFingerMove -= OnPinch;
    }

    /// <summary>
    /// The factor is negative: a spread of 1 shrinks the view size by 2, which zooms in.
    /// </summary>
    private void OnPinch(float spread) => SetCameraSize(spread * ZoomPerPinch);
}
