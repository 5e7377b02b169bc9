/*
 * Registers the widgets shown over fighters: a life bar, a damage number, a drop and a boss's
 * badge. Each builder makes its nodes, catches the ones it needs with As, and attaches a component
 * whose fields point at them. The damage number and the drop then pass through Floating, which
 * adds their one-shot animation and reports its end to the component.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The widgets over fighters. Each root sits at its fighter's feet, so the height is built in.</summary>
internal static class FighterWidgets
{
    /// <summary>
    /// Lifts the life bar, and the damage number 10 above it; the drop and the boss badge have
    /// heights of their own.
    /// </summary>
    private const float HeadHeight = 118;

    public static void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(FightLevelModel.FightLifeBar, LifeBar);
        assets.AddUiTemplate(FightLevelModel.FighterDamage, Damage);
        assets.AddUiTemplate(FightLevelModel.FighterDrop, Drop);
        assets.AddUiTemplate(FightLevelModel.FightBossTime, BossBadge);
    }

    /// <summary>
    /// Starts full and in the soldier's colours. The component keeps both sprites, so one template
    /// can serve either side.
    /// </summary>
    private static SceneObject LifeBar() => Node(nameof(Fighter_LifeBar),
            Image("bg", "life_track", Image("progress", "life_soldier").Filled(1).As(out var fill)).At(0, HeadHeight).As(out var bg))
        .With(new Fighter_LifeBar
        {
            bg = bg,
            progress = fill.Require<UiImage>(),
            ImgSolider = SpriteNamed("life_soldier"),
            ImgEnemy = SpriteNamed("life_enemy"),
        });

    /// <summary>
    /// The clip moves Node and leaves its parent Lane alone, so an offset set on Lane survives the
    /// animation. The path must repeat both node names exactly.
    /// </summary>
    private static SceneObject Damage()
    {
        var root = Node(nameof(Fighter_Damage), Node("Lane", Node("Node",
            Label("Normal", "", LabelStyle.Outlined, 34).As(out var normal),
            Label("Critical", "", LabelStyle.Number, 52).Tint(Rgba.Hex(0xFF9A2E)).Rotated(8).As(out var critical))
            .At(0, HeadHeight + 10).As(out var face)).As(out var lane));
        var number = new Fighter_Damage
        {
            Lane = lane,
            Node = face,
            Normal = normal.Require<UiText>(),
            Critical = critical.Require<UiText>(),
        };
        // A crowd's hits come in bursts: each number is short-lived and fades early, so that the newest stand out.
        return Floating(root, number, "Lane/Node", seconds: 0.6f, new Vector3(0, 95, 0), fadeFrom: 0.4f);
    }

    private static SceneObject Drop()
    {
        var root = Node(nameof(Fighter_Drop), Row("Node", 6,
            Icon("Icon", "icon_money", 52).As(out var icon),
            Label("TxtNums", "", LabelStyle.Number, 42).Fit().As(out var amount)).At(0, 50).As(out var face));
        var number = new Fighter_Drop
        {
            Node = face,
            Icon = icon.Require<UiImage>(),
            TxtNums = amount.Require<UiText>(),
            ImgMoney = SpriteNamed("icon_money"),
            ImgMedal = SpriteNamed("icon_medal"),
        };
        return Floating(root, number, "Node", seconds: 1.4f, new Vector3(0, 190, 0), fadeFrom: 0.7f);
    }

    /// <summary>
    /// Key times are fractions of the clip. With a travel of 95 over 0.6 seconds, the number starts
    /// at 19, reaches about 71 after 0.21 seconds and 95 at the end; a fadeFrom of 0.4 keeps it
    /// opaque for 0.24 seconds. The component's Node must already be set.
    /// </summary>
    private static SceneObject Floating(SceneObject root, FloatingNumber number, string path, float seconds, Vector3 travel, float fadeFrom)
    {
        number.Node.With(new UiGroup());
        var rise = Clip.Once(seconds)
            .Move(path, (0, travel * 0.2f), (0.35f, travel * 0.75f), (1, travel))
            .Scale(path, (0, 0.5f), (0.12f, 1.25f), (0.28f, 1))
            .Fade(path, (fadeFrom, 1), (1, 0));
        // Despite its name, the end callback serves drops as well as damage.
        return root.With(number).With(new ClipPlayer().Add("Float", rise, atEnd: number.OnFightDamageAnimatorEnd));
    }

    /// <summary>
    /// The fill is found by name, so the "ImgHp" given to Bar and the one in Require must stay the
    /// same.
    /// </summary>
    private static SceneObject BossBadge() => Node(nameof(Fighter_BossTime),
            Plate("bg", 380, 124,
                Icon("img_clock", "icon_clock", 42).TopLeft(18, 14),
                Label("TxtTime", "", LabelStyle.Small, 32).Size(130, 46).AlignLeft().TopLeft(66, 12).As(out var time),
                Icon("img_power", "icon_power", 42).TopLeft(196, 14),
                Label("TxtPower", "", LabelStyle.Small, 32).Size(124, 46).AlignLeft().TopLeft(242, 12).As(out var power),
                Bar("bar", "ImgHp", BarStyle.Red, 348, 40).Bottom(20).As(out var bar)).At(0, 280).As(out var bg))
        .With(new Fighter_BossTime
        {
            bg = bg,
            ImgHp = bar.Require("ImgHp").Require<UiImage>(),
            TxtTime = time.Require<UiText>(),
            TxtPower = power.Require<UiText>(),
        });
}
