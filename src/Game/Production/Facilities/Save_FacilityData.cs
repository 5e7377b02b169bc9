namespace Anvilmarch.Game;

/// <summary>The saved facility levels, by room id.</summary>
public sealed class Save_FacilityData : QSaveData
{
    public Dictionary<int, RoomData>? dic_room;
}
