/*
 * Keeps waiting workers in order, each at the spot with the same index. While the belt has room,
 * QUpdate lets the front worker unload, and once his hands are empty he leaves and the rest move
 * up.
 */
namespace Anvilmarch.Game;

/// <summary>The line in front of a belt, where workers wait to hand over their goods.</summary>
public sealed class Obj_WorkerQueue : Qel3DBaseObject
{
    public Obj_TrackMgr? trackMgr;

    /// <summary>The spots, front first.</summary>
    public List<SceneObject> pos_list = [];

    public WorkerQueue queueType;
    public readonly List<SceneObject> soldiers = [];

    public bool HasQueueCount() => soldiers.Count != pos_list.Count;

    public void WorkerGotoQueue(SceneObject worker)
    {
        // Callers must check HasQueueCount first, as a full queue has no spot at this index and
        // throws.
        var spot = pos_list[soldiers.Count];
        soldiers.Add(worker);
        HaulerOf(worker).GotoQuque(spot);
    }

    public void WorkerGotoTrack()
    {
        var front = HaulerOf(soldiers[0]);
        // False while the front worker is still walking up or has goods left; he then keeps his
        // place until a later update.
        if (!front.GiveTrack())
            return;

        soldiers.RemoveAt(0);
        front.StartToWork();
        for (var i = 0; i < soldiers.Count; i++)
            HaulerOf(soldiers[i]).GotoQuque(pos_list[i]);
    }

    public override void QUpdate(float dt)
    {
        if (soldiers.Count > 0 && (trackMgr == null || trackMgr.GetRemainCount() > 0))
            WorkerGotoTrack();
    }

    /// <summary>
    /// queueType must match the component that the queue's workers carry.
    /// </summary>
    private Hauler HaulerOf(SceneObject worker) =>
        queueType == WorkerQueue.collect ? worker.Require<Worker_Collect>() : worker.Require<Worker_Carry>();
}
