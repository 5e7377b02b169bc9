namespace Anvilmarch.Game;

/// <summary>Opens <see cref="TaskView"/> on one of the task model's live records.</summary>
public sealed class TaskViewUIData : QelUIPanel.IQelUIData
{
    public QelTaskData taskData = null!;
}
