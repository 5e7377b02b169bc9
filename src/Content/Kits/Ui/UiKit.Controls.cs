namespace Anvilmarch.Content;

// Buttons, bars, tiles and inputs.
public static partial class UiKit
{
    public const float ButtonWidth = 340;
    public const float ButtonHeight = 124;

    /// <summary>A button's face is centred this far above the centre of its rectangle, because of the lip below it.</summary>
    public const float ButtonFaceY = 6;

    private const float SmallestTapSize = 88;
    private const float ButtonFontSize = 44;
    private const float BarInset = 6;

    /// <summary>A button with one label. Resize it with <see cref="Size"/>; the label follows.</summary>
    public static SceneObject Button(string name, string text, ButtonStyle style, string labelName = "txt_label") =>
        Button(name, style, ButtonWidth, ButtonHeight, ButtonLabel(labelName, text));

    public static SceneObject Button(string name, ButtonStyle style, float width, float height, params SceneObject[] children) =>
        Image(name, SpriteOf("ui_button", style), width, height, children).Tappable();

    /// <summary>A label that fills a button's face.</summary>
    public static SceneObject ButtonLabel(string name, string text, float fontSize = ButtonFontSize) =>
        Label(name, text, LabelStyle.Outlined, fontSize).Stretch(24, 8, 24, 8 + 2 * ButtonFaceY);

    /// <summary>A button with a picture left of its label: a price, or a video to watch.</summary>
    public static SceneObject PriceButton(
        string name, string text, string icon, ButtonStyle style, string labelName = "txt_price", string iconName = "img_icon") =>
        Button(name, style, ButtonWidth, ButtonHeight,
            Icon(iconName, icon, 68).Left(24, ButtonFaceY),
            ButtonLabel(labelName, text).Stretch(96, 8, 24, 8 + 2 * ButtonFaceY));

    /// <summary>A picture that is itself the button.</summary>
    public static SceneObject IconButton(string name, string sprite, float size, params SceneObject[] children) =>
        Icon(name, sprite, size, children).Tappable();

    /// <summary>Makes any node a button, invisible if it has no graphic. Size it first: a small one gets a wider catch.</summary>
    public static SceneObject Tappable(this SceneObject node, bool squashes = true)
    {
        var rect = node.Blocking().Require<UiRect>();
        if (rect.AnchorMin == rect.AnchorMax)
            node.Require<UiGraphic>().HitMargin = MathF.Max(0, SmallestTapSize - MathF.Min(rect.Size.X, rect.Size.Y)) / 2;
        return node.With(new UiButton { Squashes = squashes });
    }

    /// <summary>A tab; the panel shows the child <paramref name="selectedName"/> while it is the chosen one.</summary>
    public static SceneObject Tab(
        string name, string text, float width, string selectedName = "img_on", string labelName = "txt_label") =>
        Image(name, "ui_tab_off", width, 100,
            Image(selectedName, "ui_tab_on").Stretch().Hidden(),
            Label(labelName, text, LabelStyle.Outlined).Stretch(16, 10, 16, 6)).Tappable();

    /// <summary>A track that holds the filled image <paramref name="fillName"/> and then the children, such as a label.</summary>
    public static SceneObject Bar(
        string name, string fillName, BarStyle style, float width, float height, params SceneObject[] children) =>
        BarTrack(name, width, height, [BarFill(fillName, style, width, height).Stretch(BarInset), .. children]);

    public static SceneObject BarTrack(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "ui_bar_track", width, height, children);

    /// <summary>The fill for a track of the given size, when the two are siblings: put both at the same centre.</summary>
    public static SceneObject BarFill(string name, BarStyle style, float trackWidth, float trackHeight) =>
        Image(name, SpriteOf("ui_bar", style), trackWidth - 2 * BarInset, trackHeight - 2 * BarInset);

    public static SceneObject Filled(this SceneObject node, float amount, FillMode mode = FillMode.Horizontal) =>
        node.Configure<UiImage>(image => (image.FillAmount, image.FillMode) = (amount, mode));

    /// <summary>A framed square that holds the picture "img_icon" and then the children.</summary>
    public static SceneObject Tile(string name, string icon, float size, params SceneObject[] children) =>
        Image(name, "ui_tile", size, size, [Icon("img_icon", icon, size * 0.74f).At(0, size * 0.02f), .. children]);

    /// <summary>The mark of something to collect, on the parent's top right corner.</summary>
    public static SceneObject RedDot(string name) => Icon(name, "icon_reddot", 46).TopRight(-10, -10).OutsideLayout();

    /// <summary>A count on the parent's top right corner.</summary>
    public static SceneObject Badge(string name, string labelName, string text = "") =>
        Image(name, "ui_badge", 64, 54, Label(labelName, text, LabelStyle.Small).Stretch(6, 2, 6, 6))
            .TopRight(-14, -14)
            .OutsideLayout();

    /// <summary>A box to type in, with the children "Placeholder" and "Text". One taller than 140 takes several lines.</summary>
    public static SceneObject TextField(string name, string placeholder, float width, float height)
    {
        var multiline = height > 140;
        var alignY = multiline ? 1 : Middle;
        var hint = Label("Placeholder", placeholder, LabelStyle.Caption, 34).Stretch(28, 20, 28, 20).Align(0, alignY);
        var typed = Label("Text", "", LabelStyle.Body).Stretch(28, 20, 28, 20).Align(0, alignY);
        var field = new UiTextField { Label = typed.Require<UiText>(), Placeholder = hint, Multiline = multiline };
        return Image(name, "ui_field", width, height, hint, typed).Blocking().With(field);
    }

    /// <summary>A slider with the children "Background", "Fill Area/Fill" and "Handle Slide Area/Handle".</summary>
    public static SceneObject Slider(string name, float width)
    {
        const float trackHeight = 40;
        var fill = BarFill("Fill", BarStyle.Blue, width, trackHeight);
        var handle = Icon("Handle", "ui_knob", 72);
        return Node(name, width, SmallestTapSize,
                BarTrack("Background", width, trackHeight),
                Layer("Fill Area", fill),
                Layer("Handle Slide Area", handle).Stretch(20, 0, 20, 0))
            .Blocking()
            .With(new UiSlider { Fill = fill.Require<UiImage>(), Handle = handle });
    }

    private static string SpriteOf(string family, Enum style) => $"{family}_{style.ToString().ToLowerInvariant()}";
}
