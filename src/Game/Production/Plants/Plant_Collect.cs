/*
 * Produces goods in a repeating round of states that ExitState links: Plant_GotoCollect,
 * Plant_Collecting for m_workerTime seconds, the toss, then Plant_Warehouse_Put, where the store
 * gains one piece and the round restarts. SetData starts the round and only then asks for the
 * progress ring.
 */
namespace Anvilmarch.Game;

/// <summary>The arm that makes raw goods and tosses them into its machine's store.</summary>
public sealed class Plant_Collect : PlantArm
{
    public const string WorkClip = "Ma_Wood_work";
    public const string RestClip = "Ma_Wood_stop";

    private static readonly Vector3 LandingHeight = new(0, 0.3f, 0);

    public Obj_Plant_MaterialWarehouse m_materialWarehouse = null!;

    /// <summary>The one piece of goods that is shown for every toss.</summary>
    public SceneObject? AniProductObj;

    public Obj_Grow? m_targetGrow;

    public void SetData(Obj_Plant_MaterialWarehouse store, ProductType type)
    {
        m_materialWarehouse = store;
        pType = type;
        StartToWork();
        InitProgress();
    }

    public void StartToWork() => Spend(QelWorkerState.Plant_GotoCollect, Moment);

    /// <summary>
    /// The ring arrives through a callback, so m_progressUI may still be null when a cycle starts;
    /// that cycle then runs without showing progress.
    /// </summary>
    public void InitProgress() => Worker_Progress.Load(this, ring => m_progressUI = ring);

    protected override void EnterState()
    {
        workerAni?.Play(curWorkerStateData!.state == QelWorkerState.Plant_GotoCollect ? WorkClip : RestClip);
        base.EnterState();
    }

    protected override void ExitState(QelWorkerStateData record)
    {
        switch (record.state)
        {
            case QelWorkerState.Plant_GotoCollect:
                Spend(QelWorkerState.Plant_Collecting, m_workerTime);
                m_progressUI?.SetProgress(m_workerTime);
                break;
            case QelWorkerState.Plant_Collecting:
                Toss();
                break;
            case QelWorkerState.Plant_Warehouse_Put:
                m_materialWarehouse.PushGoods(1);
                StartToWork();
                break;
        }
    }

    private void Toss()
    {
        // Taken on the first toss and kept; later tosses move the same object back to the arm. It
        // is only for show, because the stock rises through PushGoods(1) after the landing.
        var goods = AniProductObj ??= QelObjPrefab.Ins.TakeGoods(pType, Object, finished: false).Object;
        goods.Position = Object.Position;
        goods.SetActive(true);
        var landing = m_materialWarehouse.goods_in_pos.Position + LandingHeight;
        // ExitState spends no new state after Plant_Collecting, so the round continues only when
        // this callback runs at the end of the jump.
        GetSequence()
            .Append(goods.JumpTo(landing, JumpHeight, JumpSeconds).WithEase(Ease.InCirc))
            .AppendCallback(() =>
            {
                Spend(QelWorkerState.Plant_Warehouse_Put, Moment);
                goods.SetActive(false);
            });
    }
}
