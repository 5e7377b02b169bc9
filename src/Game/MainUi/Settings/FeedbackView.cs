/*
 * Sends the green button to Submit, which refuses an empty message and keeps the form open, or
 * else hands text and email to the tracker, confirms and closes.
 */
namespace Anvilmarch.Game;

/// <summary>The form through which a player writes to us.</summary>
public sealed class FeedbackView : StillPanel
{
    public UiTextField content = null!;
    public UiTextField email = null!;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("parent/btn_9_greenbtn");
        BindButton("parent/btn_close");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // The name is the bare node name, without the parent/ prefix used in binding.
        if (name == "btn_9_greenbtn")
            Submit();
        else if (name == "btn_close")
            CloseSelf();
    }

    private void Submit()
    {
        if (content.Text.Length == 0)
        {
            QelMsgTips.ShowMe(Localised.Text("FEEDBACK_TIPS"), true);
            return;
        }

        var player = Models.Get<PlayerModel>();
        // The report takes the id as it stands before AddFeedbackId is called.
        SDK_OVK.Ins.Track_Feedback(player.feedbackId, content.Text, email.Text);
        player.AddFeedbackId();
        QelMsgTips.ShowMe(Localised.Text("FEEDBACK_SUCCESS"), true);
        CloseSelf();
    }
}
