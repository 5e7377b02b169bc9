namespace Anvilmarch.Game;

/// <summary>A worker that runs one state at a time, with one more queued, and carries a stack of goods.</summary>
public class QelWorker : Qel3DBaseObject
{
    /// <summary>Seconds of a state that only leads to the next.</summary>
    protected const float Moment = 0.1f;

    /// <summary>Seconds before a worker that could not go on looks again.</summary>
    protected const float RetrySeconds = 0.5f;

    protected const float JumpHeight = 2;
    protected const float JumpSeconds = 0.7f;

    private const float JumpGapSeconds = 0.2f;
    private const float StackSpacing = 0.3f;
    private const float ZeroVectorTolerance = 1e-10f;

    public int m_worker_id;
    public Vector3 m_goods_start_pos;
    public readonly Dictionary<ProductType, int> m_dic_goods = [];
    public readonly List<Obj_Product> m_goods = [];
    public QelWorkerStateData? curWorkerStateData;
    public QelWorkerStateData? nextWorkerStateData;
    public QelMoveAbleObject? moveAbleObject;
    public bool notMove;

    private readonly List<SceneObject> handedOver = [];
    private Action? arrive;

    /// <summary>Ends the running state and queues the record in place of any that was queued.</summary>
    public void PushState(QelWorkerStateData record)
    {
        FinishState();
        if (nextWorkerStateData != null)
            QelWorkerStateData.PushData(nextWorkerStateData);

        nextWorkerStateData = record;
    }

    public void FinishState()
    {
        if (curWorkerStateData is not { } finished)
            return;

        // Forgotten first, so that ExitState can push the next state without ending this one again.
        curWorkerStateData = null;
        ExitState(finished);
        QelWorkerStateData.PushData(finished);
    }

    public override void QUpdate(float dt)
    {
        if (curWorkerStateData is { time: not QelWorkerStateData.Untimed } timed)
        {
            timed.time -= dt;
            if (timed.time <= 0)
                FinishState();
        }

        if (nextWorkerStateData != null && curWorkerStateData == null && (moveAbleObject != null || notMove))
        {
            curWorkerStateData = nextWorkerStateData;
            nextWorkerStateData = null;
            EnterState();
        }
    }

    /// <summary>Puts raw goods on the stack at once.</summary>
    public void PushGoods(ProductType type, int count)
    {
        for (var i = 0; i < count; i++)
            Stack(type, finished: false).LocalPosition = StackSlot(m_goods.Count - 1);
    }

    /// <summary>Finished goods jump onto the stack. The end action runs at the n-th landing, for n kinds of goods.</summary>
    public void DoAnimation_Goods(bool get, Dictionary<ProductType, int> goods, Vector3 targetPos, Action endAction)
    {
        if (!get)
            return;

        var pending = goods.Count;
        var jumps = 0;
        foreach (var (type, count) in goods)
        {
            for (var i = 0; i < count; i++)
            {
                var piece = Stack(type, finished: true);
                piece.Position = targetPos;
                GetSequence()
                    .AppendInterval(jumps++ * JumpGapSeconds)
                    .Append(piece.JumpLocalTo(StackSlot(m_goods.Count - 1), JumpHeight, JumpSeconds).WithEase(Ease.InCirc))
                    .AppendCallback(Land);
            }
        }

        void Land()
        {
            if (--pending == 0)
                endAction();
        }
    }

    /// <summary>Takes goods off the top of the stack. The list is reused by the next call.</summary>
    public List<SceneObject> GetProductList(ProductType type, int count)
    {
        handedOver.Clear();
        for (var i = 0; i < count; i++)
        {
            handedOver.Add(m_goods[^1].Object);
            m_goods.RemoveAt(m_goods.Count - 1);
            m_dic_goods[type]--;
        }

        return handedOver;
    }

    /// <summary>Trims the stack to the counts in <see cref="m_dic_goods"/> and closes its gaps.</summary>
    public void ResetDisplayGoods()
    {
        var room = new Dictionary<ProductType, int>(m_dic_goods);
        for (var i = m_goods.Count - 1; i >= 0; i--)
        {
            var piece = m_goods[i];
            if (room[piece.productType]-- <= 0)
            {
                m_goods.RemoveAt(i);
                QelObjPrefab.Ins.RecycleProductObj(piece.productType, piece.Object);
            }
        }

        for (var i = 0; i < m_goods.Count; i++)
            m_goods[i].Object.LocalPosition = StackSlot(i);
    }

    protected override void OnStartEnd()
    {
        moveAbleObject = Object.Get<QelMoveAbleObject>();
        if (!notMove && moveAbleObject != null)
        {
            moveAbleObject.Enabled = true;
            moveAbleObject.agent.Enabled = true;
        }

        m_goods_start_pos = new Vector3(0, 0.7f, 0.5f);
        m_dic_goods.TryAdd(ProductType.wood, 0);
        m_dic_goods.TryAdd(ProductType.ore, 0);
        m_dic_goods.TryAdd(ProductType.gem, 0);
        Init();
    }

    protected virtual void Init()
    {
    }

    /// <summary>Starts the running state's walk, if it has one.</summary>
    protected virtual void EnterState()
    {
        if (curWorkerStateData is { } order && !IsZero(order.targetPos))
            moveAbleObject?.MoveToPos(order.targetPos, arrive ??= Arrive);
    }

    protected virtual void ExitState(QelWorkerStateData record)
    {
    }

    protected void Spend(QelWorkerState state, float seconds)
    {
        var record = QelWorkerStateData.GetNewData();
        record.SetState(state, seconds);
        PushState(record);
    }

    protected void WalkTo(QelWorkerState state, SceneObject spot) => WalkTo(state, spot.Position, spot.EulerAngles);

    protected void WalkTo(QelWorkerState state, Vector3 position, Vector3 facing = default)
    {
        var record = QelWorkerStateData.GetNewData();
        record.SetState(state, QelWorkerStateData.Untimed);
        record.targetPos = position;
        record.targetRot = facing;
        PushState(record);
    }

    private static bool IsZero(Vector3 vector) => vector.LengthSquared() < ZeroVectorTolerance;

    private void Arrive()
    {
        if (curWorkerStateData is { } order && !IsZero(order.targetRot))
            Object.EulerAngles = order.targetRot;

        FinishState();
    }

    private Vector3 StackSlot(int index) => m_goods_start_pos + new Vector3(0, StackSpacing * index, 0);

    private SceneObject Stack(ProductType type, bool finished)
    {
        var piece = QelObjPrefab.Ins.TakeGoods(type, Object, finished);
        m_goods.Add(piece);
        m_dic_goods[type] = m_dic_goods.GetValueOrDefault(type) + 1;
        return piece.Object;
    }
}
