namespace Anvilmarch.Content;

// Whole panels, and the frames that they are composed of.
public static partial class UiKit
{
    public const float HeaderHeight = 132;

    /// <summary>Content clears a dialog's frame at this distance from its edge.</summary>
    public const float FramePadding = 48;

    // A sheet's lower corners lie this far below the screen.
    private const float SheetOverhang = 80;

    /// <summary>The screen-sized root of a panel, named after its class.</summary>
    public static SceneObject Panel<T>(params SceneObject[] children) where T : Component, new() =>
        Layer(typeof(T).Name, children).With(new T());

    /// <summary>A canvas of its own for a panel that the UI manager knows nothing of. It outlives scene loads.</summary>
    public static SceneObject Overlay(int sortingOrder, SceneObject panel)
    {
        var canvas = Node($"Canvas_{panel.Name}", Device.ScreenSize.X, Device.ScreenSize.Y, panel);
        canvas.Layer = Layers.Ui;
        canvas.KeepAcrossScenes();
        return canvas.With(new UiCanvas { SortingOrder = sortingOrder });
    }

    /// <summary>The root of a list item or an embedded panel, named after its class, with its children in "Qel_Body".</summary>
    public static SceneObject Cell<T>(float width, float height, params SceneObject[] children) where T : Component, new() =>
        Node(typeof(T).Name, width, height, Body(children)).With(new T());

    /// <summary>A backdrop, and a framed "Qel_Body" that holds "img_header/txt_title", the children and "btn_close".</summary>
    public static SceneObject Dialog<T>(string title, float width, float height, params SceneObject[] children)
        where T : Component, new() =>
        Panel<T>(Backdrop(), DialogBody(width, height, Titled(title, children)));

    /// <summary>A <see cref="Dialog{T}"/> that rises from the bottom edge, as wide as the screen.</summary>
    public static SceneObject Sheet<T>(string title, float height, params SceneObject[] children) where T : Component, new() =>
        Panel<T>(Backdrop(), SheetBody(height, Titled(title, children)));

    /// <summary>"Qel_Bg": a button that dims the whole screen and takes the taps beside the panel.</summary>
    public static SceneObject Backdrop(float opacity = 0.68f) =>
        Wash(QelUIPanel.BackgroundName, UiColors.Night.WithAlpha(opacity)).With(new UiButton { Squashes = false });

    /// <summary>An invisible "Qel_Body" as large as the panel.</summary>
    public static SceneObject Body(params SceneObject[] children) => Layer(QelUIPanel.BodyName, children);

    /// <summary>A "Qel_Body" that is itself the parchment frame, so that its children are placed by the frame's edges.</summary>
    public static SceneObject DialogBody(float width, float height, params SceneObject[] children) =>
        Frame(QelUIPanel.BodyName, width, height, children);

    public static SceneObject SheetBody(float height, params SceneObject[] children) =>
        SheetFrame(QelUIPanel.BodyName, height, children);

    /// <summary>Parchment in a wooden frame. Taps on it do not reach the backdrop.</summary>
    public static SceneObject Frame(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "ui_panel", width, height, children).Blocking();

    public static SceneObject SheetFrame(string name, float height, params SceneObject[] children)
    {
        var paper = Image("img_sheet", "ui_panel").Stretch(0, 0, 0, -SheetOverhang).Blocking();
        return Node(name, Device.ScreenSize.X, height, [paper, .. children]).Bottom(0);
    }

    /// <summary>The dark plank across the top of a frame.</summary>
    public static SceneObject Header(string name, params SceneObject[] children) =>
        Image(name, "ui_header", children).Height(HeaderHeight).Top(0).StretchX();

    /// <summary>A title that lies on the header, as a child of either the header or the frame.</summary>
    public static SceneObject Title(string name, string text) =>
        Label(name, text, LabelStyle.Title).Height(HeaderHeight - 28).Top(8).StretchX(136);

    /// <summary>The red cross at the header's right end, as a child of either the header or the frame.</summary>
    public static SceneObject CloseButton(string name = "btn_close") => IconButton(name, "icon_close", 96).TopRight(20, 14);

    /// <summary>A raised, lighter piece of parchment: one row or one offer.</summary>
    public static SceneObject Card(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "ui_card", width, height, children);

    /// <summary>A sunken, darker area that groups things.</summary>
    public static SceneObject Well(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "ui_well", width, height, children);

    /// <summary>A dark, see-through capsule behind a number.</summary>
    public static SceneObject Pill(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "ui_pill", width, height, children);

    /// <summary>A slate plate, for outlined labels over the world.</summary>
    public static SceneObject Plate(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "ui_plate", width, height, children);

    /// <summary>A red banner with its label, for a celebration or a section.</summary>
    public static SceneObject Ribbon(string name, string text, float width, string labelName = "txt_title") =>
        Image(name, "ui_ribbon", Label(labelName, text, LabelStyle.Title, 52).Stretch(104, 10, 104, 44)).Width(width);

    public static SceneObject Divider(string name, float width) => Image(name, "ui_rounded", width, 6).Tint(Rgba.Hex(0xDDBF8C));

    /// <summary>Dims the screen but for a round hole that follows <paramref name="hole"/>.</summary>
    public static SceneObject Spotlight(string name, SceneObject hole, float opacity = 0.65f) =>
        Layer(name)
            .With(new UiInverseMask { Hole = hole, Sprite = SpriteNamed("ui_hole") })
            .Tint(UiColors.Night.WithAlpha(opacity))
            .Blocking();

    private static SceneObject[] Titled(string title, SceneObject[] children) =>
        [Header("img_header", Title("txt_title", title)), .. children, CloseButton()];
}
