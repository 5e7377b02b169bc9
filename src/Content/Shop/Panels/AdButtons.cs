using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The buttons that pay for watching an ad, for any panel that has such an offer.</summary>
public static class AdButtons
{
    private const float IconSize = 68;

    /// <summary>A green button with the children "img_video", "img_wait" (while an ad loads) and its label.</summary>
    public static SceneObject AdButton(string name, string text, string position, string labelName = "txt_green") =>
        PriceButton(name, text, "icon_video", ButtonStyle.Green, labelName, "img_video")
            .With(Icon("img_wait", "icon_clock", IconSize).Left(24, ButtonFaceY).Hidden())
            .PaysForAd(position, labelName);

    /// <summary>Makes a button of any look a <see cref="Cmp_VideoBtn"/>. "img_video" and "img_wait" are optional.</summary>
    /// <param name="labelName">The label that reads "free" once the ad-free pack is owned.</param>
    public static SceneObject PaysForAd(this SceneObject button, string position, string? labelName = null) =>
        button.With(new Cmp_VideoBtn
        {
            ad_position = position,
            img_btn = button.Get<UiImage>(),
            img_orgin = button.Find("img_video")?.Require<UiImage>(),
            img_wait = button.Find("img_wait")?.Require<UiImage>(),
            lbl_txt = labelName is null ? null : button.Require(labelName).Require<UiText>(),
        });

    /// <summary>"Btn_AD_Video_Time": the ad button "Btn_AD_Video", and the timer "Btn_Video_Time" that replaces it.</summary>
    public static SceneObject TimedAdButton(string text, float width = ButtonWidth, float height = ButtonHeight) =>
        Node("Btn_AD_Video_Time", width, height,
                PriceButton("Btn_Video_Time", "00:00", "icon_clock", ButtonStyle.Grey, "txt_free", "img_video_2")
                    .Stretch().Hidden().As(out var timer),
                AdButton("Btn_AD_Video", text, position: "").Stretch().As(out var ad))
            .With(new Btn_AD_Video_Time
            {
                btn_time = timer.Require<UiButton>(),
                lbl_txt_time = timer.Require("txt_free").Require<UiText>(),
                cmp_VideoBtn = ad.Require<Cmp_VideoBtn>(),
            });
}
