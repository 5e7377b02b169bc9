namespace Anvilmarch.Game;

/// <summary>One rock, tree or crystal of a field: it ripens, is reserved, is harvested and ripens again.</summary>
public sealed class Obj_Grow : Qel3DBaseObject
{
    public const string RipenClip = "grow";
    public const string ReservedClip = "alaway";
    public const string HarvestedClip = "Tree_Yound";

    /// <summary>Carries the node's animator.</summary>
    public SceneObject? targetObj;

    /// <summary>Where a collector stands; its local rotation is the collector's facing.</summary>
    public SceneObject workPos = null!;

    public ProductType pType;

    /// <summary>True while ripe.</summary>
    public bool output;

    public bool isWorkerComing;
    public float matureTime = 1;
    public float curMatureTime;
    public int outputNum = 1;
    public Worker_Progress? m_progressUI;

    public void DoOutput()
    {
        output = true;
        curMatureTime = 0;
        Play(RipenClip);
    }

    public void WorkerCome()
    {
        isWorkerComing = true;
        Play(ReservedClip);
    }

    public void Collect()
    {
        output = false;
        isWorkerComing = false;
        Play(HarvestedClip);
    }

    public bool CanCollect() => output && !isWorkerComing;

    public void InitProgress()
    {
        var follow = new Qel3DUIData { followType = Qel3DUI_FollowType.engine3dObj, engine3dObj = targetObj };
        Worker_Progress.Load(this, follow, ring => m_progressUI = ring);
    }

    public override void QUpdate(float dt)
    {
        if (output)
            return;

        curMatureTime += ProductionSpeed.Factor * dt;
        if (matureTime <= curMatureTime)
            DoOutput();
    }

    protected override void OnStartEnd() => DoOutput();

    private void Play(string clip) => targetObj?.Get<ClipPlayer>()?.Play(clip);
}
