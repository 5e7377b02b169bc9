/*
 * Offers the next chapter once the player holds the stage's end item, and replaces the old world
 * when the order to leave comes. OfferNextChapter opens the panel or starts the guide;
 * Q_GotoNextScene leads to GotoNextScene, which sweeps the pinned widgets and swaps the chapter
 * from the loading panel's callback.
 */
namespace Anvilmarch.Game;

// The road to the next chapter.
public sealed partial class GameMainView
{
    /// <summary>Set from the order to leave until the chapter has risen; the old end item is still held meanwhile.</summary>
    private bool isLeavingChapter;

    private void OfferNextChapter()
    {
        if (isLeavingChapter)
            return;

        var endItem = StageScene.Require(Models.Get<PlayerModel>().curChapter).stageEndProp;
        // An end item of 0 means that the stage names none, so nothing is offered.
        if (endItem == 0 || Models.Get<BagModel>().GetItemCount(endItem) <= 0)
            return;

        var guide = Models.Get<GuideModel>();
        if (guide.TriggerGuideIsDone(GuideChains.NextChapter))
            QelUIManager.Ins.PushQelPanel<NextChallengeView>();
        else
            guide.CheckNextChapter();
    }

    private void GotoNextScene()
    {
        // A saved chapter without a scene could never be loaded again.
        if (isLeavingChapter || StageScene.Get(Models.Get<PlayerModel>().curChapter + 1) is null)
            return;

        isLeavingChapter = true;
        SweepPinnedWidgets();
        QelUIManager.Ins.PushQelTopPanel<QelLoading>(_ => SwapChapter());
    }

    /// <summary>
    /// These widgets hang under this view, which outlives the chapter, so destroying the world
    /// would leave them on the screen.
    /// </summary>
    private void SweepPinnedWidgets()
    {
        foreach (var bar in panel_3dUI.GetAllInChildren<Fighter_LifeBar>())
            bar.RemoveSelf();
        foreach (var damage in panel_3dUI.GetAllInChildren<Fighter_Damage>())
            damage.RemoveSelf();
        foreach (var drop in panel_3dUI.GetAllInChildren<Fighter_Drop>())
            drop.RemoveSelf();
        foreach (var marker in panel_3dUI.GetAllInChildren<OfferRewardState>())
            marker.Destroy();
    }

    private void SwapChapter()
    {
        Models.Get<PlayerModel>().GotoNextCapter();
        isLeavingChapter = false;
        MainManager.Ins.isShop = true;
        // Destroy comes before Release, since the object is reached through Ins.
        FightArea.Ins.Object.Destroy();
        FightArea.Release();
        MainManager.Ins.Object.Destroy();
        MainManager.Release();
        Models.Get<FacilityModel>().GotoNextScene();
        QelEventSystem.Ins.TriggerEvent(Q_OpenNextScene);
    }
}
