namespace Anvilmarch.Game;

/// <summary>An arm of a plant machine: a worker that never walks.</summary>
public abstract class PlantArm : QelWorker
{
    public ProductType pType;
    public ClipPlayer? workerAni;
    public Worker_Progress? m_progressUI;

    /// <summary>Seconds of one production.</summary>
    public int m_workerTime = 1;

    /// <summary>Goods moved at a time.</summary>
    public int m_workerCount = 1;

    public void SetWorkerTime(int seconds) => m_workerTime = seconds;

    public void SetWorkerCount(int count) => m_workerCount = count;

    protected override void Init()
    {
        notMove = true;
        workerAni = Object.GetInChildren<ClipPlayer>();
    }
}
