namespace Anvilmarch.Game;

/// <summary>The screen that stands in for the main one while the player is in the arena. It lives for the whole run.</summary>
public sealed class DungeonMainView : StillPanel
{
    /// <summary>The layer of the widgets over the arena's fighters.</summary>
    public SceneObject panel_3dUI = null!;

    private DungeonBattleView? dungeonBattleView;

    public void UpdateFightData()
    {
        RemoveBattleView();
        AddChild<DungeonBattleView>(Vector2.Zero, panel => dungeonBattleView = (DungeonBattleView)panel);
    }

    // The layer sleeps while the arena is hidden, and its fighters' widgets must go all the same.
    public void GotoNextScene()
    {
        foreach (var widget in panel_3dUI.GetAllInChildren<FighterWidget>(includeInactive: true).ToList())
            widget.RemoveSelf();
        foreach (var marker in panel_3dUI.GetAllInChildren<OfferRewardState>().ToList())
            marker.Object.Destroy();
        RemoveBattleView();
    }

    protected override void QelStep_AutoBind() => BindBackground();

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        AddListener(Q_GotoNextScene, GotoNextScene);
        AddListener(Q_DungeonFightComplete, GotoNextScene);
    }

    private void RemoveBattleView()
    {
        if (dungeonBattleView is not null)
            RemoveChild(dungeonBattleView);
        dungeonBattleView = null;
    }
}
