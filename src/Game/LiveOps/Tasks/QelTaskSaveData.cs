namespace Anvilmarch.Game;

/// <summary>The open main tasks, in ascending id, and how many were claimed.</summary>
public sealed class QelTaskSaveData : QSaveData
{
    public int GetTaskParaIndex = -1;
    public int CompleteNums;
    public List<QelTaskData> TaskList = [];
}
