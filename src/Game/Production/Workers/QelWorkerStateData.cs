namespace Anvilmarch.Game;

/// <summary>One order to a worker. Records are pooled, because dozens of workers get orders all the time.</summary>
public sealed class QelWorkerStateData
{
    /// <summary>The time of a state that ends on arrival or when it is replaced.</summary>
    public const float Untimed = -1;

    private static readonly RunLocal<Queue<QelWorkerStateData>> pool = new(() => new Queue<QelWorkerStateData>());

    public QelWorkerState state;
    public float time;

    /// <summary>Where to walk; zero means stay.</summary>
    public Vector3 targetPos;

    /// <summary>Euler angles to take on arrival; zero means don't turn.</summary>
    public Vector3 targetRot;

    public static QelWorkerStateData GetNewData() => pool.Value.TryDequeue(out var record) ? record : new QelWorkerStateData();

    public static void PushData(QelWorkerStateData record)
    {
        record.SetState(QelWorkerState.Idle, 0);
        record.targetPos = Vector3.Zero;
        record.targetRot = Vector3.Zero;
        pool.Value.Enqueue(record);
    }

    public void SetState(QelWorkerState newState, float seconds)
    {
        state = newState;
        time = seconds;
    }
}
