using static Anvilmarch.Content.Person;

namespace Anvilmarch.Content;

/// <summary>What people do in battle, beyond their everyday clips.</summary>
internal static class FighterClips
{
    /// <summary>Topples, lies for a while, and dwindles as it sinks.</summary>
    public static Clip Fall { get; } = Clip.Once(2.8f)
        .Turn(Rig, Vector3.UnitX, (0, 0), (0.14f, -88), (0.19f, -76), (0.25f, -84))
        .Move(Rig, (0, default), (0.07f, new(0, 0.45f, 0)), (0.14f, new(0, 0.2f, 0.3f)))
        .Turn(RightArm, Vector3.UnitZ, (0, 0), (0.12f, 75))
        .Turn(LeftArm, Vector3.UnitZ, (0, 0), (0.12f, -75))
        .Scale(Rig, (0.65f, 1), (1, 0));

    /// <summary>Jumps with the weapon overhead and lands on the blow, at 0.85 s.</summary>
    public static Clip LeapingBlow { get; } = Clip.Once(1.1f)
        .Move(Rig, Vector3.UnitY, (0, 0), (0.25f, -0.08f), (0.55f, 0.75f), (0.76f, -0.05f), (1, 0))
        .Turn(RightArm, Vector3.UnitX, (0, -25), (0.55f, -175), (0.76f, -40), (1, -25))
        .Turn(LeftArm, Vector3.UnitX, (0, 0), (0.55f, -150), (0.76f, -40), (1, 0))
        .Turn(RightGrip, Vector3.UnitZ, (0, 0), (0.55f, -10), (0.76f, -60), (1, 0))
        .Turn(Body, Vector3.UnitX, (0, 0), (0.55f, -18), (0.76f, 30), (1, 0))
        .Turn(Cape, Vector3.UnitX, (0, 0), (0.7f, 60), (1, 0));

    /// <summary>One full turn with the blade held out.</summary>
    public static Clip Whirl { get; } = Clip.Once(0.6f)
        .Turn(Rig, Vector3.UnitY, (0, 0), (0.25f, 35), (0.85f, -360))
        .Turn(RightArm, (0, default), (0.25f, new(-30, 0, 70)), (0.8f, new(-30, 0, 70)), (1, default))
        .Turn(RightGrip, Vector3.UnitZ, (0, 0), (0.25f, -80), (0.8f, -80), (1, 0))
        .Turn(Cape, Vector3.UnitX, (0, 0), (0.5f, 60), (1, 0));
}
