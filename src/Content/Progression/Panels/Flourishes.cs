using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The light and sparkle round a prize.</summary>
public static class Flourishes
{
    private static readonly Clip SlowTurn = Clip.Loop(24).Spin("", new Vector3(0, 0, -360));
    private static readonly Clip Breathe = Clip.Loop(1.6f).Scale("", (0, 1), (0.5f, 1.06f), (1, 1));

    /// <summary>Rays that turn slowly over a soft glow.</summary>
    public static SceneObject Sunburst(string name, Rgba color, float size) =>
        Node(name, size, size,
            Icon("img_glow", "ui_glow", size * 0.8f).Tint(color.WithAlpha(0.55f)),
            Icon("img_rays", "ui_rays", size).Tint(color.WithAlpha(0.7f)).With(new ClipPlayer().Add("turn", SlowTurn)));

    /// <summary>Stars thrown out in all directions whenever the node is switched on.</summary>
    public static SceneObject StarBurst(string name, Rgba color) => Node(name).With(new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Sprite = "particle_star",
            Count = 26,
            Lifetime = 1,
            Velocity = new Vector3(0, 260, 0),
            Scatter = new Vector3(2800, 2600, 0),
            Drag = 4,
            Gravity = 320,
            StartSize = 64,
            EndSize = 24,
            Spin = 260,
            Color = color,
        },
    });

    public static SceneObject Breathing(this SceneObject node) => node.With(new ClipPlayer().Add("breathe", Breathe));
}
