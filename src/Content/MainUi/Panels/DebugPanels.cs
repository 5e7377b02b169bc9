/*
 * Builds the cheat panel, the button that goes with it, the rows of its bag list and a text
 * console. Amount is the shared piece: a caption, a number field and a plus button, used directly
 * for the currencies and, through BagHalf, twice in each bag row. The row is a template of its own
 * that the caller hands to Cheats, so it has to be registered before the panel is built.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The developer's panels. Their texts are English only.</summary>
internal static class DebugPanels
{
    private const float Width = 1020;
    /// <summary>
    /// Four buttons and three gaps of 12 fill the panel: 4 * 246 + 3 * 12 = 1020, which is Width.
    /// </summary>
    private const float ButtonWidth = 246;
    private const float ButtonHeight = 92;

    /// <summary>
    /// The suffix given to Amount names the field and button: "money" yields input_money and
    /// btn_money. The fourth entry differs from its node name, giving input_fight and btn_fight
    /// inside fightLevel.
    /// </summary>
    public static SceneObject Cheats(Template bagRow)
    {
        var panel = Panel<GMView>(
            Wash(QelUIPanel.BackgroundName, Rgba.Hex(0x2B3346)).Blocking(),
            Body(
                Node("head", Width, 120, Label("title", "Debug", LabelStyle.Title), CloseButton("closeBtn")).Top(104),
                Grid("1", 2, Width / 2 - 8, 136, 16,
                    Amount("money", "money_txt", "Add money", "money"),
                    Amount("diamon", "diamon_txt", "Add diamonds", "diamon"),
                    Amount("exp", "exp_txt", "Add experience", "exp"),
                    Amount("fightLevel", "fight_level", "Set fight level", "fight")).Top(230),
                Grid("buttons", 4, ButtonWidth, ButtonHeight, 12,
                    SmallButton("btn_taskAll", "All tasks", "txt_taskAll"),
                    SmallButton("btn_task", "Shown tasks", "txt_task")).Top(550),
                Label("txt_2", "Background", LabelStyle.Small).AlignLeft().TopLeft(30, 994),
                Slider("BgSlider", 760).TopRight(40, 970).As(out var slider),
                RecyclingList("bagScrollView", Width, 820, bagRow).Bottom(24)));
        // Hooked up only here because the handler needs the finished panel. It ignores the
        // slider's new value and leaves SetBgAlpha to work out the opacity.
        slider.Require<UiSlider>().Changed += _ => panel.Require<GMView>().SetBgAlpha();
        return panel;
    }

    public static SceneObject TestButton() => SmallButton("GMBtn", "", "txt_name");

    public static SceneObject BagRow() => Cell<GMBagItem>(Width, 152, BagHalf(1).Left(0), BagHalf(2).Right(0)).Anchor(0, 1);

    /// <summary>
    /// Width stays fixed while the height follows the text, so the list can scroll through a long
    /// log. Tags are not read, so markup within a logged line appears as plain characters, and
    /// shrinking is off to keep the letters at one size.
    /// </summary>
    public static SceneObject Console()
    {
        var lines = Label("txt_lines", "", LabelStyle.Small with { IsOutlined = false }, 28)
            .Width(Width).AlignTopLeft().Fit(width: false)
            .Configure<UiText>(label => label.ReadsTags = label.Shrinks = false);
        return Panel<LogView>(
            Backdrop(0.92f),
            Body(Title("title", "Log"), CloseButton(), ScrollList("lines", Width, 1760, lines).Bottom(24)));
    }

    private static SceneObject SmallButton(string name, string text, string labelName) =>
        Button(name, ButtonStyle.Blue, ButtonWidth, ButtonHeight, ButtonLabel(labelName, text, 30).Stretch(10, 6, 10, 16));

    /// <summary>
    /// Half 1 yields half_1, name_1, input_1 and btn_1; half 2 the same with 2, so the two halves
    /// of a row stay distinct.
    /// </summary>
    private static SceneObject BagHalf(int half) => Amount($"half_{half}", $"name_{half}", "", $"{half}");

    /// <summary>
    /// Each piece is 1020 / 2 - 8 = 502 wide, so two of them and a gap of 16 fill the row. The
    /// field and button take 380 + 112 = 492 of that, and 92 of the height, leaving 44 for the
    /// caption.
    /// </summary>
    private static SceneObject Amount(string name, string labelName, string caption, string suffix) =>
        Node(name, Width / 2 - 8, 136,
            Label(labelName, caption, LabelStyle.Small).AlignLeft().Width(480).TopLeft(8, 0),
            TextField($"input_{suffix}", "0", 380, ButtonHeight).BottomLeft(0, 0),
            Button($"btn_{suffix}", ButtonStyle.Green, 112, ButtonHeight, Icon("img_plus", "icon_plus", 52).At(0, ButtonFaceY))
                .BottomRight(0, 0));
}
