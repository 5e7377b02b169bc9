namespace Anvilmarch.Game;

/// <summary>Panels inside panels. A child has no canvas and is destroyed with its parent.</summary>
public abstract partial class QelUIPanel
{
    private readonly List<QelUIPanel> m_childList = [];
    private QelUIPanel? m_ui_parent;

    /// <summary>Setting it moves this panel under the other.</summary>
    public QelUIPanel? UIParent
    {
        get => m_ui_parent;
        set
        {
            SetQelParent(value);
            Object.SetParent(value?.Object, keepWorld: false);
        }
    }

    public void SetQelParent(QelUIPanel? parent) => m_ui_parent = parent;

    public IReadOnlyList<QelUIPanel> GetChild() => m_childList;

    /// <summary>Loads a child panel. A position of zero keeps the one from its data or its template.</summary>
    public void AddChild<T>(Vector2 childLocalPos = default, Action<T>? _startEndaction = null, IQelUIData? _uiData = null)
        where T : QelUIPanel =>
        QelResManager.Ins.LoadUIPanel<T>(typeof(T).Name, child =>
        {
            if (HasEnded)
            {
                child.Object.Destroy();
                return;
            }

            Adopt(child, _uiData, _ => _startEndaction?.Invoke(child));
            if (!childLocalPos.IsNear(Vector2.Zero))
                child.Object.LocalPosition = new Vector3(childLocalPos, 0);
        });

    /// <summary>Adopts a row that already exists and starts it at once.</summary>
    public T AddChildForListview<T>(T _child, IQelUIData? _uiData = null)
        where T : QelUIPanel
    {
        _child.initOnFirstFrame = false;
        Adopt(_child, _uiData, null);
        _child.DisplayInit();
        return _child;
    }

    public void RemoveChild(QelUIPanel _panel)
    {
        m_childList.Remove(_panel);
        _panel.CloseSelf();
    }

    private void Adopt(QelUIPanel child, IQelUIData? data, Action<QelUIPanel>? started)
    {
        child.Init(child.GetType().Name, started);
        child.UIParent = this;
        child.InitByPanelData(data);
        m_childList.Add(child);
    }

    private void InitExistUIPanel()
    {
        foreach (var embedded in Object.GetAllInChildren<QelUIPanel>())
        {
            if (embedded == this || m_childList.Contains(embedded))
                continue;

            embedded.Init(embedded.GetType().Name);
            embedded.SetQelParent(this);
            m_childList.Add(embedded);
        }
    }
}
