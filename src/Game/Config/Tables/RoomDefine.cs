/*
 * Describes a room and lists its facilities; FacilityDefine rows carry a Roomid too, so the link
 * is kept on both sides.
 */
namespace Anvilmarch.Game;

/// <summary>A room of the factory.</summary>
public sealed class RoomDefine : TableRow<RoomDefine, int>
{
    public int Roomid;
    public int roomType;
    public int scene;
    public QelNumber unlock = new();
    public List<int> facilityList = [];
    public int roomManagers;
    public string name = "";
    public string desc = "";
    public string IconName = "";
    public string sound = "";
}
