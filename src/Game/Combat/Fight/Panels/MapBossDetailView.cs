namespace Anvilmarch.Game;

/// <summary>The list of the current chapter's bosses, opened at the current level.</summary>
public sealed class MapBossDetailView : StillPanel
{
    public TableListScrollView TableListScrollView = null!;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        var model = Models.Get<FightLevelModel>();
        var levels = model.MapBossDetailList;
        TableListScrollView.InitItemGroup(levels.Count, (row, index) => row.Require<MapBossDeatilItem>().InitUI(levels[index]));
        // Past the last boss the list stays at him.
        TableListScrollView.InitContentPos(Math.Min(model.FightLevelData.FightLevel - levels[0].LevelID, levels.Count - 1));
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_close")
            CloseSelf();
    }
}
