/*
 * Runs a carrier through a loop of timed and walking states: go to the warehouse, wait out the
 * loading time, take goods, walk to the belt and unload. StartToWork picks the first step, and
 * ExitState orders the next one when a state ends. Load starts over when the warehouse turns out
 * empty, while the belt steps shared with other haulers come from Hauler. m_materialWarehouse must
 * be set first, since stock, belt and walking targets are read from it.
 */
namespace Anvilmarch.Game;

/// <summary>Takes finished goods from a material warehouse to that warehouse's belt.</summary>
public sealed class Worker_Carry : Hauler
{
    private const float RingSeconds = 1;

    public Obj_MaterialWarehouse m_materialWarehouse = null!;

    /// <summary>The tutorial's callback, run once at the next delivery.</summary>
    public Action? guideCallBack;

    protected override Obj_TrackMgr Belt => m_materialWarehouse.target_track;

    public void SetGuideAction(Action callback) => guideCallBack = callback;

    /// <summary>
    /// Needs both stock and belt space: 5 goods with a full belt give false, and so does an empty
    /// warehouse with a free belt.
    /// </summary>
    public bool CanWork() => m_materialWarehouse.curCount > 0 && Belt.GetRemainCount() > 0;

    public override void StartToWork()
    {
        if (CanWork())
        {
            WalkTo(QelWorkerState.Hamal_GotoWarehouse, m_materialWarehouse.goods_out_pos);
        }
        else
        {
            Spend(QelWorkerState.Hamal_WaitWarehouse, RetrySeconds);
        }
    }

    public override void GotoQuque(SceneObject spot) => WalkTo(QelWorkerState.Hamal_Goto_Queue, spot);

    public void StartToProduction() => WalkTo(QelWorkerState.Hamal_GotoProduction, m_materialWarehouse.goods_in_pos);

    public override void WaitToCapacity() => Spend(QelWorkerState.Hamal_WaitFreeCapacity, RetrySeconds);

    protected override void WalkToBelt() => StartToProduction();

    protected override void Unload()
    {
        var goods = TakeWhatFits();
        foreach (var piece in goods)
            piece.Require<Obj_Product>().ShowFinish(true);

        Belt.PushGoods(goods);
        if (goods.Count > 0)
            Once.Run(ref guideCallBack);
    }

    protected override string? ClipOf(QelWorkerState state) => state switch
    {
        QelWorkerState.Hamal_GotoWarehouse => RunClip,
        QelWorkerState.Hamal_GetGoods or QelWorkerState.Hamal_WaitFreeCapacity => HoldClip,
        QelWorkerState.Hamal_Getting or QelWorkerState.Hamal_GotoProduction => CarryClip,
        QelWorkerState.Hamal_WaitWarehouse or QelWorkerState.Idle => IdleClip,
        _ => null,
    };

    protected override void ExitState(QelWorkerStateData record)
    {
        switch (record.state)
        {
            case QelWorkerState.Hamal_GotoWarehouse:
                Spend(QelWorkerState.Hamal_GetGoods, m_workerTime);
                m_progressUI?.SetProgress(RingSeconds);
                break;
            case QelWorkerState.Hamal_GetGoods:
                Load();
                break;
            case QelWorkerState.Hamal_Getting:
                HeadForBelt(retry: QelWorkerState.Hamal_Getting);
                break;
            case QelWorkerState.Hamal_Goto_Queue:
                // No next state is ordered here; the worker is only marked as lined up.
                isLineUp = true;
                workerAni?.Play(HoldClip);
                break;
            case QelWorkerState.Hamal_WaitWarehouse:
                StartToWork();
                break;
            case QelWorkerState.Hamal_GotoProduction:
                // On a walked delivery the callback runs on arrival, before unloading and whatever
                // the belt can take; Unload runs it only when goods were put down.
                Once.Run(ref guideCallBack);
                DeliverAtBelt();
                break;
            case QelWorkerState.Hamal_WaitFreeCapacity:
                RetryBelt();
                break;
        }
    }

    private void Load()
    {
        var count = m_materialWarehouse.PopGoods(m_workerCount);
        if (count == 0)
        {
            // CanWork was checked before the walk, so the stock may be gone by now; starting over
            // checks again and either walks or waits.
            StartToWork();
            return;
        }

        var from = m_materialWarehouse.goods_in_out_pos.Position;
        // The animation gets the popped count, not m_workerCount, and Hamal_Getting is ordered
        // only from its callback.
        DoAnimation_Goods(true, new() { [pType] = count }, from, () => Spend(QelWorkerState.Hamal_Getting, Moment));
    }
}
