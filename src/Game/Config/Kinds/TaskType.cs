namespace Anvilmarch.Game;

/// <summary>What a main task counts.</summary>
public enum TaskType
{
    none = 0,
    CollectTask = 1,
    Designated_Facility_Upgrade = 2,
    PassLevel = 3,
    Room_Total_Upgrade = 4,
    KillMonster = 5,
    Manager_Upgrade = 6,
    PlayerLevel = 7,
    OpenChest = 8,
    CollectGems = 9,
    CollectMedals = 10,
    Activate_Mapskill = 11,
    DungeonLevel = 12,
}
