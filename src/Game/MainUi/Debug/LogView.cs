/*
 * Redraws the tail of the log into a single label for as long as its routine runs. Show opens the
 * panel, and QelStep2_AllDone starts FollowLog on the bound label.
 */
namespace Anvilmarch.Game;

/// <summary>The in-game console: the engine's latest log lines, newest first.</summary>
public sealed class LogView : StillPanel
{
    private const int ShownLines = 60;
    private const int LongestLine = 240;

    public static void Show()
    {
        // Keeps a second console from being stacked over an open one.
        if (QelUIManager.Ins.GetPanel<LogView>() is null)
            QelUIManager.Ins.PushQelTopPanel<LogView>();
    }

    protected override void QelStep_AutoBind() => BindButton("btn_close");

    protected override void QelStep2_AllDone(IQelUIData? data) => StartRoutine(FollowLog(Bind<UiText>("lines/txt_lines")));

    protected override void Qel_BtnCall(string name, UiButton button) => CloseSelf();

    private static IEnumerable<Wait> FollowLog(UiText label)
    {
        while (true)
        {
            var lines = Log.Recent.TakeLast(ShownLines).Reverse().Select(line => line.PlainText);
            // Cuts each line to 240 characters, so one long entry cannot fill the label; Math.Min
            // keeps the range valid for shorter lines.
            label.Text = string.Join('\n', lines.Select(text => text[..Math.Min(text.Length, LongestLine)]));
            yield return Wait.RealSeconds(0.5f);
        }
    }
}
