/*
 * Builds the tutorial overlay as one panel whose parts, apart from the clear backdrop, all start
 * hidden, so that each step can reveal what it needs. The spotlight is cut round a movable hole,
 * the hand and a tappable area mark the target, and Message supplies the full-screen text frame.
 * The confetti emitter is handed to the view once the tree exists.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The tutorial's overlay: the spotlight with its finger, and the smith with his speech bubble.</summary>
internal static class GuideOverlay
{
    /// <summary>
    /// Shared by the hole and btn_unmask, so the lit area and the tappable one begin equal;
    /// resizing one means resizing the other.
    /// </summary>
    private const float HoleSize = 330;

    /// <summary>
    /// A burst that goes up and then falls: at 500 upward against a gravity of 1100 an average star
    /// peaks after about 0.45 of its 1.4 seconds, sooner with the drag.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Sprite = "particle_star",
        Count = 36,
        Lifetime = 1.4f,
        Velocity = new Vector3(0, 500, 0),
        Scatter = new Vector3(900, 800, 0),
        Gravity = 1100,
        Drag = 1.2f,
        StartSize = 84,
        EndSize = 30,
        Spin = 240,
        Color = UiColors.Gold,
        EndColor = UiColors.Cream,
    };

    /// <summary>
    /// The hole must come before the spotlight, since arguments are evaluated in order and
    /// Spotlight takes it as input. The mask ignores taps so that they reach what lies beneath.
    /// KeptOnScreen picks the hand's direction in OnEnable from its position at that moment, so
    /// place the hand before showing it: on a screen 1080 wide the limit is 540 - 200 = 340, and a
    /// hand at x 400 is mirrored to point from the other side.
    /// </summary>
    public static SceneObject Build() =>
        Panel<GuideView>(
                Backdrop(opacity: 0),
                Body(
                    Node("unmask", HoleSize, HoleSize).Tappable(squashes: false).As(out var hole).Hidden(),
                    Spotlight("mask", hole, 0.6f).Configure<UiGraphic>(mask => mask.RaycastTarget = false).Hidden(),
                    Node("btn_unmask", HoleSize, HoleSize).Tappable(squashes: false).Hidden(),
                    Message().Hidden(),
                    Hints.PointingHand(170).With(new KeptOnScreen()).Hidden(),
                    Node("forceDoneEffect").At(0, 160).Emitting(Confetti).Hidden().As(out var celebration),
                    // Over the level badge, which no step points at; the top right holds the panels' close buttons.
                    Button("btn_skip", "GUIDE_SKIP", ButtonStyle.Blue).Size(240, 100).TopLeft(20, 170).Hidden()))
            .Configure<GuideView>(view => view.forceDoneEffect = celebration.Require<ParticleEmitter>());

    // The frame covers the screen, so a tap anywhere reads on.
    private static SceneObject Message() =>
        Wash("img_9_blackframeback", UiColors.Night.WithAlpha(0.16f),
                Node("node", 1020, 250,
                        Icon("img_guide_icon", "guide_smile", 320).TopLeft(0, -296).Playing(Motions.Bob(5, 2.2f)),
                        Image("img_9_taskback01", "ui_bubble").Stretch(),
                        Plate("img_9_blueback", 380, 72,
                            Label("txt_guide", "GUIDE_NAME", LabelStyle.Number, 36).Stretch(20, 4, 20, 8))
                            .TopLeft(310, -44),
                        Paragraph("txt_describe", "", 900, 180, LabelStyle.Body with { Size = 42 }).AlignLeft().At(-10, -4),
                        Node("img_lowangle", 56, 56, Icon("img_arrow", "icon_arrow", 56).Rotated(-90))
                            .BottomRight(28, 6).Playing(Motions.Bob(7, 0.8f)))
                    .Bottom(410)
                    .Playing(Motions.PopIn(0.22f)))
            .Tappable(squashes: false);
}
