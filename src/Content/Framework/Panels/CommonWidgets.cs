/*
 * Registers four interface templates, handing over builder methods rather than finished objects.
 * Each builder puts together one tree of scene objects from the UiKit helpers. The toast, the half
 * screen and the wait mask are built around the type that names their template, while the
 * difference tip is a bare node with a label.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The small templates that every feature shares.</summary>
public sealed class CommonWidgets : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(nameof(QelMsgTips), Toast);
        // DifferenceTip names its root node by the same constant, so key and node change together.
        assets.AddUiTemplate(QelTextAnimation.TipTemplate, DifferenceTip);
        assets.AddUiTemplate(nameof(HalfScreenView), HalfScreen);
        assets.AddUiTemplate(nameof(GameWaitView), WaitMask);
    }

    private static SceneObject Toast() =>
        Row(nameof(QelMsgTips), 0, Label("Text", "", LabelStyle.Outlined, 42).Fit(maxWidth: 880))
            .Padded(56, 30).Backed("ui_plate").At(0, 160).With(new QelMsgTips());

    // The text hangs below the number, so that a rising tip is seen before it leaves the top of the screen.
    private static SceneObject DifferenceTip() =>
        Node(QelTextAnimation.TipTemplate, Label("Text", "", LabelStyle.Outlined).At(0, -70));

    private static SceneObject HalfScreen() =>
        Panel<HalfScreenView>(
            Backdrop(),
            Body(
                SheetFrame("Image", 720, Image("img_anvil", "title_anvil").Top(70)),
                Button("Button", "OK", ButtonStyle.Green).Bottom(70)));

    /// <summary>
    /// The out variables are set while the layer's children are built, before the argument of the
    /// last With is evaluated, so GameWaitView receives the finished mask, spinner and label.
    /// </summary>
    private static SceneObject WaitMask() =>
        Layer(nameof(GameWaitView),
                Wash("Mask", UiColors.Night.WithAlpha(0.6f),
                        Icon("Img_Wait", "icon_clock", 128).At(0, 70).With(new QelCmpAutoRotation()).As(out var spinner),
                        Label("Lbl_text", "", LabelStyle.Outlined).Width(900).At(0, -60).As(out var label))
                    .Blocking().As(out var mask))
            .With(new GameWaitView { MaskObj = mask, Img_Wait = spinner.Require<UiImage>(), Lbl_text = label.Require<UiText>() });
}
