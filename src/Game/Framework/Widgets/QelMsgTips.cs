namespace Anvilmarch.Game;

/// <summary>The toast: a short text that rises, lingers and folds away. Texts that come meanwhile wait their turn.</summary>
public sealed class QelMsgTips : Component
{
    /// <summary>The key of the pool that supplies toasts.</summary>
    public const string preferName = "QelMsgTips";

    private const float Rise = 200;
    private const float SecondsBetweenToasts = 1;

    private static readonly RunLocal<Queue<string>> msgList = new(() => []);
    private static readonly RunLocal<bool> isShow = new();

    private readonly List<Sequence> Seqs = [];

    /// <summary>With <paramref name="ready"/> false the text jumps the queue.</summary>
    public static void ShowMe(string msg, bool ready = true)
    {
        if (ready && isShow.Value)
        {
            if (!msgList.Value.Contains(msg))
                msgList.Value.Enqueue(msg);
            return;
        }

        // Before the first chapter has made the pool; the flag must stay down, or no toast would ever show again.
        if (QelEngineObjectPools.Ins.PopSceneObject(preferName) is not { } toast)
            return;

        isShow.Value = true;
        toast.SetParent(QelCanvasManager.Ins.GetPopupCanvas().Object, keepWorld: false);
        toast.Require<QelMsgTips>().Show(msg);
    }

    public void Show(string msg)
    {
        var label = Object.GetInChildren<UiText>()!;
        label.Text = msg;
        QelGameTool.Ins.LoadCurrentFont(font => label.Font = font);

        Track(new Sequence()
            .Append(Object.MoveLocalYTo(Object.LocalPosition.Y + Rise, 0.7f, snap: true))
            .AppendInterval(0.5f)
            .Append(Object.ScaleTo(Object.LocalScale with { Y = 0 }, 0.2f))
            .AppendCallback(() => After(0.7f, Dismiss)));
        Track(new Sequence().AppendInterval(SecondsBetweenToasts).AppendCallback(ShowNext));
    }

    public void Dismiss()
    {
        Object.DestroyNow();
        foreach (var unfinished in Seqs.ToList())
            unfinished.Complete();
    }

    private static void ShowNext()
    {
        if (msgList.Value.TryDequeue(out var next))
            ShowMe(next, ready: false);
        else
            isShow.Value = false;
    }

    private void Track(Sequence sequence) => Seqs.Add(sequence.OnComplete(() => Seqs.Remove(sequence)));
}
