/*
 * Carries a panel from the request to open it through to its removal. A normal panel first gets a
 * canvas from QelCanvasManager; once its template has loaded, it joins m_panelList and Adopt hands
 * it its name, canvas and data, which its first frame then uses. Popup and top panels skip the
 * feature check and hang on shared canvases. Closing through this class, animated or not, ends in
 * CloseQelPanel, which undoes those steps and then announces the normal panel now in front.
 */
using static Anvilmarch.Game.QelConst;
using static Anvilmarch.Game.QelUIPanel;

namespace Anvilmarch.Game;

/// <summary>Opens, finds and closes panels by their class, whose name is also their template's and their feature's.</summary>
public sealed partial class QelUIManager : QSingleton<QelUIManager>
{
    private const string MainView = "GameMainView";

    private static readonly string[] notShowCurrency =
    [
        "ChestBoxView", "FreeAdsView", "ManagerUpGradeView", "MapSkillView", "ManagerStarView", "DungeonView",
        "DungeonHelpView",
    ];

    private readonly List<QelUIPanel> m_panelList = [];

    /// <summary>The open normal and top panels, oldest first.</summary>
    public IReadOnlyList<QelUIPanel> Panels => m_panelList;

    public void PushQelPanel<T>(IQelUIData? _uiData = null, bool resetTouch = true)
        where T : QelUIPanel => _pushQelPanel<T>(_uiData, null, resetTouch);

    public void PushQelPanel<T>(Action<T> _startEndaction, bool resetTouch = true)
        where T : QelUIPanel => _pushQelPanel(null, _startEndaction, resetTouch);

    public void PushQelPanel<T>(IQelUIData? _uiData, Action<T>? _startEndaction)
        where T : QelUIPanel => _pushQelPanel(_uiData, _startEndaction, resetTouch: true);

    /// <summary>A popup is not tracked, and closes itself at a touch elsewhere.</summary>
    public void PushQelPopupPanel<T>(Action<T>? _startEndaction = null, IQelUIData? _uiData = null)
        where T : QelUIPanel =>
        QelResManager.Ins.LoadUIPanel<T>(typeof(T).Name, panel =>
        {
            // Set before Adopt, because Init starts listening for touches only if the panel is
            // already a popup.
            panel.PanelType = QelPanelType.Popup;
            Adopt(panel, QelCanvasManager.Ins.GetPopupCanvas(), _uiData, _startEndaction);
        });

    public void PushQelTopPanel<T>(Action<T>? _startEndaction = null, IQelUIData? _uiData = null)
        where T : QelUIPanel =>
        QelResManager.Ins.LoadUIPanel<T>(typeof(T).Name, panel =>
        {
            panel.PanelType = QelPanelType.Top;
            m_panelList.Add(panel);
            Adopt(panel, QelCanvasManager.Ins.GetTopCanvas(), _uiData, _startEndaction);
        });

    /// <summary>
    /// For a panel already standing in the scene: no feature check, no load and no currency event.
    /// </summary>
    public void InitByFirstPanel(QelUIPanel panel, UiCanvas canvas)
    {
        m_panelList.Add(panel);
        Adopt(panel, canvas, null, null);
    }

