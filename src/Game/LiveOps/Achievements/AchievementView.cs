/*
 * Sorts the chains into a list and lets the scroll view ask for rows by index. On
 * Q_AchievementFinish it sorts again and refills the rows it knows, so a row may then show a
 * different chain at the same index.
 */
namespace Anvilmarch.Game;

/// <summary>The list of achievement chains, finished ones first.</summary>
public sealed class AchievementView : StillPanel
{
    /// <summary>The list recycles its rows, so each is remembered with the index that it shows now.</summary>
    private readonly Dictionary<AchievementListItem, int> ItemList = [];

    private TableListScrollView achievementList = null!;
    private List<AchievementData> chains = [];

    protected override void QelStep_AutoBind()
    {
        achievementList = Bind<TableListScrollView>("achievementList");
        BindBackground();
        BindButton("btn_close");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        AddListener(Q_AchievementFinish, UpdateList);
        InitList();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_close")
            CloseSelf();
    }

    private void InitList()
    {
        SortChains();
        // The callback reads the chains field each time it runs, so rows shown after a new sort
        // follow the new order.
        achievementList.InitItemGroup(chains.Count, (node, index) =>
        {
            var row = node.Require<AchievementListItem>();
            ItemList[row] = index;
            row.SetAchievementData(chains[index]);
        });
    }

    private void UpdateList()
    {
        SortChains();
        foreach (var (row, index) in ItemList)
            row.SetAchievementData(chains[index]);
    }

    private void SortChains() =>
        chains = Models.Get<QelTaskModel>().achievementList.Values
            .OrderByDescending(chain => (chain.finished, chain.proceed))
            .ToList();
}
