namespace Anvilmarch.Game;

/// <summary>The save channel: records are queued, the latest of each kind wins, and they are written one at a time.</summary>
public sealed class QSaveManager : QSingleton<QSaveManager>
{
    private const float SecondsBetweenWrites = 0.2f;

    // Oldest first, so that a record saved every frame cannot keep the others waiting.
    private readonly OrderedDictionary<string, QSaveData> _dataDictionary = [];
    private Routine? SaveRoutine;

    /// <summary>Holds the batch writer back; records go on being queued.</summary>
    public bool StopSave;

    /// <summary>The stored record, or a new one when none was ever saved.</summary>
    public T Load<T>()
        where T : QSaveData, new() => SaveStore.Load(typeof(T).Name, new T());

    public void Save(QSaveData data)
    {
        _dataDictionary[data.GetKey()] = data;
        SaveRoutine ??= QelGameCenter.Ins.StartRoutine(DelaySave());
    }

    /// <summary>Writes everything that is pending, held back or not: the player is leaving.</summary>
    public void Flush()
    {
        while (_dataDictionary.Count > 0)
            WriteOldest();
    }

    private IEnumerable<Wait> DelaySave()
    {
        yield return Wait.Frame;
        try
        {
            while (true)
            {
                if (!StopSave && _dataDictionary.Count > 0)
                    WriteOldest();
                if (!StopSave && _dataDictionary.Count == 0)
                    yield break;
                yield return Wait.Seconds(SecondsBetweenWrites);
            }
        }
        finally
        {
            // Also after a failed write, or no later save would ever start a writer.
            SaveRoutine = null;
        }
    }

    private void WriteOldest()
    {
        var (key, record) = _dataDictionary.GetAt(0);
        _dataDictionary.RemoveAt(0);
        SaveStore.Save(key, record);
    }
}
