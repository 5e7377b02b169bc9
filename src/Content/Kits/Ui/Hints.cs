using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The small animations that draw the eye to something.</summary>
public static class Hints
{
    private static readonly Clip Tapping = Clip.Loop(0.9f)
        .Move("icon_hand01", new Vector3(0.5f, -1, 0), (0, 34), (0.35f, 0), (0.5f, 0), (1, 34))
        .Scale("icon_hand01", (0, 1.05f), (0.35f, 0.92f), (0.5f, 0.92f), (1, 1.05f))
        .Scale("icon_hand02", (0, 0.2f), (0.35f, 0.2f), (1, 1.2f))
        .Fade("icon_hand02", (0, 0), (0.34f, 0), (0.4f, 1), (1, 0));

    /// <summary>"FingerNode": a hand whose fingertip taps the node's centre from below.</summary>
    public static SceneObject PointingHand(float size = 150) =>
        Node("FingerNode",
            Node("Finger",
                Icon("icon_hand02", "icon_hand02", size * 0.9f),
                Icon("icon_hand01", "icon_hand01", size).At(size * 0.15f, size * -0.44f)).Playing(Tapping));

    /// <summary>Slowly turning light behind a prize.</summary>
    public static SceneObject Rays(string name, float size, float opacity = 0.6f) =>
        Icon(name, "ui_rays", size).Tint(UiColors.Gold.WithAlpha(opacity)).Playing(Motions.Spin(Vector3.UnitZ, 14));
}
