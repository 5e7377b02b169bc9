namespace Anvilmarch.Dev;

// The factory's rooms, as a player reaches them.
public sealed partial class Playthrough
{
    /// <summary>Long enough for the camera to arrive and settle.</summary>
    private const float CameraSeconds = 0.6f;

    public static FacilityRoom RoomOf(int roomId) =>
        MainManager.Ins.productionMgr.list_production.SelectMany(line => line.Rooms).Single(room => room.RoomId == roomId);

    /// <summary>Brings a room into the middle of the view, taps its building and waits for its panel.</summary>
    public void TapRoom(int roomId)
    {
        var building = RoomOf(roomId).ObjPos;
        QelCameraController.Ins.SetTarget(building, resetFollow: true);
        Wait(CameraSeconds);
        TapAt(OrthoCamera.Main!.WorldToScreen(building.Position + Vector3.UnitY).XY());
        Until(nameof(FacilityUpgradeView));
    }
}
