/*
 * Builds the roster as nested lists: a vertical phalanx of ManagerTypeItem rows, each building its
 * own horizontal one of ManagerItem cards. QelStep2_AllDone takes the groups from ManagerModel and
 * hands each row its managers. GetManagerObjItem searches those rows, so it can find a card only
 * after that.
 */
namespace Anvilmarch.Game;

/// <summary>The roster: one row of manager cards for each line.</summary>
public sealed class ManagerView : QelUIPanel
{
    public new SceneObject Node = null!;

    private QelPhalanx? QelPhanalx;

    /// <summary>The manager's card; null while the cards are still loading.</summary>
    public SceneObject? GetManagerObjItem(int managerId) =>
        QelPhanalx?.List.Select(row => row.Require<ManagerTypeItem>().GetManagerObjItem(managerId))
            .FirstOrDefault(card => card is not null);

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("img_9_titleback01/btn_close");
    }

    protected override void QelStep1_BeforeScriptInit()
    {
        p_openAnimationType = typeof(QelUIOpenDownToUp);
        p_needCloseAnimation = false;
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        // Sorting by key fixes the order of the rows, and the list lets the callback pick its
        // group by index.
        var groups = Models.Get<ManagerModel>().ManagerMainViewDic.OrderBy(group => group.Key).ToList();
        QelPhanalx = new QelPhalanx(Node, isVertical: true);
        QelPhanalx.InitItem(
            groups.Count, nameof(ManagerTypeItem), (row, i) => row.Require<ManagerTypeItem>().InitUI(groups[i].Value));
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_close")
            CloseSelf();
    }
}
