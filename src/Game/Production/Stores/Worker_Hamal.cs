/*
 * Runs a porter in a loop: walk to the warehouse, load, walk to the line, deliver, and start
 * again. StartToWork opens each round, and ExitState leads from one state to the next. While
 * CanWork is false, the porter waits and asks again every half second; that covers a missing
 * targetWarehouse too.
 */
namespace Anvilmarch.Game;

/// <summary>A porter, who takes goods from a goods warehouse to a line's first belt.</summary>
public sealed class Worker_Hamal : QelWorker
{
    private const float LoadingSeconds = 2;

    public Obj_Warehouse? targetWarehouse;
    public Obj_Production targetPorduction = null!;
    public int m_maxGoodsCount = 1;
    public Worker_Progress? m_progressUI;

    public bool CanWork() => targetWarehouse is { curCount: > 0 } && m_goods.Count < m_maxGoodsCount;

    public void StartToWork()
    {
        if (CanWork())
        {
            WalkTo(QelWorkerState.Hamal_GotoWarehouse, targetWarehouse!.GetGoodsOutWorkingPos());
        }
        else
        {
            Spend(QelWorkerState.Hamal_WaitWarehouse, RetrySeconds);
        }
    }

    public void StartToProduction() => WalkTo(QelWorkerState.Hamal_GotoProduction, targetPorduction.pos_in);

    protected override void Init()
    {
        StartToWork();
        Worker_Progress.Load(this, ring => m_progressUI = ring);
    }

    protected override void ExitState(QelWorkerStateData record)
    {
        switch (record.state)
        {
            case QelWorkerState.Hamal_GotoWarehouse:
                Spend(QelWorkerState.Hamal_GetGoods, LoadingSeconds);
                // The ring loads on its own after the first walk is queued, so it may still be
                // missing here.
                m_progressUI?.SetProgress(LoadingSeconds);
                break;
            case QelWorkerState.Hamal_GetGoods:
                Load(targetWarehouse!);
                break;
            case QelWorkerState.Hamal_Getting:
                StartToProduction();
                break;
            case QelWorkerState.Hamal_GotoProduction:
                Deliver();
                break;
            case QelWorkerState.Hamal_WaitWarehouse:
                StartToWork();
                break;
        }
    }

    private void Load(Obj_Warehouse warehouse)
    {
        var count = warehouse.GetGoods(m_maxGoodsCount - m_goods.Count);
        // The stock may have gone while the porter walked and loaded. An animation of zero goods
        // would have no landing to run FinishLoading, and the porter would stand still for good.
        if (count == 0)
        {
            FinishLoading();
            return;
        }

        warehouse.DisplayGoods();
        // The dictionary holds one kind of goods, so FinishLoading runs at the first landing.
        DoAnimation_Goods(true, new() { [warehouse.pType] = count }, warehouse.goods_in_out_pos.Position, FinishLoading);
    }

    private void FinishLoading() => Spend(QelWorkerState.Hamal_Getting, Moment);

    private void Deliver()
    {
        var type = targetPorduction.pType;
        // Hands over the smaller of the load and the belt's room: 3 goods with room for 2 gives 2.
        // The list is the worker's reused buffer, valid only until the next GetProductList call.
        targetPorduction.PushProduct(GetProductList(type, Math.Min(m_dic_goods[type], targetPorduction.GetRemainCount())));
        ResetDisplayGoods();
        StartToWork();
    }
}
