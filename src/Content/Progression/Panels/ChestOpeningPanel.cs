/*
 * Builds the chest-opening screen with one hidden, animated node for each chest sprite. Build
 * makes the chests first, places them under one node and gives the view their clip players in the
 * same order: chest kinds, then shop boxes. Each player holds a waiting bob and the opening clip.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>A chest in the middle of the screen that rattles and springs open at a tap.</summary>
public static class ChestOpeningPanel
{
    private const float ChestSize = 560;

    /// <summary>The share of the opening at which the lid flies up.</summary>
    private const float Burst = 0.5f;

    private static readonly string[] ShopBoxes = ["shop_box_1", "shop_box_2", "shop_box_3"];

    private static readonly Clip Waiting = Clip.Loop(1.5f).Move("chest", Vector3.UnitY, (0, 0), (0.5f, 22), (1, 0));

    /// <summary>
    /// The shaking settles at 0.42, the chest squashes at 0.44, and at 0.5 the closed picture gives
    /// way to the open one and the stars as the chest springs up. The paths must match the node
    /// names in Animated.
    /// </summary>
    private static readonly Clip Opening = Clip.Once(ChestBoxOpenView._animatorLength)
        .Turn("chest", Vector3.UnitZ, (0, 0), (0.08f, 7), (0.16f, -8), (0.24f, 9), (0.32f, -9), (0.42f, 0))
        .Stretch("chest", (0, Vector3.One), (0.44f, new(1.15f, 0.82f, 1)), (0.58f, new(1.05f, 1.25f, 1)), (0.8f, new(1.1f)))
        .Show("chest/img_closed", (0, true), (Burst, false))
        .Show("chest/img_open", (0, false), (Burst, true))
        .Show("stars", (0, false), (Burst, true));

    public static SceneObject Build()
    {
        List<SceneObject> chests = [.. ChestKind.All.Select(kind => kind.BigIcon).Concat(ShopBoxes).Select(Animated)];
        return Panel<ChestBoxOpenView>(
                Backdrop(0.85f),
                Body(
                    Rays("light", 1200, UiColors.Gold.WithAlpha(0.65f)).At(0, 60),
                    Node("node", [.. chests, Node("clickNode", 720, 720).Tappable(squashes: false)]).At(0, 60),
                    Label("txt_hint", "CHEST_TAP_TO_OPEN", LabelStyle.Title, 50).Width(940).At(0, -380).Breathing()))
            .Configure<ChestBoxOpenView>(view => view.BoxAnimatorList = chests.ConvertAll(chest => chest.Require<ClipPlayer>()));
    }

    /// <summary>
    /// Needs two sprites per chest, the named one and the same name with "_open".
    /// </summary>
    private static SceneObject Animated(string sprite) =>
        Node(sprite,
                Node("chest", Icon("img_closed", sprite, ChestSize), Icon("img_open", $"{sprite}_open", ChestSize).Hidden()),
                StarBurst("stars", UiColors.Gold).At(0, 60).Hidden())
            .With(new ClipPlayer().Add("wait", Waiting).Add(ChestBoxOpenView._playAnimatorStr, Opening))
            .Hidden();
}
