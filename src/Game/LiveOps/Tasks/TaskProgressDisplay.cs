namespace Anvilmarch.Game;

/// <summary>A task's text, bar and count, as the strip's cards, the ticker rows and the task panel show them.</summary>
internal static class TaskProgressDisplay
{
    public static void ShowProgress(this QelTaskData task, UiText description, UiImage fill, UiText count)
    {
        var (progress, need) = task.Shown;
        description.Text = task.Desc;
        fill.FillAmount = (float)Math.Min(1, (progress / need).ToDouble());
        count.Text = $"{progress}/{need}";
    }
}
