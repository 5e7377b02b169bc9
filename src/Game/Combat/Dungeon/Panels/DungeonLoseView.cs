/*
 * Offers a way to grow stronger after a defeat and takes the player out of the arena. A button may
 * first open another panel, then this one closes, and its teardown has DungeonModel close the
 * arena.
 */
namespace Anvilmarch.Game;

/// <summary>A lost dungeon fight, with the two ways to grow stronger.</summary>
public sealed class DungeonLoseView : StillPanel
{
    private const string UpgradeButton = "img_9_blue03";
    private const string ManagersButton = "img_9_blue03_2";
    private const float CameraLift = 15;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton(UpgradeButton);
        BindButton(ManagersButton);
        BindButton("img_9_green02");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == UpgradeButton)
            OpenWeakestRoom();
        else if (name == ManagersButton)
            QelUIManager.Ins.PushQelPanel<ManagerView>();
        // Reached for whichever button was tapped; the green one has no other effect.
        CloseSelf();
    }

    /// <summary>
    /// Leaving the arena hangs on the teardown, not on a button, so the navigation above need not
    /// do it.
    /// </summary>
    protected override void OnStartDestroy()
    {
        Models.Get<DungeonModel>().CloseDungeonScene();
        Models.Get<ShopModel>().DailyManagerGiftFailTimesSet();
    }

    private static void OpenWeakestRoom()
    {
        var roomId = Models.Get<FacilityModel>().GetMinLevelRoomId();
        // Without an anchor for the room, neither the camera moves nor the upgrade panel opens,
        // yet the caller still closes this panel.
        if (MainManager.Ins.productionMgr.GetRoomObjPosByRoomId(roomId) is not { } anchor)
            return;
        QelCameraController.Ins.SetFollowY(CameraLift);
        QelCameraController.Ins.SetTarget(anchor, true);
        QelUIManager.Ins.PushQelPanel<FacilityUpgradeView>(new FacilityUIData { roomId = roomId });
    }
}
