/*
 * Lays out the sheet for upgrading a room: a header with name and power, a manager card, and one
 * row for each of the room's two facilities. Build assembles the tree from the private methods,
 * catches the card and the rows with As, and hands their components to the FacilityUpgradeView.
 * Both rows come from FacilityRow and differ in name and kind icon alone. Texts and the bar start
 * empty.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The sheet on which a room is upgraded. It leaves the world undimmed, so that the room is seen to change.</summary>
public static class RoomPanel
{
    private const float RowWidth = 984;
    /// <summary>
    /// The second row starts at 248 + 216 + 20 = 484 and ends at 700, inside the sheet's 740, so a
    /// taller row needs a taller sheet.
    /// </summary>
    private const float RowHeight = 216;
    private const float BarWidth = 440;
    private const float BarHeight = 54;
    private const float BarX = -64;
    private const float BarY = -40;

    public static SceneObject Build() =>
        Panel<FacilityUpgradeView>(
                Backdrop(opacity: 0),
                SheetBody(740,
                    Header("Top_Bg",
                        Layer("Top",
                            Title("lbl_roomname", "").AlignLeft().StretchX(290, 136),
                            Pill("img_power", 380, 72, Icon("img_icon", "icon_power", 84).Left(-14)).TopLeft(296, 150),
                            Label("lbl_allattack", "", LabelStyle.Number).Size(280, 64).TopLeft(374, 154)),
                        CloseButton()),
                    ManagerCard().TopLeft(52, -44).As(out var manager),
                    FacilityRow("item1", "icon_clock").Top(248).As(out var first),
                    FacilityRow("item2", "icon_power").Top(248 + RowHeight + 20).As(out var second)))
            .Configure<FacilityUpgradeView>(view =>
            {
                // As caught these nodes while the tree was being built, so the view gets direct
                // references. The first row must stay the timing one, in step with the order of a
                // room's facilityList.
                view.facilityUpGradeManagerItem = manager.Require<FacilityUpGradeManagerItem>();
                view.item1 = first.Require<FacilityUpgradeItem>();
                view.item2 = second.Require<FacilityUpgradeItem>();
            });

    /// <summary>
    /// The lock is a sibling of panel_mgr and not its child, so hiding the panel would leave the
    /// lock in view.
    /// </summary>
    private static SceneObject ManagerCard() =>
        Cell<FacilityUpGradeManagerItem>(212, 268,
            Image("panel_mgr", "ui_tile",
                Image("img_9_swordmanback03", "ui_card").Stretch(),
                Icon("img_card_figure02", "img_camp", 190).At(0, 14),
                Label("lbl_mgrLev", "", LabelStyle.Outlined).Bottom(12).StretchX(14)).Stretch(),
            Icon("img_unlock", "icon_lock", 84).TopRight(-22, -18));

    /// <param name="kindIcon">Tells what the row's number is: a room lists its timing facility first.</param>
    private static SceneObject FacilityRow(string name, string kindIcon)
    {
        // Track, fill and number share BarX, so they move as one. The star's centre is at -64 +
        // 220 - 16 = 140, which is 16 inside the bar's right end at 156.
        var row = Cell<FacilityUpgradeItem>(RowWidth, RowHeight,
            Card("img_card", RowWidth, RowHeight),
            Image("effect", "ui_select").Stretch(-8).Hidden().As(out var highlight),
            Image("img_tile", "ui_tile", 172, 172).Left(20, 3),
            Icon("img_icon", "facility_1012", 136).Left(38, 6),
            Icon("img_kind", kindIcon, 66).TopLeft(2, 4),
            Node("list_attr", BarWidth, 104, Label("txt_atk", "", LabelStyle.Outlined, 40).AlignLeft().Stretch()).At(BarX, 44),
            BarTrack("img_bartrack", BarWidth, BarHeight).At(BarX, BarY),
            BarFill("img_buildbar", BarStyle.Gold, BarWidth, BarHeight).Filled(0).At(BarX, BarY),
            Label("txt_number", "", LabelStyle.Small, 34).At(BarX, BarY + 2),
            Icon("img_stage", "icon_star", 76).At(BarX + BarWidth / 2 - 16, BarY + 4),
            UpgradeButton().Right(20, 2));
        // Set after the cell is made, since both rows share this method and need different names.
        row.Name = name;
        // The highlight is built hidden, and the item keeps a reference through which it can be
        // shown.
        return row.Configure<FacilityUpgradeItem>(item => item.effect = highlight);
    }

    private static SceneObject UpgradeButton() =>
        Button("btn_9_green", ButtonStyle.Green, 276, 164,
                Label("Upgrade", "UPGRADE", LabelStyle.Outlined, 36).Top(18).StretchX(18),
                Icon("img_money", "icon_money", 60).Left(24, -18),
                Label("lbl_money", "", LabelStyle.Outlined, 44).Size(168, 60).Right(20, -18))
            .With(new QelCmpLongPressButton());
}
