/*
 * Takes a collector from a ripe node to the line's belt. StartToWork picks a node and keeps it in
 * m_targetGrow; ExitState then turns the worker to it, times the work, harvests and goes on to
 * Hauler's belt steps. m_targetGrow stays set from the start of the walk until Harvest clears it.
 */
namespace Anvilmarch.Game;

/// <summary>Harvests ripe nodes of its line's field and brings the raw goods to the line's first belt.</summary>
public sealed class Worker_Collect : Hauler
{
    public const string ChopClip = "collect_wood_lv1";
    public const string MineClip = "collect_mine_lv1";

    public Obj_Grow? m_targetGrow;

    protected override Obj_TrackMgr Belt => Line.list_obj_track[0];

    /// <summary>
    /// Looked up on first use and then kept, so pType must be set before that, and a later change
    /// of it does not move the worker to another line.
    /// </summary>
    private Obj_Production Line => field ??= MainManager.Ins.productionMgr.GetProductionByType(pType)!;

    public override void StartToWork()
    {
        m_targetGrow = MainManager.Ins.growMgr.GetCanCollect(pType);
        if (m_targetGrow == null)
        {
            // With nothing ripe the worker waits in the same state as for a full belt, and both
            // waits end in RetryBelt.
            WaitToCapacity();
            return;
        }

        m_targetGrow.WorkerCome();
        WalkTo(QelWorkerState.Collect_GotoCollect, m_targetGrow.workPos.Position);
    }

    public override void GotoQuque(SceneObject spot) => WalkTo(QelWorkerState.Collect_Goto_Queue, spot);

    public void GotoProduction() => WalkTo(QelWorkerState.Collect_Production_Put, Line.pos_in);

    public override void WaitToCapacity() => Spend(QelWorkerState.Collect_WaitFreeCapacity, RetrySeconds);

    protected override void WalkToBelt() => GotoProduction();

    protected override void Unload() => Line.PushProduct(TakeWhatFits());

    protected override string? ClipOf(QelWorkerState state) => state switch
    {
        QelWorkerState.Collect_GotoCollect or QelWorkerState.Collect_Goto_Queue => RunClip,
        QelWorkerState.Collect_Collecting => pType == ProductType.wood ? ChopClip : MineClip,
        QelWorkerState.Collect_Production_Put => CarryClip,
        QelWorkerState.Collect_WaitFreeCapacity => HoldClip,
        QelWorkerState.Idle => IdleClip,
        _ => null,
    };

    protected override void ExitState(QelWorkerStateData record)
    {
        switch (record.state)
        {
            case QelWorkerState.Collect_GotoCollect:
                Object.Rotation = m_targetGrow!.workPos.LocalRotation;
                Spend(QelWorkerState.Collect_Collecting, m_workerTime);
                m_progressUI?.SetProgress(m_workerTime);
                break;
            case QelWorkerState.Collect_Collecting:
                Harvest();
                // Collect_Collecting is also the retry state, so it can end twice for one node.
                // The second time Harvest finds m_targetGrow null and adds nothing, so a load of 3
                // stays 3.
                HeadForBelt(retry: QelWorkerState.Collect_Collecting);
                break;
            case QelWorkerState.Collect_Production_Put:
                DeliverAtBelt();
                break;
            case QelWorkerState.Collect_Goto_Queue:
                isLineUp = true;
                workerAni?.Play(HoldClip);
                break;
            case QelWorkerState.Collect_WaitFreeCapacity:
                RetryBelt();
                break;
        }
    }

    private void Harvest()
    {
        if (m_targetGrow == null)
            return;

        // The goods take their type from the node, so the reference is dropped last.
        PushGoods(m_targetGrow.pType, m_workerCount);
        m_targetGrow.Collect();
        m_targetGrow = null;
    }
}
