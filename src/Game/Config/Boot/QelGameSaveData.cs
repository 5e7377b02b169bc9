namespace Anvilmarch.Game;

/// <summary>The offline clock: when the player last left, and for how long.</summary>
public sealed class QelGameSaveData : QSaveData
{
    /// <summary>Unix seconds; 0 until the player first leaves.</summary>
    public long offlineTime;

    /// <summary>The last absence, in seconds.</summary>
    public long curOfflineTime;

    /// <summary>The absence before this start is not paid yet, so a later one must not overwrite it.</summary>
    private bool awaitsStartUpRead;

    public void SetOfflineTime()
    {
        offlineTime = QelTimeTools.CurTimestamp;
        Save();
    }

    /// <summary>Measures the absence, re-arms the clock and announces the absence.</summary>
    public void CalcOfflineTime()
    {
        if (offlineTime == 0)
            return;

        var absence = QelTimeTools.CurTimestamp - offlineTime;
        if (!awaitsStartUpRead)
            curOfflineTime = absence;
        SetOfflineTime();
        QelEventSystem.Ins.TriggerEvent(Q_CalcOfflineTime, absence, false);
    }

    /// <summary>Measures the absence before this start and keeps it for <see cref="TakeStartUpAbsence"/>.</summary>
    public void CalcStartUpAbsence()
    {
        CalcOfflineTime();
        awaitsStartUpRead = true;
    }

    /// <summary>The main screen's one read when it opens.</summary>
    public long TakeStartUpAbsence()
    {
        awaitsStartUpRead = false;
        return curOfflineTime;
    }

    public long PopOfflineTime() => curOfflineTime;

    public void Save() => QSaveManager.Ins.Save(this);
}
