namespace Anvilmarch.Game;

/// <summary>What collectors and carriers share: they fetch goods and bring them onto a belt, through its queue if any.</summary>
public abstract class Hauler : QelWorker
{
    public const string BodyTemplate = "Worker/WorkerBase";

    public const string IdleClip = "idle";
    public const string RunClip = "run";
    public const string CarryClip = "Worker_CarryWalking";
    public const string HoldClip = "worker_CarryIdle";

    public ProductType pType;

    /// <summary>Seconds of one harvest or loading.</summary>
    public int m_workerTime = 1;

    /// <summary>Goods carried on one trip.</summary>
    public int m_workerCount = 1;

    public Obj_WorkerQueue? obj_WorkerQueue;

    /// <summary>True from reaching a queue spot until the hands are empty.</summary>
    public bool isLineUp;

    public ClipPlayer? workerAni;
    public Worker_Progress? m_progressUI;

    protected abstract Obj_TrackMgr Belt { get; }

    /// <summary>Loads the template of a worker's body, unless the employer has gone by then.</summary>
    public static void LoadBody(Component employer, Action<Template> loaded) =>
        QelResManager.Ins.Load3DPrefabOrigin(BodyTemplate, body =>
        {
            if (employer.IsAlive())
                loaded(body);
        });

    public void SetWorkerTime(int seconds) => m_workerTime = seconds;

    public void SetWorkerCount(int count) => m_workerCount = count;

    public void SetLoad(int seconds, int count)
    {
        SetWorkerTime(seconds);
        SetWorkerCount(count);
    }

    public abstract void StartToWork();

    public abstract void GotoQuque(SceneObject spot);

    /// <summary>Hands over from the front of the queue; true when the hands are empty.</summary>
    public bool GiveTrack()
    {
        if (!isLineUp)
            return false;

        Unload();
        isLineUp = m_goods.Count > 0;
        return !isLineUp;
    }

    public abstract void WaitToCapacity();

    public void InitProgress() => Worker_Progress.Load(this, ring => m_progressUI = ring);

    protected override void Init()
    {
        workerAni = Object.GetInChildren<ClipPlayer>();
        StartToWork();
        InitProgress();
        obj_WorkerQueue = Belt.obj_WorkerQueue;
    }

    protected override void EnterState()
    {
        if (ClipOf(curWorkerStateData!.state) is { } clip)
            workerAni?.Play(clip);

        base.EnterState();
    }

    /// <summary>The animation that a state starts; null keeps the one that is playing.</summary>
    protected abstract string? ClipOf(QelWorkerState state);

    /// <summary>Puts as many goods on the belt as it has room for.</summary>
    protected abstract void Unload();

    protected abstract void WalkToBelt();

    protected List<SceneObject> TakeWhatFits() => GetProductList(pType, Math.Min(m_goods.Count, Belt.GetRemainCount()));

    /// <summary>Sets off with the load, or stays in <paramref name="retry"/> for a moment while the queue is full.</summary>
    protected void HeadForBelt(QelWorkerState retry)
    {
        if (obj_WorkerQueue == null)
        {
            WalkToBelt();
        }
        else if (obj_WorkerQueue.HasQueueCount())
        {
            obj_WorkerQueue.WorkerGotoQueue(Object);
        }
        else
        {
            Spend(retry, Moment);
        }
    }

    protected void DeliverAtBelt()
    {
        Unload();
        if (m_goods.Count > 0)
        {
            WaitToCapacity();
        }
        else
        {
            StartToWork();
        }
    }

    protected void RetryBelt()
    {
        if (Belt.GetRemainCount() > 0)
        {
            WalkToBelt();
        }
        else
        {
            WaitToCapacity();
        }
    }
}
