namespace Anvilmarch.Game;

/// <summary>The rig of the factory's camera: pans, zooms, glides and follows. Its easing counts frames, not seconds.</summary>
public sealed class QelCameraController : QSceneSingleton<QelCameraController>
{
    public const float DefaultYaw = 145;

    private const float TreasureYaw = 180;
    private const float FocusSize = 12;
    private const float GlidePerFrame = 0.15f;
    private const float ZoomEasePerFrame = 0.2f;
    private const float ZoomPerPinchUnit = -2;
    private const float SinkSeconds = 0.5f;

    /// <summary>World units of pan for each screen unit of drag.</summary>
    public float cameraMoveSpeed = 0.02f;

    /// <summary>The size that the camera eases towards.</summary>
    public float cameraSize;

    public float cameraSizeMin = 9;
    public float cameraSizeMax = 20;

    /// <summary>Least and most world x of the pan target.</summary>
    public Vector2 moveBoundX;

    /// <summary>Least and most world z of the pan target.</summary>
    public Vector2 moveBoundY;

    public Vector3 cameraPos_Treasure;
    public Vector2 moveBoundX_Treasure;
    public Vector2 moveBoundY_Treasure;

    private OrthoCamera m_camera = null!;
    private float originCameraSize;
    private float restingHeight;
    private Tween? sink;
    private bool isTreasure;
    private bool stopMove;
    private Vector3 defaultPos;

    /// <summary>Whether the rig, unfocused, is to jump to a target set from code rather than follow a drag at once.</summary>
    private bool isLeaping;

    // In these two, zero stands for none.
    private Vector2 curTouchPos;
    private Vector3 targetPos;

    /// <summary>The rig glides to its target instead of jumping.</summary>
    public bool isFocus { get; private set; }

    public SceneObject? followObj { get; private set; }

    private static bool IsTouchOnInterface => QelInputManager.Live?.IsPointerOverSceneObject == true;

    private static bool TakesInput => Qel3DTouchManager.Ins.TouchCameraType == TouchCameraType.Main;

    public void SetTarget(SceneObject target, bool resetFollow = false)
    {
        if (resetFollow)
            ResetFollow();
        targetPos = target.Position with { Y = Object.Position.Y };
        isLeaping = true;
    }

    public void Focus()
    {
        isFocus = true;
        cameraSize = FocusSize;
    }

    public void UnFocus()
    {
        isFocus = false;
        ResetFollow();
        cameraSize = originCameraSize;
    }

    public void SetFocus(bool flag) => isFocus = flag;

    public void SetFollowTarget(SceneObject? target) => followObj = target;

    /// <summary>Raises the camera, not the rig, at once.</summary>
    public void SetFollowY(float y)
    {
        sink?.Kill();
        m_camera.Object.Position += Vector3.UnitY * y;
    }

    /// <summary>Stops following, and sinks the camera to its resting height from wherever it is.</summary>
    public void ResetFollow()
    {
        sink?.Kill();
        sink = m_camera.Object.MoveLocalYTo(restingHeight, SinkSeconds);
        followObj = null;
    }

    /// <summary>Zooms by a step; the result becomes the size that the player chose.</summary>
    public void SetCameraSize(float delta)
    {
        if (!IsTouchOnInterface && TakesInput)
            originCameraSize = cameraSize = Within(cameraSize + delta, new Vector2(cameraSizeMin, cameraSizeMax));
    }

    public void SetCameraRotation(float degrees) => Object.LocalEulerAngles = new Vector3(0, degrees, 0);

    public float GetCameraRotation() => (Object.LocalEulerAngles.Y + 360) % 360;

    public void SetTreasureCamera() => Cut(cameraPos_Treasure, TreasureYaw, treasure: true);

    public void BackToDefaultCamera() => Cut(defaultPos, DefaultYaw, treasure: false);

    /// <summary>True switches panning off.</summary>
    public void SetMoveFlag(bool flag) => stopMove = flag;

    // On waking rather than starting, because other objects aim the camera in their own first frame.
    protected override void OnWake()
    {
        base.OnWake();
        targetPos = defaultPos = Object.Position;
        m_camera = Object.GetInChildren<OrthoCamera>()
            ?? throw new InvalidOperationException($"\"{Object.Path}\" has no camera.");
        originCameraSize = cameraSize = m_camera.Size;
        restingHeight = m_camera.Object.LocalPosition.Y;
    }

    protected override void OnStart()
    {
        if (QelInputManager.Live is not { } input)
            return;

        input.TouchBegan += point => curTouchPos = point;
        input.TouchMove += Pan;
        input.TwoFingerMove += spread => SetCameraSize(spread * ZoomPerPinchUnit);
    }

    protected override void OnUpdate()
    {
        if (!targetPos.IsNear(Vector3.Zero) && !targetPos.IsNear(Object.Position))
        {
            if (isFocus)
                Object.Position = Vector3.Lerp(Object.Position, targetPos, GlidePerFrame);
            else if (!isLeaping || m_camera.MayLeap(targetPos - Object.Position))
                Object.Position = targetPos;
        }
        m_camera.Size += (cameraSize - m_camera.Size) * ZoomEasePerFrame;
        if (followObj.IsAlive())
            SetTarget(followObj);
    }

    private static float Within(float value, Vector2 range) => value < range.X ? range.X : MathF.Min(value, range.Y);

    private void Cut(Vector3 position, float yaw, bool treasure)
    {
        Object.Position = targetPos = position;
        SetCameraRotation(yaw);
        isTreasure = treasure;
    }

    private void Pan(Vector2 point)
    {
        if (IsTouchOnInterface)
            return;
        if (curTouchPos.IsNear(Vector2.Zero))
            curTouchPos = point;
        else if (!stopMove && TakesInput)
            PanBy(point - curTouchPos);
    }

    private void PanBy(Vector2 drag)
    {
        curTouchPos += drag;
        isLeaping = false;
        targetPos -= Object.TransformDirection(new Vector3(drag.X, 0, drag.Y)) * cameraMoveSpeed;
        targetPos.X = Within(targetPos.X, isTreasure ? moveBoundX_Treasure : moveBoundX);
        targetPos.Z = Within(targetPos.Z, isTreasure ? moveBoundY_Treasure : moveBoundY);
    }
}