    public T? GetPanel<T>()
        where T : QelUIPanel
    {
        foreach (var panel in m_panelList)
        {
            if (panel is T match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Matches the exact class name, while the generic overload also accepts subclasses. Neither
    /// looks at popups or child panels.
    /// </summary>
    public QelUIPanel? GetPanel(string typeName) => m_panelList.Find(panel => panel.GetType().Name == typeName);

    /// <summary>For a permanent panel, which the caller cannot do without.</summary>
    public T RequirePanel<T>()
        where T : QelUIPanel => GetPanel<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open.");

    public bool IsGameMianView() => LastNormalPanel()?.GetName() == MainView;

    /// <summary>Closes the panel at once, without its animation.</summary>
    public void CloseQelPanel(QelUIPanel _panel)
    {
        // A second close would put its canvas into the pool twice.
        if (_panel.HasEnded)
        {
            m_panelList.Remove(_panel);
            return;
        }

        // Sets HasEnded first, so a close callback that closes this panel again ends in the branch
        // above.
        _panel.OnClose();
        m_panelList.Remove(_panel);
        _panel.Object.Destroy();
        if (_panel.PanelType == QelPanelType.Normal)
        {
            // A child panel has no canvas, so only its parent's list needs clearing. RemoveChild
            // calls CloseSelf again, which returns at once because OnClose has set isClosed.
            if (_panel.ParentCanvas is { } canvas)
                QelCanvasManager.Ins.PopCanvas(canvas);
            _panel.UIParent?.RemoveChild(_panel);
        }

        AnnounceUncovered();
        QelEventSystem.Ins.TriggerEvent(Q_ClosePanelComplete, _panel.GetName());
    }

    public void CloseQelPanel<T>(bool _includeChild = false)
        where T : QelUIPanel
    {
        // Collected into a list first, since closing changes the lists being read. Only direct
        // children are searched, and they come before their parent.
        var matches = m_panelList
            .SelectMany(panel => _includeChild ? panel.GetChild().Append(panel) : [panel])
            .OfType<T>()
            .ToList();
        if (matches.Count == 0)
            Qel.LogError("CloseQelPanel() 没有找到对应UI", typeof(T).Name);
        matches.ForEach(CloseQelPanel);
    }

    /// <summary>
    /// The panel stays in m_panelList until the animation calls back. If it was closed directly
    /// meanwhile, the callback finds HasEnded set and does nothing more.
    /// </summary>
    public void CloseQelPanelByCloseAnimation(QelUIPanel _panel) =>
        _panel.Object.Require<IQelAnimationClose>().Play(() => CloseQelPanel(_panel), _panel.Object.Find(BodyName));

    /// <summary>Closes everything that covers the main views.</summary>
    public void ShowMainPanel()
    {
        // Over a copy, since one panel's closing may close others.
        foreach (var panel in m_panelList.Where(CoversMainViews).Reverse())
            panel.CloseSelf();
    }

    /// <summary>
    /// Of the top panels only NodeView counts as covering; of the normal ones, all but the two main
    /// views do.
    /// </summary>
    private static bool CoversMainViews(QelUIPanel panel) => panel.PanelType switch
    {
        QelPanelType.Top => panel.GetType().Name == "NodeView",
        QelPanelType.Normal => panel.GetType().Name is not (MainView or "DungeonMainView"),
        _ => false,
    };

    private static void Adopt<T>(T panel, UiCanvas canvas, IQelUIData? data, Action<T>? started)
        where T : QelUIPanel
    {
        // Uses the runtime class, since T is just QelUIPanel when InitByFirstPanel calls. The
        // callback fires later, at the end of the panel's own start.
        panel.Init(panel.GetType().Name, _ => started?.Invoke(panel));
        panel.ParentCanvas = canvas;
        panel.InitByPanelData(data);
    }

    private static void SwitchCurrencyBarFor(QelUIPanel panel) =>
        QelEventSystem.Ins.TriggerEvent(Q_ChangeTopCurrency, !notShowCurrency.Contains(panel.GetType().Name));

    private void _pushQelPanel<T>(IQelUIData? _uiData, Action<T>? _startEndaction, bool resetTouch)
        where T : QelUIPanel
    {
        var name = typeof(T).Name;
        if (!OpenFunction.IsOpen(name))
        {
            QelMsgTips.ShowMe(Localised.Text("NOTOPENFUNCTION"));
            return;
        }

        // Taken before the load begins, so panels stack in the order they were asked for, even if
        // a later one loads sooner.
        var canvas = QelCanvasManager.Ins.PushNewCanvas("wait_to_load", resetTouch);
        // Without its canvas back, a panel that fails to load would leave the screen below it deaf.
        QelResManager.Ins.LoadUIPanel<T>(name, Arrive, failed: () => QelCanvasManager.Ins.PopCanvas(canvas));

        void Arrive(T panel)
        {
            canvas.Object.Name = panel.Object.Name;
            m_panelList.Add(panel);
            Adopt(panel, canvas, _uiData, _startEndaction);
            SwitchCurrencyBarFor(panel);
        }
    }

    /// <summary>
    /// Runs after closes of popups and children too, so listeners can hear the same panel announced
    /// repeatedly. Closing FreeAdsView over GameMainView sends the currency event with true, then
    /// both main view events.
    /// </summary>
    private void AnnounceUncovered()
    {
        if (LastNormalPanel() is not { } uncovered)
            return;

        SwitchCurrencyBarFor(uncovered);
        if (uncovered.GetName() == MainView)
        {
            QelEventSystem.Ins.TriggerEvent(Q_OpenDoubleMoneyEffect);
            QelEventSystem.Ins.TriggerEvent(Q_ShowGameMainView);
        }
    }

    /// <summary>
    /// Newest by arrival in the list, not by canvas order.
    /// </summary>
    private QelUIPanel? LastNormalPanel() => m_panelList.FindLast(panel => panel.PanelType == QelPanelType.Normal);
}
