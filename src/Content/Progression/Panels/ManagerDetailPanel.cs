/*
 * Builds the panel for a single manager: the hall with the figure on top, then the star bar, three
 * buffs, and a well with the skills and the level-up button. Build first makes the parts that the
 * view needs as lists, then places them in the tree, and last hands their components to the view
 * through Configure. The small methods below it each make one part and keep no state. Parts that
 * belong together are matched by their number, from 1 to 3 for buffs, skills and bubbles.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>One manager on a pedestal, over their stars, buffs, skills and the level-up button.</summary>
public static class ManagerDetailPanel
{
    private const float ContentWidth = 900;
    /// <summary>
    /// The rays, the figure and the star bursts are all centred on this x, so the bursts go off
    /// over the figure.
    /// </summary>
    private const float FigureX = 160;
    /// <summary>
    /// The star slots are laid over the bar as its sibling, not its child, so both positions derive
    /// from this value and move together.
    /// </summary>
    private const float StarBarY = 25;

    /// <summary>
    /// These numbers go into node names, sprite names and text keys, so they start at 1; index 0 of
    /// each list in the view therefore stands for number 1.
    /// </summary>
    private static readonly int[] Three = [1, 2, 3];

    /// <summary>The colours of the four tiers of stars.</summary>
    private static readonly Rgba[] TierColors = [UiColors.Gold, UiColors.Sky, Rgba.Hex(0xD08CFF), UiColors.Coral];

    public static SceneObject Build()
    {
        // Each sequence is spread into an array at once because it is used twice, as children and
        // in Configure. A lazy Select would run again there and give the view new objects that are
        // not in the panel.
        SceneObject[] buffs = [.. Three.Select(Buff)];
        SceneObject[] skills = [.. Three.Select(SkillButton)];
        SceneObject[] bubbles = [.. Three.Select(SkillBubble)];
        // The tier counts from 0, so the nodes are effect_0 to effect_3 in the order of
        // TierColors. They start hidden because a burst goes off when its node is switched on.
        SceneObject[] effects = [.. TierColors.Select((color, tier) => StarBurst($"effect_{tier}", color).Hidden())];
        return Panel<ManagerUpGradeView>(
                Backdrop(),
                DialogBody(980, 1500,
                    Hall().Top(40),
                    StarBar().At(0, StarBarY),
                    StarSlots.Build("stars", new Vector2(-10, StarBarY + 4), 66, out var stars),
                    Row("buffs", 18, buffs).At(0, -235),
                    Well("img_9_commonback03", ContentWidth, 280,
                        Label("txt_skills", "MANAGER_SKILLS", LabelStyle.Body).Width(420).AlignLeft().TopLeft(32, 26),
                        LevelButton().Right(28),
                        Layer("skillNode", [.. skills, .. bubbles])).Bottom(44),
                    Node("effects", effects).At(FigureX, 400),
                    Image("img_starsmall_active", "img_star01").Hidden()))
            .Configure<ManagerUpGradeView>(view =>
            {
                // Runs after the tree is made, since stars is set by StarSlots.Build among the
                // arguments above. The lists keep the order of their arrays, so entry i of
                // SkillList, SkillNameList and SkillDescList concerns the same skill.
                view.StarList = stars;
                view.SkillItemList = [.. buffs.Select(buff => buff.Require<ManagerSkillItem>())];
                view.EffList = [.. effects.Select(effect => effect.Require<ParticleEmitter>())];
                view.SkillList = [.. skills.Select(skill => skill.Require<UiImage>())];
                // The lookup goes by node name, so these names must match the ones given in
                // SkillBubble.
                view.SkillNameList = [.. bubbles.Select(bubble => bubble.Require("txt_name").Require<UiText>())];
                view.SkillDescList = [.. bubbles.Select(bubble => bubble.Require("txt_desc").Require<UiText>())];
            });
    }

    private static SceneObject Hall() =>
        Image("img_figureback", "manager_hall",
            Rays("light", 560, UiColors.Cream.WithAlpha(0.65f)).At(FigureX, 10),
            Icon("img_big_figure02", "manager_figure_1", 540).At(FigureX, -2),
            Label("txt_name", "MANAGER_NAME_1", LabelStyle.Title, 78).Width(350).AlignLeft().TopLeft(40, 32),
            Pill("img_power", 320, 150,
                Label("txt_caption", "MANAGER_POWER", LabelStyle.Small).Width(280).Top(14),
                Icon("img_icon", "icon_power", 68).Left(20, -24)).TopLeft(32, 152),
            Label("txt_number_3", "+100%", LabelStyle.Number, 54).Width(210).TopLeft(124, 216),
            CloseButton());

    /// <summary>
    /// The upgrade button and txt_max share the right end of the bar; the text starts hidden, so
    /// showing it calls for hiding the button.
    /// </summary>
    private static SceneObject StarBar() =>
        Plate("img_barmanager", ContentWidth, 140,
            Label("txt_number_2", "LV1/10", LabelStyle.Outlined, 46).Width(230).Left(30, 2),
            Label("txt_max", "MAX", LabelStyle.Number, 52).Width(230).Right(24, 2).Hidden(),
            Button("img_upgrade", "MANAGER_STAR_UP", ButtonStyle.Gold).Size(256, 108).Right(20),
            RedDot("img_reminder01").TopRight(8, 4).Hidden());

    private static SceneObject LevelButton() =>
        Button("btn_9_green", ButtonStyle.Green, 400, 208,
            Label("txt_label", "MANAGER_LEVEL_UP", LabelStyle.Outlined, 50).Width(350).Top(22),
            Pill("img_price", 344, 68).Bottom(40),
            Icon("img_medal", "icon_medal", 72).BottomLeft(26, 38),
            Label("txt_number", "0/10", LabelStyle.Outlined, 36).Width(256).Bottom(50, x: 30));

    /// <summary>
    /// The type picks both sprite and caption: type 2 gives img_skill02 and MANAGER_BUFF_2. The
    /// shade and the plate with the lock come last and are built visible, so a new cell looks
    /// locked.
    /// </summary>
    private static SceneObject Buff(int type) =>
        Cell<ManagerSkillItem>(288, 330,
            Image("img_back", "ui_card").Stretch(),
            Icon("img_skill02", $"img_skill0{type}", 144).Top(24),
            Label("txt_atk", $"MANAGER_BUFF_{type}", LabelStyle.Body, 32).Size(256, 76).Top(170)
                .With(Label("txt_number_6", "+0%", LabelStyle.Heading, 48).Tint(UiColors.Good).Width(250).At(0, -66)),
            Image("img_lockback02", "ui_rounded").Stretch(4).Tint(UiColors.Night.WithAlpha(0.3f)),
            Plate("img_bluebang", 210, 72,
                Icon("img_lock", "icon_lock", 52).Left(16, 2),
                Label("txt_lvunlock1", "Lv.1", LabelStyle.Outlined, 36).Width(120).Right(16, 2)).Top(106));

    /// <summary>
    /// Skills 1, 2 and 3 lie at -354, -212 and -70; with icons 130 wide, that leaves gaps of 12.
    /// </summary>
    private static float SkillX(int skill) => -354 + (skill - 1) * 142;

    private static SceneObject SkillButton(int skill) =>
        IconButton($"img_smallskill0{skill}", "img_skill02", 130).At(SkillX(skill), -30);

    /// <summary>
    /// The bubble itself is centred on -80, so the tail adds 80 to cancel that shift and point at
    /// its skill: for skill 1, -274 inside the bubble is -354 in the layer.
    /// </summary>
    private static SceneObject SkillBubble(int skill) =>
        Image($"trsSkillDes{skill}", "ui_bubble", 720, 250,
                Image("img_tail", "ui_bubble_tail").Bottom(-24, x: SkillX(skill) + 80),
                Label("txt_name", "", LabelStyle.Heading).Width(650).AlignLeft().Top(24),
                Paragraph("txt_desc", "", 650, 130).AlignTopLeft().Top(90))
            .At(-80, 190).Tappable(squashes: false).Hidden();
}
