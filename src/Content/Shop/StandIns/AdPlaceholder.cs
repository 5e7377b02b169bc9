using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>What is shown where a phone would play an ad. It takes every touch, while the game runs on beneath it.</summary>
public sealed class AdPlaceholder : Component
{
    public static readonly Kind Rewarded = new(Seconds: 3, "AD_PLACEHOLDER_REWARD");
    public static readonly Kind Interstitial = new(Seconds: 2, "AD_PLACEHOLDER_BREAK");

    /// <summary>
    /// Lies below the purchase dialog at 410 and the save notice at 500.
    /// </summary>
    private const int SortingOrder = 400;

    private static readonly RunLocal<AdPlaceholder?> shown = new();

    private Kind kind = null!;
    private UiText countdown = null!;
    private UiImage progress = null!;
    private double startedAt;
    private int shownSeconds;

    public event Action? Tapped;

    /// <summary>Raised once, with true if the countdown ran out and false if the player closed the ad before.</summary>
    public event Action<bool>? Ended;

    public static bool IsShowing => shown.Value.IsAlive();

    public static AdPlaceholder Show(Kind kind)
    {
        var canvas = new Template(nameof(AdPlaceholder), () => Build(kind)).Instantiate();
        return shown.Value = canvas.Require(nameof(AdPlaceholder)).Require<AdPlaceholder>();
    }

    /// <summary>
    /// Reads the fields that Build fills through Configure, so they have to be set before the panel
    /// wakes. The paths repeat the node names given in Build.
    /// </summary>
    protected override void OnWake()
    {
        startedAt = Clock.RealTime;
        Object.GetAllInChildren<UiText>().ForEach(label => label.Localise());
        Object.Require("Qel_Body/img_screen").Require<UiButton>().Clicked += () => Tapped?.Invoke();
        Object.Require("Qel_Body/btn_close").Require<UiButton>().Clicked += () => End(wasWatched: false);
        // Draws the first number at once. It has to follow the start time, which it subtracts, and
        // the localising, which would otherwise meet a number where it expects a text key.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var played = (float)(Clock.RealTime - startedAt);
        // Rounds up, so a second stays on show until it is used up. For a rewarded ad, 1.2 seconds
        // in gives 1.8 left, shown as 2 with the bar at 0.4; at 3 seconds nothing is left and the
        // ad ends.
        var secondsLeft = (int)MathF.Ceiling(kind.Seconds - played);
        progress.FillAmount = MathF.Min(1, played / kind.Seconds);
        if (secondsLeft <= 0)
        {
            End(wasWatched: true);
        }
        else if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            countdown.Text = $"{secondsLeft}";
        }
    }

    private void End(bool wasWatched)
    {
        // Lets the first ending win: once the field is cleared, a late tap or update does nothing,
        // and Ended is not raised twice.
        if (shown.Value != this)
            return;

        // Cleared before the event, so a handler already finds no ad showing and can open the next
        // one without having it wiped from the field.
        shown.Value = null;
        Object.Parent!.Destroy();
        Ended?.Invoke(wasWatched);
    }

    private static SceneObject Build(Kind kind)
    {
        var panel = Panel<AdPlaceholder>(
            Backdrop(0.92f),
            DialogBody(960, 1180,
                Header("img_header", Title("txt_title", "AD_PLACEHOLDER_TITLE")),
                Image("img_screen", "ad_stage", 864, 620).Top(HeaderHeight + 30).Tappable(squashes: false),
                Paragraph("txt_note", "AD_PLACEHOLDER_NOTE", 840, 110, LabelStyle.Caption).Bottom(272),
                Paragraph("txt_hint", kind.HintKey, 840, 100, LabelStyle.Heading).Bottom(164),
                Bar("img_bar", "img_fill", BarStyle.Gold, 730, 60).BottomLeft(FramePadding + 10, 76).As(out var bar),
                Icon("img_dial", "ui_knob", 112).BottomRight(FramePadding, 50)
                    .With(Label("txt_countdown", "", LabelStyle.Heading, 60).Width(100).As(out var seconds)),
                CloseButton()));
        // Runs after the panel is built, because bar and seconds are caught on the way. The fill
        // is set to 0, so the bar starts empty.
        return Overlay(SortingOrder, panel.Configure<AdPlaceholder>(ad =>
        {
            ad.kind = kind;
            ad.countdown = seconds.Require<UiText>();
            ad.progress = bar.Require("img_fill").Filled(0).Require<UiImage>();
        }));
    }

    /// <summary>How long one kind of ad plays, in real seconds, and what it tells the player meanwhile.</summary>
    public sealed record Kind(float Seconds, string HintKey);
}
