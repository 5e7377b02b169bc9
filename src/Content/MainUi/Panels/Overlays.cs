/*
 * Builds the layers that go over other panels: the holder for flying icons, an invisible tap
 * blocker, the cloud curtain and the fight-power banner. The curtain is the intricate part, as its
 * clouds are placed by Cloud and moved by the Parting clip, which finds them by path. SideOf
 * decides left or right for both, so each cloud leaves towards the side on which it stands.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>What is drawn over all panels: flying rewards, the cloud curtain and the fight-power banner.</summary>
internal static class Overlays
{
    /// <summary>
    /// Used for both the clouds and their tracks in the clip, so that each cloud has exactly one.
    /// </summary>
    private const int Clouds = 14;

    /// <summary>
    /// The order carries over into iconList, so inserting a name in the middle shifts the positions
    /// after it.
    /// </summary>
    private static readonly string[] FlyingSprites =
    [
        "icon_money", "icon_exp", "icon_diamond", "icon_medal", "icon_adcoupon",
        "chest_small_1", "chest_small_2", "chest_small_3", "chest_small_4", "chest_small_5",
    ];

    /// <summary>
    /// Starts from the fade of the white sheet and adds one movement per cloud. Each drifts 20
    /// first, and the end of that drift is staggered by cloud * 7 % 5: clouds 0 to 4 get 0, 2, 4, 1
    /// and 3 steps of 0.04, so cloud 1 turns at 0.24 and cloud 2 at 0.32.
    /// </summary>
    private static readonly Clip Parting = Enumerable.Range(0, Clouds).Aggregate(
        Clip.Once(1.5f).Fade("Content/White", (0, 1), (0.25f, 1), (0.55f, 0), (1, 0)),
        (clip, cloud) => clip.Move(
            $"Content/Cloud_{cloud + 1}", Vector3.UnitX * SideOf(cloud), (0, 0), (0.16f + cloud * 7 % 5 * 0.04f, 20), (1, 900)));

    public static SceneObject EffectLayer() =>
        Panel<EffectView>(Layer(QelUIPanel.BackgroundName))
            .Configure<EffectView>(view => view.iconList = [.. FlyingSprites.Select(name => SpriteNamed(name)!)]);

    public static SceneObject FlyingIcon() => Image("EffectItem_Icon", "icon_money");

    public static SceneObject TapBlocker() => Panel<NodeView>(Backdrop(opacity: 0));

    /// <summary>
    /// The player is added to the curtain itself, so the clip's paths start at "Content". When the
    /// opening clip ends, it calls the view's OnPlayAniEnd.
    /// </summary>
    public static SceneObject CloudCurtain()
    {
        var curtain = Panel<SwitchCloudView>(
            Layer("Content", [Wash("White", Rgba.Hex(0xE6F1FC)), .. Enumerable.Range(0, Clouds).Select(Cloud)]));
        var view = curtain.Require<SwitchCloudView>();

        // The first state plays by itself, so it is one that never ends.
        view._animator = curtain.Add(new ClipPlayer())
            .Add("Idle", Clip.Still)
            .Add(SwitchCloudView.OpenState, Parting, atEnd: view.OnPlayAniEnd);
        return curtain;
    }

    /// <summary>
    /// The two plates lie in the same place and differ in label names, colour and arrow, up for a
    /// gain and turned 180 degrees for a loss. The second starts hidden.
    /// </summary>
    public static SceneObject PowerBanner() =>
        Panel<FightPowerChangeView>(
            Layer(QelUIPanel.BackgroundName),
            Body(
                PowerChange("img_9_black05", "txt_number", "txt_number_2", UiColors.Lime, arrowAngle: 0),
                PowerChange("img_9_black05_2", "txt_number_3", "txt_number_4", UiColors.Coral, arrowAngle: 180).Hidden()));

    private static int SideOf(int cloud) => cloud % 2 == 0 ? -1 : 1;

    /// <summary>
    /// Size and offset vary by remainders, so the pattern looks irregular yet is the same each
    /// time: index 1 is 860 + 2 * 60 = 980 wide and stands at x 230 + 3 * 30 = 320. Heights fall by
    /// 142 from 920 to -926 at index 13, covering the screen from top to bottom. Names count from
    /// 1, as the clip expects.
    /// </summary>
    private static SceneObject Cloud(int index)
    {
        var width = 860 + index * 5 % 3 * 60;
        var cloud = Image($"Cloud_{index + 1}", "cloud_puff", width, width * 0.65f)
            .At(SideOf(index) * (230 + index * 3 % 4 * 30), 920 - index * 142);
        return SideOf(index) < 0 ? cloud.Mirrored() : cloud;
    }

    private static SceneObject PowerChange(string name, string before, string after, Rgba color, float arrowAngle) =>
        Plate(name, 620, 104,
                Icon("img_battletop", "img_battletop", 116).Left(-20),
                Label(before, "", LabelStyle.Outlined).Width(180).At(-120, 2),
                Icon("img_right", "icon_arrow", 52).At(4, 2),
                Label(after, "", LabelStyle.Number, 48).Tint(color).Width(200).At(136, 2),
                Icon("img_trend", "icon_arrow_up", 60).Right(16, 2).Rotated(arrowAngle))
            // Below the task rows that slide in at the top right while a room's panel is open.
            .Top(300)
            .Playing(Motions.PopIn(0.2f));
}
