/*
 * Builds one list row per tree row and sets where the list starts. The rows are filled in the
 * InitItem callback; the one with the last index sets off ScrollToRoot and, when a finger is
 * wanted, the jump to its skill. Purchases are made in the rows, and this panel only refreshes the
 * points when it hears of one.
 */
namespace Anvilmarch.Game;

/// <summary>The map-skill tree, as a list of rows that grows upward from the root.</summary>
public sealed class MapSkillView : StillPanel
{
    /// <summary>Receives the rows.</summary>
    public SceneObject ListNode = null!;

    public UiRect NodeRectTrs = null!;

    /// <summary>The viewport.</summary>
    public UiRect NodeParentRectTrs = null!;

    private QelPhalanx QelPhanalx = null!;
    private UiText txt_number = null!;
    private float _itemHeight;

    /// <summary>The row whose first skill this is.</summary>
    public SceneObject? GetMapSkillItemById(int id) =>
        QelPhanalx.List.FirstOrDefault(row => row.Require<MapSkillListItem>().Config?.id == id);

    public SceneObject? GetMapSkillListItem(int index) => QelPhanalx.GetListObj(index);

    public void UpdateGemNums() => txt_number.Text = MapSkillModel.Points.ToString("0");

    public void InitPos()
    {
        var rowsBelow = _itemHeight * Models.Get<MapSkillModel>().GetInitIndex();
        // The overflow of the content over the viewport, less the rows below the root: content
        // 3000 high, a viewport of 1000 and two rows of 200 give 3000 - 1000 - 400 = 1600.
        NodeRectTrs.AnchoredPosition = NodeRectTrs.AnchoredPosition with { Y = NodeRectTrs.Size.Y - NodeParentRectTrs.Size.Y - rowsBelow };
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        txt_number = Bind<UiText>("img_9_black01_2/txt_number");
        QelPhanalx = new QelPhalanx(ListNode, true);
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        var fingerId = (data as MapSkillView_UIData)?.FingerId ?? 0;
        // Sorted by row number, because GetInitIndex takes the row minus 1 as the list index.
        var rows = Models.Get<MapSkillModel>().GetSkillDicByRow().OrderBy(row => row.Key).Select(row => row.Value).ToList();
        QelPhanalx.InitItem(rows.Count, nameof(MapSkillListItem), (node, index) =>
        {
            var row = node.Require<MapSkillListItem>();
            row.InitUI(rows[index]);
            if (index == rows.Count - 1)
                ScrollToRoot(node);
            if (fingerId == 0)
                return;
            row.ShowFinger(fingerId);
            // Comes after ScrollToRoot, which would otherwise undo the jump.
            if (index == rows.Count - 1)
                BringIntoView(fingerId);
        });
        UpdateGemNums();
        AddListener<int>(Q_MapSkillActive, UpdateUI);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_close")
            CloseSelf();
    }

    private void ScrollToRoot(SceneObject anyRow)
    {
        // Brings the sizes up to date before they are read here and in InitPos.
        UiLayout.Rebuild(NodeRectTrs.Object);
        _itemHeight = anyRow.Require<UiRect>().Size.Y;
        InitPos();
    }

    /// <summary>A skill that a task points at may be far up the tree: the list moves to show its finger.</summary>
    private void BringIntoView(int skillId)
    {
        // Holds looks at all skills of a row, so the second or third branch skill is found too.
        if (QelPhanalx.List.Find(row => row.Require<MapSkillListItem>().Holds(skillId)) is { } row)
            NodeParentRectTrs.Object.Require<UiScrollView>().ScrollTo(row);
    }

    private void UpdateUI(int id) => UpdateGemNums();
}
