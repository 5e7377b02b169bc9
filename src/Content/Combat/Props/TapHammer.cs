/*
 * Builds the hammer as an arm that swings down, recoils and shrinks away within half a second,
 * with a flash and stars timed to the blow, and tells the Hammer component on the root when the
 * clip ends.
 */
using static Anvilmarch.Content.ParticleStyles;

namespace Anvilmarch.Content;

/// <summary>The great hammer that comes down on a monster when the player taps the battle.</summary>
internal static class TapHammer
{
    private const float HandleLength = 2;
    /// <summary>
    /// Must match the clip: the arm is level at 0.2 of its 0.5 seconds, which is 0.1.
    /// </summary>
    private const float BlowSeconds = 0.1f;

    private static readonly Clip Blow = Clip.Once(0.5f)
        .Turn("Arm", Vector3.UnitZ, (0, 75), (0.2f, 0), (0.4f, 16), (1, 22))
        .Scale("Arm", (0, 0.7f), (0.15f, 1), (0.7f, 1), (1, 0));

    public static void Build(SceneObject root)
    {
        // Turned so that it swings across the screen.
        var model = root.Child("Model", turn: new(0, -35, 0));
        // The mesh starts at the grip, and the offset of -HandleLength brings the head to x = 0,
        // above the burst.
        model.Part("Arm", Meshes.Of("TapHammer", mesh => mesh
            .Rod(default, new(HandleLength, 0, 0), 0.1f, Palette.Wood)
            .Rod(default, new(0.6f, 0, 0), 0.13f, Palette.Red)
            .Box(new(HandleLength, -0.6f, 0), new(0.75f, 1.2f, 0.75f), Palette.Steel)
            .Box(new(HandleLength, -0.16f, 0), new(0.83f, 0.32f, 0.83f), Palette.Gold)), new(-HandleLength, 1.6f, 0));
        model.Effect("Blow", new(0, 1, 0),
            Flash(Palette.White, 2.6f) with { Delay = BlowSeconds },
            Stars(Palette.Yellow, 6) with { Delay = BlowSeconds, Lifetime = 0.4f });
        model.Add(new ClipPlayer().Add("Blow", Blow, atEnd: root.Add(new Hammer()).OnPlayEnd));
    }
}
