/*
 * Fills one roster row: InitUI builds a ManagerItem card for each define in the list and titles
 * the row, and GetManagerObjItem later finds a card by manager id.
 */
namespace Anvilmarch.Game;

/// <summary>The roster's row for one line: its title and its managers' cards.</summary>
public sealed class ManagerTypeItem : StillPanel
{
    public new SceneObject Node = null!;

    private QelPhalanx? QelPhanalx;
    private UiText titleLabel = null!;

    public void InitUI(List<ManagerDefine> list)
    {
        QelPhanalx = new QelPhalanx(Node, isVertical: false);
        QelPhanalx.InitItem(list.Count, nameof(ManagerItem), (card, i) => card.Require<ManagerItem>().InitUI(list[i]));
        // The first manager's type titles the whole row, so the list must not be empty.
        titleLabel.Text = Localised.Text(list[0].Type switch
        {
            ManagerType.Master => "ARMTYPE_03",
            ManagerType.Archer => "ARMTYPE_02",
            _ => "ARMTYPE_01",
        });
    }

    /// <summary>
    /// Null before InitUI has run, or when no card of this row matches.
    /// </summary>
    public SceneObject? GetManagerObjItem(int managerId) =>
        QelPhanalx?.List.FirstOrDefault(card => card.Require<ManagerItem>().managerId == managerId);

    protected override void QelStep_AutoBind() => titleLabel = Bind<UiText>("TxtTitle");
}
