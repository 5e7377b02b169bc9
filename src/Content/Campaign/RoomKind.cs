namespace Anvilmarch.Content;

/// <summary>The four rooms of a line; the value is the last digit of the room's id.</summary>
public enum RoomKind
{
    MaterialStation = 1,
    WeaponStation = 2,
    Barracks = 3,
    Enchanter = 4,
}
