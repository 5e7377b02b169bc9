/*
 * Builds the manager roster from three nested templates: Roster is the scrolling panel, Line a
 * titled row, and ManagerCard one manager. The panel and the line each hand their view an empty
 * container called Node. A card carries two complete faces, one for an unlocked manager and one
 * for a locked one, and its view gets both layers to switch between them.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The manager roster, its rows and its cards.</summary>
public static class RosterPanels
{
    /// <summary>
    /// Two cards and the gap of 24 take 2 * 472 + 24 = 968 of a line's 1000 units, so a wider card
    /// soon breaks the pair.
    /// </summary>
    private const float CardWidth = 472;
    private const float CardHeight = 344;
    private const float BarWidth = 330;
    private const float BarHeight = 48;

    /// <summary>
    /// Both faces put a picture of 250 on this point, so it stays in place when the card changes
    /// face.
    /// </summary>
    private static readonly Vector2 PortraitCentre = new(-106, 38);

    public static SceneObject Roster() =>
        Panel<ManagerView>(
            Backdrop(),
            SheetBody(1540,
                Header("img_9_titleback01", Title("txt_title", "MANAGER_TITLE"), CloseButton()),
                ScrollList("list", 1010, 1380, Column("Node", 16).As(out var rows)).Top(HeaderHeight + 16)))
            .Configure<ManagerView>(view => view.Node = rows);

    /// <summary>
    /// Cards are 344 high and the row sits 4 above the bottom, which leaves 88 of the 436 for the
    /// title and its dividers.
    /// </summary>
    public static SceneObject Line() =>
        Cell<ManagerTypeItem>(1000, 436,
            Divider("img_left", 260).Top(42, x: -350),
            Label("TxtTitle", "ARMTYPE_01", LabelStyle.Heading, 48).Width(400).Top(12),
            Divider("img_right", 260).Top(42, x: 350),
            Row("Node", 24).Bottom(4).As(out var cards))
            .Configure<ManagerTypeItem>(line => line.Node = cards);

    /// <summary>
    /// The out values are filled while the faces are built, before Configure passes them on.
    /// </summary>
    public static SceneObject ManagerCard() =>
        Cell<ManagerItem>(CardWidth, CardHeight,
            Image("img_swordmanback01_3", "manager_back_1").Stretch(),
            UnlockedFace(out var stars).As(out var unlocked),
            LockedFace().As(out var locked))
            .Configure<ManagerItem>(card => (card.TrsActive, card.TrsUnActive, card.StarList) = (unlocked, locked, stars));

    /// <summary>
    /// The catch is a child of the portrait, so it is moved back by the portrait's own offset: -106
    /// + 106 = 0 and 38 - 38 = 0 put it on the card's centre. The layer starts hidden and the
    /// locked face does not, so a new card shows as locked until its view switches them.
    /// </summary>
    private static SceneObject UnlockedFace(out List<UiImage> stars) =>
        Layer("trsUnLock",
            // The portrait is the button; its invisible child spreads the catch over the whole card.
            IconButton("img_card_figure02", "manager_portrait_1", 250,
                Node("catch", CardWidth, CardHeight).At(-PortraitCentre.X, -PortraitCentre.Y).Blocking())
                .At(PortraitCentre.X, PortraitCentre.Y),
            Image("img_9_swordmanback03_2", "manager_plate_1", CardWidth, 96).Bottom(0),
            Label("TxtName", "MANAGER_NAME_1", LabelStyle.Title, 48).Width(200).At(118, 108),
            Label("TxtLv", "LV1/10", LabelStyle.Number, 36).Width(200).At(118, 48),
            StarSlots.Build("stars", new Vector2(118, -18), 40, out stars),
            BarTrack("img_track", BarWidth, BarHeight).At(0, -125),
            BarFill("img_mananagerbar01_4", BarStyle.Green, BarWidth, BarHeight).At(0, -125),
            Icon("img_fragment", "img_frage01", 68).At(-180, -124),
            Label("TxtProgress", "0/4", LabelStyle.Small).At(0, -125),
            Icon("img_managerup", "icon_arrow_up", 72).At(190, -122).Breathing().Hidden(),
            RedDot("img_reminder01").Hidden()).Hidden();

    /// <summary>
    /// Needs no button: the portrait that takes taps belongs to the other face.
    /// </summary>
    private static SceneObject LockedFace() =>
        Layer("trsLock",
            Image("img_shade", "ui_rounded").Stretch(4).Tint(UiColors.Night.WithAlpha(0.55f)),
            Icon("img_unknown", "manager_unknown", 250).At(PortraitCentre.X, PortraitCentre.Y),
            Icon("img_lock", "icon_lock", 116).At(118, 44),
            Plate("img_plate", CardWidth, 96,
                Label("txt_hint", "MANAGER_LOCKED", LabelStyle.Small).Stretch(24, 8, 24, 10)).Bottom(0));
}
