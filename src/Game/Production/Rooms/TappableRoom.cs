namespace Anvilmarch.Game;

/// <summary>A room that opens its upgrade panel when tapped, and draws the camera while the panel is open.</summary>
public abstract class TappableRoom : Room_Base
{
    public QelCmp3DClickEvent? clickEvent;

    public override void OnRoomFocus(int roomId)
    {
        if (roomId == RoomId && clickEvent != null)
            QelCameraController.Ins.SetTarget(clickEvent.Object, true);
    }

    protected override void OnStartEnd() => clickEvent?.ClickEvent = _ => MainManager.Ins.OpenRoomUpgradeView(RoomId);
}
