namespace Anvilmarch.Game;

/// <summary>Covers the screen while a chapter's scene loads; at the first start it also opens the permanent panels.</summary>
public sealed class QelLoading : QelUIPanel
{
    public const string BarPath = "Body/Image";

    private const float StepPerFrame = 0.01f;
    private const float TargetWhileLoading = 0.2f;
    private const int LastChapterWithoutAds = 2;

    /// <summary>How long a full bar waits at most for the world beneath to be readied: half a second.</summary>
    private const int MostStepsHeld = World.StepsPerSecond / 2;

    private static readonly RunLocal<bool> isUpSDK = new();
    private static readonly RunLocal<double> wakeTime = new();

    private UiImage progress = null!;
    private float progressValue = TargetWhileLoading;
    private float curProgressValue;
    private bool firstLoading = true;
    private bool _loadByListener;
    private bool hasGivenWay;
    private int stepsHeld;

    /// <summary>Real seconds since the process started, when the entry object woke.</summary>
    public static ref double startTime => ref wakeTime.Value;

    protected override void QelStep_AutoBind() => progress = Object.Require(BarPath).Require<UiImage>();

    protected override void QelStep1_BeforeScriptInit()
    {
        WithoutAnimations();
        AddListener(Q_OpenNextScene, LoadResourceByListener);
        AddListener(Q_QelAllInitIsDone, ReadyToStart);
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        PanelType = QelConst.QelPanelType.Top;
        progress.FillAmount = 0;
    }

    protected override void OnUpdate()
    {
        if (hasGivenWay)
            return;

        curProgressValue = MathF.Min(curProgressValue + StepPerFrame, progressValue);
        progress.FillAmount = curProgressValue;
        if (curProgressValue < 1 || IsHeldForTheWorld())
            return;

        hasGivenWay = true;
        if (_loadByListener)
            QelUIManager.Ins.GetPanel<SwitchCloudView>()?.PlayCloudAni(null);
        _loadByListener = false;
        CloseSelf();
    }

    /// <summary>
    /// Whether the full bar stays up while what draws the world readies the view beneath, whose first frame shown would
    /// otherwise have to do all of that at once; a little while at most.
    /// </summary>
    private bool IsHeldForTheWorld()
    {
        if (stepsHeld >= MostStepsHeld || OrthoCamera.Active.All(camera => camera.IsReadyToShow))
            return false;
        stepsHeld++;
        return true;
    }

    private static IEnumerable<Wait> SendFristLonding()
    {
        yield return Wait.Seconds(1);
        QelEventSystem.Ins.TriggerEvent(Q_FristLonding);
    }

    private void ReadyToStart()
    {
        var panels = QelUIManager.Ins;
        panels.PushQelTopPanel<EffectView>();
        panels.PushQelTopPanel<SwitchCloudView>();
        // Off the interface layer, the dungeon's screen keeps running unseen until it is needed.
        panels.PushQelPanel<DungeonMainView>(dungeon => dungeon.Object.Parent!.Layer = Layers.Default);
        panels.PushQelPanel<GameMainView>(_ => LoadResource());
    }

    private void LoadResourceByListener()
    {
        _loadByListener = true;
        LoadResource();
    }

    private void LoadResource() => Scenes.LoadAsync(StageScene.Require(Models.Get<PlayerModel>().curChapter).scene, LoadEnd);

    private void LoadEnd()
    {
        var player = Models.Get<PlayerModel>();
        progressValue = 1;
        if (!isUpSDK.Value)
        {
            isUpSDK.Value = true;
            SDK_OVK.Ins.Track_StartGame(2, Clock.RealTime - startTime, true, "");
            QelUIManager.Ins.PushQelTopPanel<TopCurrencyView>(bar => bar.Object.SiblingIndex = 0);
        }
        else if (player.curChapter > LastChapterWithoutAds)
            SDK_Ads.Ins.ShowADInterstitial();

        if (firstLoading && !player.firstCreation)
            StartRoutine(SendFristLonding());
        firstLoading = false;
        Models.Get<GuideModel>().CheckGuide();
    }
}
