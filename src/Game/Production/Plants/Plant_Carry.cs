/*
 * Moves goods from the machine's store to its belt as a chain of timed states: Spend starts a
 * state, and ExitState chooses the next one when it ends. A normal round is Plant_GotoCarry,
 * Plant_Track_Put and back to StartToWork. When the store is empty or the belt is full, the arm
 * waits in Plant_WaitWarehouse and checks again every RetrySeconds.
 */
namespace Anvilmarch.Game;

/// <summary>The robot arm that lifts goods from its machine's store onto the machine's belt.</summary>
public sealed class Plant_Carry : PlantArm
{
    public const string WorkClip = "Ma_RobotArm_work";
    public const float LiftSeconds = 4;

    private const float LiftAfterWaitSeconds = 0.01f;

    public Obj_Plant_Production? m_PlantProduction;

    private Obj_TrackMgr Belt => m_PlantProduction!.target_track;

    public void SetData(Obj_Plant_Production machine, ProductType type)
    {
        m_PlantProduction = machine;
        pType = type;
        StartToWork();
    }

    /// <summary>
    /// Needs both goods in the store and a free place on the belt, so that a lift is not begun
    /// without a destination.
    /// </summary>
    public bool CanWork() => m_PlantProduction is { m_materialWarehouse.curCount: > 0 } && Belt.GetRemainCount() > 0;

    public void StartToWork()
    {
        if (CanWork())
        {
            Spend(QelWorkerState.Plant_GotoCarry, Moment);
        }
        else
        {
            Spend(QelWorkerState.Plant_WaitWarehouse, RetrySeconds);
        }
    }

    protected override void EnterState()
    {
        if (curWorkerStateData!.state == QelWorkerState.Plant_GotoCarry)
            workerAni?.Play(WorkClip);

        base.EnterState();
    }

    protected override void ExitState(QelWorkerStateData record)
    {
        switch (record.state)
        {
            case QelWorkerState.Plant_GotoCarry:
                Spend(QelWorkerState.Plant_Track_Put, LiftSeconds);
                break;
            case QelWorkerState.Plant_Track_Put:
                PutOnBelt(m_PlantProduction!.m_materialWarehouse);
                break;
            case QelWorkerState.Plant_WaitWarehouse:
                StartToWork();
                break;
            // The guarded case has to stand before the plain one: a full belt repeats the wait,
            // and only a belt with space reaches the short Plant_Track_Put below.
            case QelWorkerState.Plant_WaitTrack when Belt.GetRemainCount() == 0:
                Spend(QelWorkerState.Plant_WaitTrack, RetrySeconds);
                break;
            case QelWorkerState.Plant_WaitTrack:
                Spend(QelWorkerState.Plant_Track_Put, LiftAfterWaitSeconds);
                break;
        }
    }

    private void PutOnBelt(Obj_Plant_MaterialWarehouse store)
    {
        // Belt space is read again after the lift: a m_workerCount of 1 with 3 free places moves 1
        // piece, and with 0 free places the loop pushes nothing.
        var count = Math.Min(m_workerCount, Belt.GetRemainCount());
        store.PopGoods(count);
        // The store is only told a number; the objects that ride the belt are taken from
        // QelObjPrefab here, unfinished, at goods_out_pos.
        for (var i = 0; i < count; i++)
            Belt.PushGoods(QelObjPrefab.Ins.TakeGoods(pType, store.goods_out_pos, finished: false).Object);

        if (m_dic_goods[pType] != 0)
        {
            Spend(QelWorkerState.Plant_WaitTrack, RetrySeconds);
        }
        else
        {
            StartToWork();
        }
    }
}
