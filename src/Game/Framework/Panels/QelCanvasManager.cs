/*
 * Lends canvases from an object pool to normal panels and takes them back when the panels close.
 * PushNewCanvas gives a canvas an order above the highest in m_canvasList, and after a push or a
 * pop the highest one there is set to take touches. The popup and top canvases are built once in
 * OnStart with fixed orders and stay out of that list, so they never count as highest. OnStart has
 * to run before a push, since it sets up the root and the pool.
 */
namespace Anvilmarch.Game;

/// <summary>Owns the canvases: a stack with one for each normal panel, and the shared popup and top ones above it.</summary>
public sealed class QelCanvasManager : QSceneSingleton<QelCanvasManager>
{
    private const string PoolKey = "canvas";
    private const int PooledCanvases = 5;
    private const float MainViewDistance = 180;

    private readonly List<UiCanvas> m_canvasList = [];
    private SceneObject canvasRoot = null!;
    private UiCanvas m_popup_canvas = null!;
    private UiCanvas m_top_canvas = null!;

    public UiCanvas GetPopupCanvas() => m_popup_canvas;

    public UiCanvas GetTopCanvas() => m_top_canvas;

    /// <summary>
    /// Throws when the list is empty, whereas GetCurMaxOrder then falls back to DefaultOrder.
    /// </summary>
    public int GetCurMinOrder() => m_canvasList.Min(canvas => canvas.SortingOrder);

    public int GetCurMaxOrder() => Highest()?.SortingOrder ?? QelConst.DefaultOrder;

    public float GetCurMinDistance() => m_canvasList.Min(canvas => canvas.PlaneDistance);

    public float GetCurMaxDistance() => m_canvasList.Max(canvas => canvas.PlaneDistance);

    /// <summary>
    /// Judges the canvas added last, which after PopTopToSecond is no longer the one with the
    /// highest order.
    /// </summary>
    public bool CheckIsInMainView() => m_canvasList is [.., { PlaneDistance: MainViewDistance }];

    /// <summary>With <paramref name="resetTouch"/> the canvas that was on top stops taking touches.</summary>
    public UiCanvas PushNewCanvas(string _name, bool resetTouch = true)
    {
        if (resetTouch)
            ResetCanvasTouch(false);

        var canvas = QelEngineObjectPools.Ins.RequireSceneObject(PoolKey).Require<UiCanvas>();
        // Its last panel may have hidden it.
        canvas.Enabled = true;
        // Done before the canvas joins the list, so that the order left from its last use cannot
        // raise the maximum its new order is built on.
        ResetCanvasOrder(canvas, _name, resetOrder: true);
        m_canvasList.Add(canvas);
        ResetCanvasTouch(true);
        return canvas;
    }

    public void PopCanvas(UiCanvas _canvas)
    {
        _canvas.TakesTouches = false;
        _canvas.ReferenceResolution = QelConst.DefaultScreenSize;
        m_canvasList.Remove(_canvas);
        QelEngineObjectPools.Ins.PushSceneObject(PoolKey, _canvas.Object);
        // With the canvas out of the list, touches pass to the highest one that remains; if none
        // does, an error is logged.
        ResetCanvasTouch(true);
    }

    public void PopCurrentCanvas()
    {
        if (ResetCanvasTouch(false) is { } highest)
            PopCanvas(highest);
    }

    /// <summary>
    /// Swaps the orders but not the places in the list: orders 10 and 20 become 20 and 10, and
    /// Highest then finds the earlier canvas.
    /// </summary>
    public void PopTopToSecond()
    {
        if (m_canvasList is [.., var second, var top])
            (second.SortingOrder, top.SortingOrder) = (top.SortingOrder, second.SortingOrder);
    }

    public void HideAllUI() => canvasRoot.SetActive(false);

    protected override void OnStart()
    {
        Qel.Log("ScreenSize", QelConst.DefaultScreenSize);
        canvasRoot = Object.Require("CanvasRoot");
        // Must come before the shared canvases are made: they hang under the same root, and the
        // search would find three canvases where it accepts only one.
        AdoptFirstCanvas();
        QelEngineObjectPools.Ins.InitSceneObjectPool(PoolKey, PooledCanvases, InitCanvas);
        m_popup_canvas = SharedCanvas("Canvas_Popup", order: 300, distance: 200);
        m_top_canvas = SharedCanvas("Canvas_Top", order: 305, distance: 190);
    }

    private static SceneObject InitCanvas()
    {
        var node = new SceneObject(PoolKey) { Layer = Layers.Ui };
        node.Add(new UiCanvas { ReferenceResolution = QelConst.DefaultScreenSize });
        return node;
    }

    private void AdoptFirstCanvas()
    {
        m_canvasList.AddRange(canvasRoot.GetAllInChildren<UiCanvas>(includeInactive: true));
        if (m_canvasList is not [var first])
        {
            Qel.LogError("当前节点下 Canvas 数量不为1, 请检查");
            return;
        }

        first.SortingOrder = QelConst.DefaultOrder;
        if (first.Object.GetInChildren<QelUIPanel>() is { } panel)
            QelUIManager.Ins.InitByFirstPanel(panel, first);
    }

    private UiCanvas SharedCanvas(string name, int order, float distance)
    {
        var canvas = InitCanvas().Require<UiCanvas>();
        canvas.SortingOrder = order;
        canvas.PlaneDistance = distance;
        // Keeps the fixed order, which must already be set because it goes into the name, as in
        // "Canvas_Popup(300)".
        ResetCanvasOrder(canvas, name, resetOrder: false);
        return canvas;
    }

    private void ResetCanvasOrder(UiCanvas _canvas, string _name, bool resetOrder)
    {
        _canvas.Object.SetParent(canvasRoot, keepWorld: true);
        if (resetOrder)
            _canvas.SortingOrder = GetCurMaxOrder() + QelConst.UnitUIOrder;
        _canvas.Object.Name = $"{_name}({_canvas.SortingOrder})";
        _canvas.Camera = Object.GetInChildren<OrthoCamera>();
    }

    private UiCanvas? ResetCanvasTouch(bool _enable)
    {
        var highest = Highest();
        if (highest is null)
            Qel.LogError("当前没有 Canvas");
        else
            highest.TakesTouches = _enable;
        return highest;
    }

    private UiCanvas? Highest() => m_canvasList.MaxBy(canvas => canvas.SortingOrder);
}
