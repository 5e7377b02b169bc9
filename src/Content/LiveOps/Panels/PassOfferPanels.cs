/*
 * Builds the dialogs for buying a paid tier or a level of the pass. Expert and Elite both go
 * through Tier, which reads the shop row and its reward, turns them into a list of benefits and
 * makes the dialog tall enough for them. The shop, reward and prop tables must therefore be
 * readable when these templates are built. BuyLevel has a fixed layout and reads no table itself.
 */
using static Anvilmarch.Content.LiveOpsParts;
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The panels that sell the pass's two paid tiers and its levels.</summary>
public static class PassOfferPanels
{
    /// <summary>
    /// The description above starts at 478 and is 110 high, so it ends at 588, 12 short of the
    /// first benefit.
    /// </summary>
    private const float BenefitsTop = 600;
    /// <summary>
    /// Each benefit's well is 94 high, which leaves 10 between rows.
    /// </summary>
    private const float BenefitPitch = 104;

    public static SceneObject Expert() =>
        Tier<PassportExpertView>(ShopIds.PassportExpert, "PASS_EXPERT_TEXT", "pass_cell_gold", paidTracks: 1);

    public static SceneObject Elite() =>
        Tier<PassportEliteView>(ShopIds.PassportElite, "PASS_ELITE_TEXT", "pass_cell_purple", paidTracks: 2);

    public static SceneObject BuyLevel() =>
        EventDialog<PassPortBuyLevelView>("PASS_BUY_LEVEL", 860, 780,
            Rays("light", 340, UiColors.Gold).Top(HeaderHeight - 10),
            Icon("img_level", "pass_level", 200, Icon("img_up", "icon_arrow_up", 104).At(0, 6)).Top(HeaderHeight + 60),
            Paragraph("txt_describe", "", 720, 130, LabelStyle.Heading with { Size = 40 }).Top(440),
            PriceButton("btn_9_yellow", "", "icon_diamond", ButtonStyle.Gold, "txt_number").Bottom(FramePadding + 8));

    private static SceneObject Tier<T>(int shopId, string text, string back, int paidTracks)
        where T : Component, new()
    {
        var row = Shop.Require(shopId);
        // The first benefit counts one extra reward per level for each paid track, so two tracks
        // double the number. The others come from the shop row's first reward only, which must
        // exist.
        List<(string Icon, string Name, string Amount)> benefits =
        [
            ("feature_pass", "PASS_MORE_REWARDS", $"+{paidTracks * PassTables.TopLevel}"),
            .. Reward.Require(row.reward[0]).reward.Select(entry => Benefit(Prop.Require(entry.Key), entry.Value)),
        ];
        // Grows with the list: three benefits give 600 + 312 + 210 = 1122. The last 210 hold the
        // button and the price, which is a sibling drawn over the button.
        return EventDialog<T>(row.name, 900, BenefitsTop + benefits.Count * BenefitPitch + 210,
        [
            Image("img_stage", back, 804, 310,
                Layer("clip", Rays("light", 620, Rgba.White.WithAlpha(0.7f))).Stretch(10).Clipped(),
                Icon("img_emblem", row.iconName, 270).Playing(Motions.Breathe(0.04f, 2.4f))).Top(HeaderHeight + 24),
            Paragraph("txt_describe", text, 790, 110).Top(478),
            .. benefits.SelectMany(BenefitRow),
            Button("btn_9_yellow", ButtonStyle.Gold, 420, ButtonHeight).Bottom(FramePadding + 8),
            Label("txt_price", "", LabelStyle.Outlined, 52).Bottom(FramePadding + 42),
        ]);
    }

    /// <summary>
    /// For an amount of "30", a tcoin item shows "30Min" and other items show "x30".
    /// </summary>
    private static (string, string, string) Benefit(Prop item, string amount) =>
        (item.icon, item.name, item.type == PropItemType.tcoin ? $"{amount}Min" : $"x{amount}");

    /// <summary>
    /// SelectMany supplies the index. The three nodes are siblings in the dialog's frame, so the
    /// labels repeat the well's top; the extra 7 centres their 80 in its 94.
    /// </summary>
    private static SceneObject[] BenefitRow((string Icon, string Name, string Amount) benefit, int index)
    {
        var top = BenefitsTop + index * BenefitPitch;
        // The first row has no suffix and the count goes on from 2: indices 0, 1 and 2 give "",
        // "_2" and "_3".
        var suffix = index == 0 ? "" : $"_{index + 1}";
        return
        [
            Well($"img_row{suffix}", 804, 94, Icon("img_icon", benefit.Icon, 80).Left(22)).Top(top),
            Label($"txt_name{suffix}", benefit.Name, LabelStyle.Heading, 38).Size(450, 80).AlignLeft().Top(top + 7, -50),
            Label($"txt_number{suffix}", benefit.Amount, LabelStyle.Number).Size(180, 80).AlignRight().Top(top + 7, 280),
        ];
    }
}
