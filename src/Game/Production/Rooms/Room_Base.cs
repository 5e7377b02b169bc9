namespace Anvilmarch.Game;

/// <summary>A building of the factory, which hears when a room is focused for its upgrade panel.</summary>
public abstract class Room_Base : Qel3DBaseObject
{
    public int RoomId;

    public virtual void OnRoomFocus(int roomId)
    {
    }

    protected override void OnScriptInit() => AddListener<int>(Q_FocusRoom, OnRoomFocus);
}
