/*
 * Builds three particle effects for a room, each as a new object that emits several styles at
 * once. The styles begin as presets from ParticleStyles, and "with" makes a changed copy, so a
 * preset is never altered for other users.
 */
namespace Anvilmarch.Content;

/// <summary>What a room shows when it gains a level, gets a new building, or is boosted.</summary>
public static class RoomEffects
{
    public const string LevelUpPath = "Effect/RoomLevelUp";
    public const string RebuildPath = "Effect/RoomRebuild";
    public const string BoostPath = "Effect/RoomBoost";

    /// <summary>
    /// Shared by the stars of LevelUp and the puff of Rebuild, so resizing it changes both.
    /// </summary>
    private static readonly Vector3 Footprint = new(1.9f, 0.6f, 1.9f);

    /// <summary>
    /// The second style turns sparks into arrows. With no scatter and no gravity they climb
    /// straight up instead of flying apart and falling.
    /// </summary>
    public static SceneObject LevelUp() => new SceneObject("LevelUp").Emitting(
        ParticleStyles.Stars(Palette.Yellow, 16) with { Area = Footprint, Velocity = new(0, 10, 0), StartSize = 0.9f },
        ParticleStyles.Sparks(Palette.White, 5) with
        {
            Sprite = "icon_arrow_up",
            Area = new(2.2f, 1, 2.2f),
            Velocity = new(0, 6, 0),
            Scatter = default,
            Drag = 1,
            Gravity = 0,
            Lifetime = 0.8f,
            StartSize = 1,
            EndSize = 0.8f,
        },
        ParticleStyles.Shockwave(Palette.Yellow, 3.6f));

    public static SceneObject Rebuild() => new SceneObject("Rebuild").Emitting(
        ParticleStyles.Puff(Palette.White, 2) with { Count = 22, Area = Footprint, Lifetime = 0.9f },
        ParticleStyles.Stars(Palette.Yellow, 26) with
        {
            Velocity = new(0, 14, 0),
            Scatter = new(10),
            StartSize = 1,
            Lifetime = 1.3f
        },
        Confetti(Palette.Red),
        Confetti(Palette.Blue),
        ParticleStyles.Shockwave(Palette.White, 5));

    /// <summary>
    /// The shockwave is set to loop here, unlike those of the other two effects, which keep the
    /// preset's setting.
    /// </summary>
    public static SceneObject Boost() => new SceneObject("Boost").Emitting(
        ParticleStyles.Motes(Palette.Ice, 2.1f, 16) with { Velocity = new(0, 4.5f, 0), StartSize = 0.8f, Lifetime = 0.9f },
        ParticleStyles.Shockwave(Palette.Ice, 3.2f) with { Loops = true, Count = 2, Lifetime = 1 });

    /// <summary>
    /// Gives the two colours in Rebuild the same flight, so they mix as one shower.
    /// </summary>
    private static ParticleStyle Confetti(Paint colour) => ParticleStyles.Chips(colour, 14) with
    {
        Velocity = new(0, 12, 0),
        Scatter = new(4, 2, 4),
        Lifetime = 1.4f,
        StartSize = 0.4f,
    };
}
