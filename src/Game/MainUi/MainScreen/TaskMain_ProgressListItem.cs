/*
 * Slides a row out, holds it and slides it back, once per UpdateItem call. isWaitingBack is true
 * for that whole trip, and the main view reads it with TaskData to decide whether the row may take
 * another task.
 */
namespace Anvilmarch.Game;

/// <summary>A row that slides in from the screen's edge to report a task's progress while the strip is hidden.</summary>
public sealed class TaskMain_ProgressListItem : StillPanel
{
    private const float _aniTime = 0.8f;
    private const float _durationTime = 2;

    public QelTaskData? TaskData;
    public bool isWaitingBack;

    private Sequence? _sequence;
    private int _width;
    private SceneObject trsContent = null!;
    private UiText txt_describe_2 = null!;
    private UiImage img_missonbar01 = null!;
    private UiText txt_number = null!;

    public void UpdateItem(QelTaskData task)
    {
        // Measured at first use and then kept; a width of 0 is measured again next time.
        if (_width == 0)
            _width = (int)trsContent.Rect!.Size.X;

        TaskData = task;
        ShowFace(task.IsComplete);
        task.ShowProgress(txt_describe_2, img_missonbar01, txt_number);

        // The old sequence must die first, or its final callback would clear isWaitingBack during
        // the new trip. A full trip takes 0.8 + 2 + 0.8 = 3.6 seconds.
        _sequence?.Kill();
        isWaitingBack = true;
        _sequence = GetSequence()
            .Append(trsContent.MoveLocalXTo(-_width, _aniTime))
            .AppendInterval(_durationTime)
            .Append(trsContent.MoveLocalXTo(0, _aniTime))
            .AppendCallback(OnAniComplete);
    }

    public void SetInitPos()
    {
        _sequence?.Kill();
        isWaitingBack = false;
        trsContent.LocalPosition = Vector3.Zero;
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        trsContent = Node("trsContent");
        txt_describe_2 = Bind<UiText>("trsContent/txt_describe_2");
        img_missonbar01 = Bind<UiImage>("trsContent/img_9_missonbar02/img_missonbar01");
        txt_number = Bind<UiText>("trsContent/img_9_missonbar02/txt_number");
    }

    protected override void QelStep2_AllDone(IQelUIData? data) => SetInitPos();

    /// <summary>
    /// The bar node holds the fill and the number, so a completed task shows neither.
    /// </summary>
    private void ShowFace(bool isComplete)
    {
        Node("trsContent/img_9_misson03").SetActive(isComplete);
        Node("trsContent/img_missonbar03").SetActive(isComplete);
        Node("trsContent/img_9_misson01").SetActive(!isComplete);
        Node("trsContent/img_9_missonbar02").SetActive(!isComplete);
    }

    private void OnAniComplete() => isWaitingBack = false;
}
