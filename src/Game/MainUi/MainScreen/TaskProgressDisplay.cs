namespace Anvilmarch.Game;

/// <summary>The progress of a task as the cards and the ticker rows show it.</summary>
internal static class TaskProgressDisplay
{
    public static void ShowProgress(this QelTaskData task, UiText description, UiImage fill, UiText count)
    {
        var need = task.NeedNums;
        description.Text = task.Desc;
        fill.FillAmount = (float)Math.Min(1, (task.Progress / need).ToDouble());
        count.Text = $"{task.Progress}/{need}";
    }
}
