/*
 * Registers the QelLoading template: a panel with background, logo, forge and progress bar. Two
 * looping clips animate it, Floating on the logo and Forging on the node that Forge returns.
 * Forging addresses its targets by name, so "Hammer", "Sparks" and "Anvil" must match the images
 * made in Forge.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The loading panel: the logo over the march from the forge, and a hammer at work above the bar.</summary>
public sealed class TitleScreen : IContentModule
{
    private const float BarWidth = 760;
    private const float BarHeight = 56;
    private const float BarMargin = 110;
    private const float StrikeAt = 0.6f;

    /// <summary>
    /// Key times are fractions of the loop, so the strike at 0.6 comes 0.54 seconds in. The sparks
    /// stay at scale 0 until 0.58, and have faded out by 1, which hides their jump back to 0.
    /// </summary>
    private static readonly Clip Forging = Clip.Loop(0.9f)
        .Turn("Hammer", Vector3.UnitZ, (0, -24), (0.45f, -42), (StrikeAt, 0), (0.7f, -4), (1, -24))
        .Scale("Sparks", (0, 0), (StrikeAt - 0.02f, 0), (0.7f, 1), (1, 1.25f))
        .Fade("Sparks", (0, 1), (0.8f, 1), (1, 0))
        .Stretch("Anvil", (StrikeAt - 0.02f, Vector3.One), (0.65f, new(1.02f, 0.96f, 1)), (0.85f, Vector3.One));

    private static readonly Clip Floating = Clip.Loop(3).Move("", Vector3.UnitY, (0, 0), (0.5f, 14), (1, 0));

    public void Register(AssetLibrary assets) => assets.AddUiTemplate(nameof(QelLoading), Build);

    private static SceneObject Build() =>
        Panel<QelLoading>(
            Layer("Body",
                Image("Land", "title_land").Stretch().Blocking(),
                Image("Logo", "title_logo").Top(130).Playing(Floating),
                Forge().Bottom(170),
                BarTrack("Track", BarWidth, BarHeight).Bottom(BarMargin),
                BarFill("Image", BarStyle.Gold, BarWidth, BarHeight).Bottom(BarMargin + 6).Filled(0),
                Label("Caption", "LOADING_CAPTION", LabelStyle.Outlined).Width(BarWidth).Bottom(44)));

    private static SceneObject Forge()
    {
        var forge = Node("Forge", 720, 420,
            Image("Anvil", "title_anvil").Pivot(0.5f, 0),
            Image("Sparks", "title_sparks").At(80, 225).Pivot(0.5f, 0),
            Image("Hammer", "title_hammer").At(212, 222).Pivot(0.93f, 0.5f));
        // Shrinks the 720 by 420 group to about 547 by 319; positions inside it stay in unscaled
        // units.
        forge.LocalScale = new Vector3(0.76f);
        return forge.Pivot(0.5f, 0).Playing(Forging);
    }
}
