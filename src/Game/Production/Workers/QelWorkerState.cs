/*
 * Numbers the steps of the workers' state machines, one name prefix to a role, with Idle shared.
 * Worker_Carry moves through the Hamal states and Worker_Collect through the Collect ones; their
 * ExitState switches on the ended state to order the next.
 */
namespace Anvilmarch.Game;

/// <summary>What a worker is doing.</summary>
public enum QelWorkerState
{
    Idle = 0,
    Collect_GotoCollect = 1,
    Collect_Collecting = 2,
    Collect_Production_Put = 3,
    Collect_Goto_Queue = 4,
    Collect_Queueing = 5,
    Collect_WaitFreeCapacity = 6,
    Hamal_GotoWarehouse = 7,
    Hamal_GetGoods = 8,
    Hamal_Getting = 9,
    Hamal_Goto_Queue = 10,
    Hamal_WaitWarehouse = 11,
    Hamal_GotoProduction = 12,
    Hamal_WaitFreeCapacity = 13,
    Plant_GotoCollect = 14,
    Plant_Collecting = 15,
    Plant_Warehouse_Put = 16,
    Plant_GotoCarry = 17,
    Plant_Track_Put = 18,
    Plant_WaitWarehouse = 19,
    Plant_WaitTrack = 20,
    Soldier_GotoQueue = 21,
    Soldier_GotoWeapon = 22,
    Soldier_GotoEnchanterQueue = 23,
    Soldier_GotoEnchanter = 24,
    Soldier_WaitEnchanter = 25,
    Soldier_GotoBattle = 26,
}
