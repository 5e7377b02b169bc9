namespace Anvilmarch.Content;

// The light and sparkle round a prize.
public static partial class UiKit
{
    /// <summary>Slowly turning light, to put behind a prize.</summary>
    public static SceneObject Rays(string name, float size, Rgba color) =>
        Node(name, size, size,
            Image("img_glow", "ui_glow", size * 0.8f, size * 0.8f).Tint(color),
            Image("img_rays", "ui_rays", size, size).Tint(color).Playing(Motions.Spin(Vector3.UnitZ, 24)));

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

    /// <summary>Swells gently, to draw the eye.</summary>
    public static SceneObject Breathing(this SceneObject node) => node.Playing(Motions.Breathe(0.05f, 1.6f));
}
