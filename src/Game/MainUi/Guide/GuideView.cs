namespace Anvilmarch.Game;

/// <summary>The tutorial's overlay: shows the current step, takes its taps, and moves on when it is done.</summary>
public sealed partial class GuideView : StillPanel
{
    private const float StartDelaySeconds = 1.5f;
    private const float HoleShrinkSeconds = 0.3f;
    private const int BackgroundTapsForOne = 3;

    // The pauses between one step's completion and the next step, in seconds.
    private const float Instant = 0.1f;
    private const float Short = 0.5f;
    private const float Long = 1;

    private static readonly Vector3 OffScreen = new(3000, 3000, 0);

    public ParticleEmitter forceDoneEffect = null!;

    private SceneObject unmask = null!;
    private SceneObject mask = null!;
    private SceneObject btn_unmask = null!;
    private SceneObject btn_skip = null!;
    private SceneObject fingerObj = null!;

    /// <summary>What a tap on the highlight does in the current step.</summary>
    private Action? curBtnEvent;

    private int clickCount;

    /// <summary>Rises with every step, so that a late callback of an earlier one can be told from the current one's.</summary>
    private int stepSerial;

    private static GuideModel Model => Models.Get<GuideModel>();

    private static QelCameraController Camera => QelCameraController.Ins;

    public void StartCurrentGuide()
    {
        ClearStep();
        if (Model.CurrentStep is not { } step)
        {
            EndChain();
            return;
        }

        SendPoint(step.id);
        btn_skip.SetActive(QelGameCenter.Ins.GMEnable);
        Show(step);
    }

    public void DisplayEveryThing(Vector3 pos, bool show)
    {
        Tween.KillAll(unmask);
        unmask.SetActive(show);
        mask.SetActive(show);
        ShowFinger(false);
        var place = pos.XY().IsNear(Vector2.Zero) ? OffScreen : pos;
        unmask.LocalPosition = fingerObj.LocalPosition = btn_unmask.LocalPosition = place;
        if (!show)
            return;

        unmask.LocalScale = new Vector3(3);
        unmask.ScaleTo(1, HoleShrinkSeconds).OnComplete(() => ShowFinger(true));
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        unmask = BindButton("unmask").Object;
        mask = Node("mask");
        btn_unmask = BindButton("btn_unmask").Object;
        btn_skip = BindButton("btn_skip").Object;
        fingerObj = Node("FingerNode");
        BindMessageFrame();
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        ClearStep();
        forceDoneEffect.Object.SetActive(false);
        btn_skip.SetActive(false);
        txt_describe.Text = "";
        if (Model.CurrentStep is not null)
        {
            After(StartDelaySeconds, InThisStep(StartCurrentGuide));
            return;
        }

        // A saved step that the table no longer has would otherwise count as running for ever.
        if (Model.InTriggerGuideRunning())
            Model.EndChain();

        SetTouch(false);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        switch (name)
        {
            case BackgroundName:
                // A player who cannot hit the highlight still gets on.
                if (++clickCount >= BackgroundTapsForOne)
                    ClickUnmask();
                break;
            case "btn_unmask":
                curBtnEvent?.Invoke();
                break;
            case "img_9_blackframeback":
                SkipText();
                break;
            case "btn_skip":
                Skip();
                break;
        }
    }

    private static void SendPoint(int id) => QelSDK.Ins.BeginGuidePoint(id);

    private void ClickUnmask()
    {
        clickCount = 0;
        curBtnEvent?.Invoke();
    }

    private IEnumerable<Wait> CurGuideDone(float waittime)
    {
        var serial = stepSerial;
        curBtnEvent = null;
        img_9_blackframeback.SetActive(false);
        yield return Wait.Seconds(waittime);

        var model = Model;
        if (serial != stepSerial || model.CurrentStep is not { } step)
            yield break;

        if (step.G_Type == GuideType.trigger)
            model.NextTriggerId();
        else
            model.guideData.currentForceGuideId++;

        SDK_OVK.Ins.Track_Guide(model.guideData.currentForceGuideId);
        if (step.save)
            model.Save();

        StartCurrentGuide();
    }

    private void Done(float waitSeconds) => StartRoutine(CurGuideDone(waitSeconds));

    /// <summary>Passes over a step that cannot be shown, as after a restart, so that it cannot lock the game.</summary>
    private void Abandon(string missing)
    {
        Qel.Log("Tutorial", $"Step {Model.guideData.currentForceGuideId} is passed over: there is no {missing}.");
        Done(Instant);
    }

    /// <summary>Wraps a callback so that it does nothing once the step that made it is over.</summary>
    private Action InThisStep(Action action)
    {
        var serial = stepSerial;
        return () =>
        {
            if (serial == stepSerial)
                action();
        };
    }

    private void ClearStep()
    {
        stepSerial++;
        curBtnEvent = null;
        HideHighlight();
        HideMessage();
    }

    private void EndChain()
    {
        var wasForced = Guide.Get(Model.guideData.currentForceGuideId - 1)?.G_Type == GuideType.force;
        forceDoneEffect.Object.SetActive(true);
        forceDoneEffect.Play();
        btn_skip.SetActive(false);
        SetTouch(false);
        QelEventSystem.Ins.TriggerEvent(Q_OpenShopThings, 1, true);
        Qel.Log("引导结束!");
        Model.EndChain();
        Camera.UnFocus();
        Model.CheckGuide();
        if (wasForced)
            QelEventSystem.Ins.TriggerEvent(Q_OpenDoubleMoneyEffect);
    }

    private void Skip()
    {
        Model.Skip();
        ClearStep();
        btn_skip.SetActive(false);
        Camera.UnFocus();
        SetTouch(false);
        QelEventSystem.Ins.TriggerEvent(Q_QelConciseGameView, true);
    }

    private void ShowFinger(bool show)
    {
        fingerObj.SetActive(show);
        btn_unmask.SetActive(show);
    }

    private void HideHighlight() => DisplayEveryThing(Vector3.Zero, false);

    private Vector3 PlaceOf(SceneObject element) =>
        QTools.XX_Screen2UIPos(Object.Rect!, QTools.XX_UIPos2ScreenPos(element.Position));

    /// <summary>Highlights a place of the overlay until it has been tapped once.</summary>
    private void AwaitTap(Vector3 place, Action tapped)
    {
        // The very centre of the screen is a real place, although a zero position stands for none.
        DisplayEveryThing(place.XY().IsNear(Vector2.Zero) ? Vector3.UnitY : place, true);
        curBtnEvent = () =>
        {
            curBtnEvent = null;
            HideHighlight();
            tapped();
        };
    }

    /// <summary>Highlights an element of the interface; its tap completes the step.</summary>
    private void AwaitTapOn(SceneObject element, float waitSeconds, Action tapped) =>
        AwaitTap(PlaceOf(element), () =>
        {
            Done(waitSeconds);
            tapped();
        });

    /// <summary>Sends the camera to something in the world, and highlights it once the camera is there.</summary>
    private void AwaitTapInWorld(SceneObject target, Vector3 position, Action tapped)
    {
        Camera.SetTarget(target, true);
        var highlight = InThisStep(() => AwaitTap(QTools.XX_World2UIPos(position, Object.Rect!), tapped));
        GetSequence().AppendInterval(Short).AppendCallback(highlight);
    }
}
