/*
 * Loads the worker's body at start, then places one porter at workerStartPos and ties it to
 * production. QUpdate passes each update on to the porter, and does nothing while the body is
 * still loading.
 */
namespace Anvilmarch.Game;

/// <summary>The porter's room: it hires one porter for a line.</summary>
public sealed class Obj_HamalMgr : TappableRoom
{
    public Obj_Production production = null!;
    public SceneObject workerStartPos = null!;
    public readonly List<QelWorker> qel_workers = [];

    public void InitAllWorkers() =>
        Hauler.LoadBody(this, body =>
        {
            var porter = body.Instantiate(Object);
            porter.Position = workerStartPos.Position;
            qel_workers.Add(porter.Add(new Worker_Hamal { m_worker_id = 1, targetPorduction = production }));
        });

    public override void QUpdate(float dt)
    {
        foreach (var worker in qel_workers)
            worker.QUpdate(dt);
    }

    protected override void OnStartEnd()
    {
        // Without the base call, a tap would not open the upgrade panel.
        base.OnStartEnd();
        InitAllWorkers();
    }
}
