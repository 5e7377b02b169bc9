namespace Anvilmarch.Game;

/// <summary>The saved facilities of one room, by facility id.</summary>
public sealed class RoomData
{
    public Dictionary<int, FacilityData> dic_facility = [];
}
