namespace Anvilmarch.Game;

/// <summary>The base of every panel and list item: built in one fixed order, and freeing what it owns when it closes.</summary>
public abstract partial class QelUIPanel : QelOwningComponent, IHoldBindableValue
{
    public const string BodyName = "Qel_Body";
    public const string BackgroundName = "Qel_Bg";

    public QelConst.QelPanelType PanelType;
    public bool needBlurBg;

    /// <summary>False for list items, which their owner starts.</summary>
    public bool initOnFirstFrame = true;

    public Action<IQelUIEndData?>? qel_m_onUICloseAction;

    protected bool p_needOpenAnimation = true;
    protected bool p_needCloseAnimation = true;
    protected Type? p_openAnimationType;
    protected Type? p_closeAnimationType;
    protected bool touchBgToClose;
    protected IQelUIData? m_uiData;

    private readonly List<IUnRegistValue> m_bindableList = [];
    private IQelUIEndData? m_uiEndData;
    private string qel_m_name = "";
    private Action<QelUIPanel>? qel_m_onUIStartEndAction;
    private UiCanvas? m_parent;

    /// <summary>The close has begun; its animation may still be running.</summary>
    public bool isClosed { get; private set; }

    /// <summary>Setting it moves the panel onto the canvas. Child panels have none.</summary>
    public UiCanvas? ParentCanvas
    {
        get => m_parent;
        set
        {
            m_parent = value;
            Object.SetParent(value?.Object, keepWorld: false);
        }
    }

    /// <summary>The close steps have run.</summary>
    internal bool HasEnded { get; private set; }

    public void Init(string _name, Action<QelUIPanel>? _action = null)
    {
        qel_m_name = _name;
        qel_m_onUIStartEndAction = _action;
        if (PanelType == QelConst.QelPanelType.Popup)
            QelInputManager.Ins.TouchBegan += OnTouchBegin;
    }

    public void InitByPanelData(IQelUIData? _data)
    {
        m_uiData = _data;
        if (_data is QelChildUIData placed)
            Object.LocalPosition = new Vector3(placed.childUIPos, 0);
    }

    public string GetName() => qel_m_name;

    public IQelUIData? GetUIData() => m_uiData;

    public void SetCloseEndAction(Action<IQelUIEndData?>? _action) => qel_m_onUICloseAction = _action;

    public void AddBindableToList(IUnRegistValue value)
    {
        if (!m_bindableList.Contains(value))
            m_bindableList.Add(value);
    }

    /// <summary>Whether the background catches the taps that miss everything else.</summary>
    public void SetTouch(bool _touch) => Object.Require(BackgroundName).Require<UiImage>().RaycastTarget = _touch;

    public void SetPanelVisible(bool _visible)
    {
        if (m_parent is null)
        {
            Qel.LogError("current panel donot has canvs , buy still call SetPanelVisible", _visible);
            return;
        }

        m_parent.Enabled = _visible;
        foreach (var particles in Object.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            particles.Object.SetActive(_visible);
    }

    /// <summary>Closes the panel once, after its close animation if it has one.</summary>
    public void CloseSelf()
    {
        if (isClosed)
            return;

        isClosed = true;
        if (Object.Get<IQelAnimationClose>() is null)
            QelUIManager.Ins.CloseQelPanel(this);
        else
            QelUIManager.Ins.CloseQelPanelByCloseAnimation(this);
    }

    internal void OnClose()
    {
        isClosed = true;
        HasEnded = true;
        OnCleanAllEvent();
        OnCleanAllBindValue();
        OnStartDestroy();
        OnCleanAllTween();

        var closed = qel_m_onUICloseAction;
        qel_m_onUICloseAction = null;
        closed?.Invoke(m_uiEndData);
        if (PanelType == QelConst.QelPanelType.Popup && QelInputManager.Live is { } input)
            input.TouchBegan -= OnTouchBegin;
    }

    protected void SetCloseData(IQelUIEndData? _data) => m_uiEndData = _data;

    /// <summary>For a panel that appears and goes at once; call it in <see cref="QelStep1_BeforeScriptInit"/>.</summary>
    protected void WithoutAnimations() => p_needOpenAnimation = p_needCloseAnimation = false;

    /// <summary>Finds the template's nodes. Runs first, when the panel is created.</summary>
    protected virtual void QelStep_AutoBind()
    {
    }

    /// <summary>Chooses animations and flags. Runs after the binding, before the panel has its data or its place.</summary>
    protected virtual void QelStep1_BeforeScriptInit()
    {
    }

    /// <summary>The panel's entry point, on its first frame.</summary>
    protected abstract void QelStep2_AllDone(IQelUIData? _data);

    /// <summary>Runs while the panel closes, after its listeners are gone.</summary>
    protected virtual void OnStartDestroy()
    {
    }

    protected override void OnWake()
    {
        QelStep0_AutoSaveTxt();
        QelStep_AutoBind();
        foreach (var label in _initTxtDic.Keys)
            label.Localise();
        QelStep1_BeforeScriptInit();

        if (p_needOpenAnimation)
            Object.Add(p_openAnimationType ??= typeof(QelUIOpenAnimation));
        if (p_needCloseAnimation)
            Object.Add(p_closeAnimationType ??= typeof(QelUICloseAnimation));
        if (Object.Find(BackgroundName) is { } background)
            PrepareBackground(background);
    }

    protected override void OnStart()
    {
        if (initOnFirstFrame)
            DisplayInit();
    }

    /// <summary>Catches a panel that goes down with its parent or its scene.</summary>
    protected override void OnDestroy()
    {
        if (!HasEnded)
            OnClose();
    }

    private void PrepareBackground(SceneObject background)
    {
        background.Get<UiButton>()?.Squashes = false;
        if (!needBlurBg || background.Get<UiImage>() is not { } image)
            return;

        image.Color = Rgba.White;
        QelResManager.Ins.LoadMaterialsAsync("GaussianBlurMat", material => image.Material = material as SurfaceMaterial);
    }

    private void DisplayInit()
    {
        // The fonts arrive a frame later, and no key should be seen meanwhile.
        TranslateFixedTexts();
        InitExistUIPanel();
        QelStep2_AllDone(m_uiData);

        var started = qel_m_onUIStartEndAction;
        qel_m_onUIStartEndAction = null;
        started?.Invoke(this);

        if (p_needOpenAnimation)
            Object.Require<IQelAnimationOpen>().Play(Object.Find(BodyName));
        if (touchBgToClose)
            CloseOnBackgroundTap();
        QelEventSystem.Ins.TriggerEvent(Q_OpenPanelComplete, qel_m_name);
    }

    private void CloseOnBackgroundTap()
    {
        if (Object.Find(BackgroundName) is { } background)
            BackgroundButton(background).Clicked += CloseSelf;
        else
            Qel.Log("自动关闭失效,", "请按模板进行创建UI结构");
    }

    private void OnTouchBegin(Vector2 point)
    {
        if (!QelInputManager.Ins.IsTouchedSceneObject(Object))
            CloseSelf();
    }

    private void OnCleanAllBindValue()
    {
        foreach (var value in m_bindableList)
            value.UnRegisterByTarget(this);
        m_bindableList.Clear();
    }
}
