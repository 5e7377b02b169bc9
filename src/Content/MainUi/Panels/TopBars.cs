/*
 * Builds the currency bar and the level strip with its rolling text line. CurrencyBar is a panel
 * of three numbered slots from Slot, whose child names carry the slot's number. LevelStrip places
 * its pieces at fixed offsets from the top left, adds the line made by Ticker, and gives the
 * TextScroll inside it to GameMainTopView.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The two rows along the top of the screen.</summary>
internal static class TopBars
{
    private const float SlotWidth = 316;
    private const float TickerSeconds = 11;

    public static SceneObject CurrencyBar() =>
        Panel<TopCurrencyView>(
            Layer(QelUIPanel.BackgroundName),
            Body(Layer("currency", Slot(1, "img_battletop"), Slot(2, "icon_money"), Slot(3, "icon_diamond"))));

    /// <summary>
    /// The TextScroll sits on a child of the ticker, not on its root, so it is searched for below,
    /// inactive objects included.
    /// </summary>
    public static SceneObject LevelStrip() =>
        Layer(nameof(GameMainTopView),
                BarTrack("img_9_black02", 290, 54).TopLeft(110, 134),
                BarFill("img_9_levelbar", BarStyle.Blue, 290, 54).TopLeft(116, 140),
                Label("txt_pro", "", LabelStyle.Small).Size(240, 54).TopLeft(144, 134),
                IconButton("img_levelflag", "feature_level", 132).TopLeft(14, 104),
                Label("txt_level", "", LabelStyle.Outlined, 52).Width(90).TopLeft(35, 130),
                Pill("img_9_black01_4", 290, 58).TopLeft(440, 132),
                Icon("img_moneyspeedtop", "icon_income", 84).TopLeft(414, 116),
                Label("txt_speed", "", LabelStyle.Small, 32).Size(220, 58).TopLeft(496, 132),
                Ticker().Top(258, 14).As(out var ticker))
            .With(new GameMainTopView { RollingText = ticker.GetInChildren<TextScroll>(includeInactive: true)! });

    /// <summary>
    /// Numbers start at 1 and set both names and place: slots are 38 apart and centred on slot 2,
    /// then moved by 12, which gives offsets of -342, 12 and 366.
    /// </summary>
    private static SceneObject Slot(int number, string icon)
    {
        var back = Pill($"img_9_black01_{number + 5}", SlotWidth, 68);
        var picture = Icon($"img_icon_{number}", icon, 128).Tappable().At(-SlotWidth / 2 + 18, 0).Scaled(0.7f);
        var amount = Label($"txt_number_{number}", "", LabelStyle.Outlined, 40).Width(230).At(24, 0).With(new QelTextAnimation());

        // The last slot's back is the hidden way into the debug panel.
        return Node($"currency_{number}", SlotWidth, 68, number == 3 ? back.Tappable(squashes: false) : back, picture, amount)
            .Top(22, (number - 2) * (SlotWidth + 38) + 12);
    }

    private static SceneObject Ticker()
    {
        const float width = 580;
        const float height = 54;
        // Far wider than the window of 580, so a long text has room on one row while the viewport
        // clips whatever lies outside.
        var label = Label("txt_descri", "", LabelStyle.Small).AlignLeft().Unbounded().Size(2400, height)
            .Anchor(0, 1).Pivot(0, 0.5f);
        var viewport = Node("Viewport", width, height, label).Pivot(0, 1).Clipped();
        var scroll = new TextScroll
        {
            _rectTransform = viewport.Require<UiRect>(),
            _label = label.Require<UiText>(),
            duration = TickerSeconds,
        };
        // The pill is 70 wider than the window, which stands 20 from its right end. That leaves 50
        // on the left for the icon button.
        return Pill("img_9_black01_5", width + 70, height,
            Node("RollingWindow", width, height, viewport).Right(20).With(scroll),
            IconButton("img_newstop", "feature_boss", 88).Left(-34));
    }
}
