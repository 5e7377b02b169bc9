/*
 * Builds the settings dialog, the language picker with its rows, the star rating and the feedback
 * form. Settings is put together from Switch and LinkRow, and the other dialogs from their own
 * parts. Where a view or component needs direct references, such as the list's grid, the stars or
 * the text fields, the builder keeps them while making the tree and assigns them before returning
 * it.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The settings, the language list, the rating prompt and the feedback form.</summary>
internal static class SettingsPanels
{
    private const float RowWidth = 780;
    /// <summary>
    /// A switch is 244 wide, so 18 remain between neighbours. Three take 2 * 262 + 244 = 768, which
    /// fits the well's 804.
    /// </summary>
    private const float SwitchSpacing = 262;
    /// <summary>
    /// Two columns and the gap of 20 make 800, inside the list's width of 820.
    /// </summary>
    private const float LanguageWidth = 390;
    private const float LanguageHeight = 128;

    /// <summary>
    /// The three switches share one height and are told apart by their horizontal offset alone. The
    /// language button's label is left empty for other code to fill, while the feedback one has a
    /// fixed text.
    /// </summary>
    public static SceneObject Settings() =>
        Dialog<SettingView>("SETTING_TITLE", 900, 980,
            Well("img_switches", RowWidth + 24, 370).Top(HeaderHeight + 34),
            Switch("btn_setting_music", "img_m", "setting_music", "SETTING_MUSIC").Top(HeaderHeight + 54, -SwitchSpacing),
            Switch("btn_setting_sound", "img_s", "setting_sound", "SETTING_SOUND").Top(HeaderHeight + 54),
            Switch("btn_setting_viration", "img_v", "setting_vibration", "SETTING_VIBRATION")
                .Top(HeaderHeight + 54, SwitchSpacing),
            LinkRow("LanguageBtn", "setting_language", "SETTING_LANGUAGE", "btn_9_language01", "txt_english", "").Bottom(244),
            LinkRow("FeedbackBtn", "setting_feedback", "FEEDBACK_TITLE", "btn_9_language02", "txt_feedback", "FEEDBACK_WRITE")
                .Bottom(60));

    public static SceneObject LanguageList()
    {
        var grid = Grid("Content", 2, LanguageWidth, LanguageHeight, 20);
        // High enough for six rows: 6 * 128 plus five gaps of 20 makes 868, and 10 are left over.
        var list = ScrollList("Cmp_ListView", 820, 6 * LanguageHeight + 110, grid);
        // The list component is added after both the scroll area and grid exist, as it takes them
        // as references. Leaving out one of the fields would break the link between the list and
        // its cells.
        list.Add(
            new QelListView { scrollArea = list.Require<UiScrollView>(), parent_list = grid, itemGrid = grid.Require<UiGrid>() });
        return Dialog<LanguageView>("SETTING_LANGUAGE", 920, 1100, list.Top(HeaderHeight + 36));
    }

    /// <summary>
    /// The green face with the tick lies over the blue one and starts hidden, so showing it marks
    /// the chosen language. The text comes last to stay readable above either face.
    /// </summary>
    public static SceneObject LanguageRow() =>
        Cell<LanguageItem>(LanguageWidth, LanguageHeight,
            Image("btn_9_language02", "ui_button_blue").Stretch().Blocking(),
            Image("btn_9_language01", "ui_button_green", Icon("img_tick", "icon_tick", 60).TopRight(-6, -4)).Stretch().Hidden(),
            ButtonLabel("txt_language", "", 42));

    public static SceneObject Rating()
    {
        // Made into an array because the stars are used twice, in the tree and for the view's
        // images. A lazy query would run again on the second use and give the view stars that are
        // not in the dialog.
        var stars = Enumerable.Range(1, 5).Select(Star).ToArray();
        return Dialog<EvaluateView>("RATE_TITLE", 920, 960,
                [
                    Hints.Rays("img_rays", 420, 0.9f).Top(HeaderHeight - 30),
                    Icon("img_guidepeople02", "guide_cheer", 290).Top(HeaderHeight + 24),
                    Paragraph("txt_describe", "RATE_ASK", 780, 110, LabelStyle.Heading).At(0, -40),
                    .. stars,
                    Node("btn_9_yellow", 600, 90, Label("Rate", "RATE_TAP", LabelStyle.Caption, 34).Stretch())
                        .Tappable(squashes: false).Bottom(70),
                    Hints.PointingHand(130).At(320, -220).Hidden().As(out var finger),
                ])
            .Configure<EvaluateView>(view =>
            {
                // Takes the first child of each star, the bright picture over the faint one, in
                // order from 1 to 5. Adding something before that child would hand the view the
                // wrong image.
                view.images = [.. stars.Select(star => star.Children[0].Require<UiImage>())];
                view.obj_finger = finger;
            });
    }

    /// <summary>
    /// The two fields are captured as they are made and given to the view in a single assignment,
    /// whose sides must keep the same order: message first, then e-mail.
    /// </summary>
    public static SceneObject Feedback() =>
        Panel<FeedbackView>(
                Backdrop(),
                Body(Frame("parent", 920, 1080,
                    Header("img_header"),
                    Title("txt_mainname", "FEEDBACK_TITLE"),
                    Label("text_describe", "FEEDBACK_ASK", LabelStyle.Body).AlignLeft().Width(RowWidth).Top(HeaderHeight + 40),
                    TextField("input_content", "", RowWidth, 400).Top(HeaderHeight + 100).As(out var message),
                    Label("txt_email", "FEEDBACK_EMAIL", LabelStyle.Body).AlignLeft().Width(RowWidth).Bottom(360),
                    TextField("input_email", "", RowWidth, 104).Bottom(244).As(out var email),
                    Button("btn_9_greenbtn", "FEEDBACK_SEND", ButtonStyle.Green, "Claim").Bottom(64),
                    CloseButton())))
            .Configure<FeedbackView>(view =>
                (view.content, view.email) = (message.Require<UiTextField>(), email.Require<UiTextField>()));

    /// <summary>
    /// The images prefix names the two levers: "img_m" gives img_m_off and img_m_on. They lie in
    /// the same place with "on" showing at first, so a change of state has to swap both. The card
    /// as a whole takes the tap, not the lever.
    /// </summary>
    private static SceneObject Switch(string name, string images, string icon, string caption) =>
        Card(name, 244, 330,
            Icon("img_icon", icon, 128).Top(28),
            Label("txt_name", caption, LabelStyle.Body).Width(216).At(0, -18),
            Lever($"{images}_off", "ui_button_grey", knobX: -38).Hidden(),
            Lever($"{images}_on", "ui_button_green", knobX: 38)).Tappable();

    /// <summary>
    /// The knob's sign tells the state: -38 puts it left for off, 38 right for on.
    /// </summary>
    private static SceneObject Lever(string name, string track, float knobX) =>
        Image(name, track, 160, 76, Icon("img_knob", "ui_knob", 84).At(knobX, 2)).Bottom(36);

    /// <summary>
    /// The button's text is a sibling laid over it: the button's centre is 24 + 175 = 199 from the
    /// right edge and the label's is 44 + 155 = 199. Changing one width or offset calls for
    /// changing the other. ButtonFaceY lifts the text to the button's visible face.
    /// </summary>
    private static SceneObject LinkRow(
        string name, string icon, string caption, string buttonName, string labelName, string text) =>
        Card(name, RowWidth + 24, 164,
            Icon("img_icon", icon, 104).Left(26, 4),
            Label("txt_name", caption, LabelStyle.Heading, 40).AlignLeft().Width(270).Left(148, 4),
            Button(buttonName, ButtonStyle.Blue, 350, 112).Right(24, 4),
            Label(labelName, text, LabelStyle.Outlined).Width(310).Right(44, 4 + ButtonFaceY));

    /// <summary>
    /// The outer icon is tinted to a faint socket, and the inner one is the star that pops in.
    /// Rating 3 is the centre and each step is 156, so the stars stand at -312, -156, 0, 156 and
    /// 312, with 16 between them.
    /// </summary>
    private static SceneObject Star(int rating) =>
        IconButton($"img_ratestar{rating}", "icon_star", 140,
                Icon($"img_ratestar0{rating}", "icon_star", 140).Playing(Motions.PopIn(0.25f)))
            .Tint(UiColors.Ink.WithAlpha(0.25f))
            .At((rating - 3) * 156, -200);
}
