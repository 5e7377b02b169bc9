/*
 * Gives a single enchanting place to the soldiers of obj_queue. QUpdate calls the next soldier
 * whenever workingSoldier is null, and SoldierGetEnd frees the place; until then nobody else is
 * popped. The room keeps no clock of its own: it offers cd_cfg through GetTime and shows it on the
 * ring in WaitEnchanter.
 */
namespace Anvilmarch.Game;

/// <summary>Calls the soldiers of its queue one at a time, and holds each for the enchant time.</summary>
public sealed class Obj_Enchanters : SoldierRoom
{
    public SceneObject pos_get = null!;
    public Obj_Queue obj_queue = null!;

    /// <summary>The soldier that is called or being enchanted.</summary>
    public Worker_Soldier? workingSoldier;

    /// <summary>
    /// A soldier who has been called but is not yet in Soldier_WaitEnchanter does not count as
    /// work.
    /// </summary>
    public override bool IsWorking => workingSoldier?.curWorkerStateData?.state == QelWorkerState.Soldier_WaitEnchanter;

    public override void QUpdate(float dt) => SoldierGotoEnchanter();

    public bool HasQueueCount() => obj_queue.HasQueueCount();

    public void SoldierGotoQueue(Worker_Soldier soldier) => obj_queue.PushToQueue(soldier);

    public void SoldierGotoEnchanter()
    {
        if (workingSoldier == null)
        {
            // An empty queue leaves workingSoldier null, so the next frame tries again.
            workingSoldier = obj_queue.PopQueueSoldier();
            workingSoldier?.GotoEnchanter();
        }
    }

    public void WaitEnchanter() => m_progressUI?.SetProgress(cd_cfg);

    public void SoldierGetEnd() => workingSoldier = null;

    public float GetTime() => cd_cfg;

    public void UpdateEnchantersData() => ReadFacilities(FacilityType.strength);

    protected override void OnStartEnd()
    {
        base.OnStartEnd();
        UpdateEnchantersData();
        UpdateAttrbute();
    }

    protected override void ApplyLevel(int facilityId, int level) => UpdateEnchantersData();
}
