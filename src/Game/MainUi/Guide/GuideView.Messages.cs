/*
 * Types a step's messages one after another. ShowGuide_Msg fills curMsg and PlayTxtAni types its
 * first entry; OnMessageTyped removes that entry and starts the next. A null curTxtAni means that
 * nothing is being typed, which SkipText relies on to tell a finished step from a running one.
 */
namespace Anvilmarch.Game;

// The frame in which the guide's words are typed out.
public sealed partial class GuideView
{
    private const float PauseBeforeTyping = 0.5f;
    private const float TypingSeconds = 2;

    /// <summary>The step's messages that are not finished yet; the first is being typed.</summary>
    private readonly List<string> curMsg = [];

    private Sequence? curTxtAni;
    private SceneObject img_9_blackframeback = null!;
    private UiText txt_describe = null!;
    private UiImage img_guide_icon = null!;

    private void BindMessageFrame()
    {
        img_9_blackframeback = BindButton("img_9_blackframeback").Object;
        txt_describe = Bind<UiText>("img_9_blackframeback/node/txt_describe");
        img_guide_icon = Bind<UiImage>("img_9_blackframeback/node/img_guide_icon");
    }

    private void ShowGuide_Msg(List<string> values, Guide row)
    {
        if (values.Count == 0)
        {
            Abandon("message");
            return;
        }

        img_9_blackframeback.SetActive(true);
        // HideMessage leaves unfinished messages in the list, so they are cleared before the new
        // ones go in.
        curMsg.Clear();
        curMsg.AddRange(values.Select(key => Localised.Text(key)));
        txt_describe.Text = "";
        PlayTxtAni();
        if (row.UseImage.Length > 0)
            img_guide_icon.SetSprite($"UI/guide/{row.UseImage}");
    }

    private void PlayTxtAni() =>
        curTxtAni = GetSequence()
            .AppendInterval(PauseBeforeTyping)
            .AppendCallback(() => txt_describe.Text = "")
            .Append(txt_describe.TypeTo(curMsg[0].Replace('，', ','), TypingSeconds))
            .OnComplete(OnMessageTyped);

    private void OnMessageTyped()
    {
        curMsg.RemoveAt(0);
        curTxtAni = null;
        if (curMsg.Count > 0)
            PlayTxtAni();
    }

    private void SkipText()
    {
        // While a message is being typed, this completes it; only when the last one has finished
        // does it end the step.
        if (curTxtAni is null)
            Done(Instant);
        else
            curTxtAni.Complete();
    }

    private void HideMessage()
    {
        img_9_blackframeback.SetActive(false);
        curTxtAni?.Kill();
        curTxtAni = null;
    }
}
