/*
 * Defines the clips that a person's player can run, as tracks on the node paths from Person. Each
 * clip is built once, when the class is first used, and then shared. Key times are fractions of
 * the clip's length, which is why changing Seconds retimes the whole movement. Standing and
 * Striding supply the base movement, and Holding adds carrying arms to either. Cape tracks name a
 * node that Person.Build adds only for a look with a cape.
 */
using static Anvilmarch.Content.Person;

namespace Anvilmarch.Content;

/// <summary>
/// What people do. A negative turn about X raises an arm or leans the body back. Retime one with <c>with { Seconds = ...
/// }</c>.
/// </summary>
public static class PersonClips
{
    /// <summary>
    /// These axes must stay above the clips: static initialisers run in the order they are written,
    /// and a clip built earlier would turn about a zero vector.
    /// </summary>
    private static readonly Vector3 X = Vector3.UnitX;
    private static readonly Vector3 Y = Vector3.UnitY;
    private static readonly Vector3 Z = Vector3.UnitZ;

    public static Clip Idle { get; } = Standing().Swing(RightArm, X, -22, -28).Swing(LeftArm, X, -4, -10);

    /// <summary>
    /// Arms swing against the legs: at the start the right leg is forward at -48 and the right arm
    /// back at 15, while the left side does the reverse.
    /// </summary>
    public static Clip Walk { get; } = Striding().Swing(RightArm, X, 15, -60).Swing(LeftArm, X, -45, 40);

    /// <summary>
    /// Works because Standing and Striding leave the arms alone, so Holding's arm tracks meet no
    /// others.
    /// </summary>
    public static Clip CarryIdle { get; } = Holding(Standing());

    public static Clip CarryWalk { get; } = Holding(Striding());

    /// <summary>An overhead blow with a pick or a hammer, again and again.</summary>
    public static Clip Mine { get; } = Clip.Loop(0.8f)
        .Turn(RightArm, X, (0, -50), (0.5f, -165), (0.66f, -40), (1, -50))
        .Turn(LeftArm, X, (0, -50), (0.5f, -140), (0.66f, -40), (1, -50))
        .Turn(RightGrip, Z, (0, -45), (0.5f, -10), (0.66f, -55), (1, -45))
        .Turn(Body, X, (0, 12), (0.5f, -14), (0.66f, 26), (1, 12))
        .Move(Rig, Y, (0, 0), (0.5f, 0.08f), (0.66f, -0.03f), (1, 0));

    /// <summary>A sideways blow with an axe, again and again.</summary>
    public static Clip Chop { get; } = Clip.Loop(0.8f)
        .Turn(RightArm, (0, new(-70, 0, 0)), (0.5f, new(-95, 60, 0)), (0.66f, new(-65, -25, 0)), (1, new(-70, 0, 0)))
        .Turn(LeftArm, X, (0, -60))
        .Turn(RightGrip, Z, (0, -60), (0.5f, -25), (0.66f, -75), (1, -60))
        .Turn(Body, Y, (0, -8), (0.5f, 48), (0.66f, -28), (1, -8));

    /// <summary>
    /// Winds up until 0.35, about 0.21 seconds in, and strikes by 0.55, at 0.33 seconds, while the
    /// rig lunges 0.35 forward. The right arm starts and ends at -25, the middle of its range in
    /// Idle, so the change between the two is small.
    /// </summary>
    public static Clip SwordSwing { get; } = Clip.Once(0.6f)
        .Turn(RightArm, (0, X * -25), (0.35f, new(-170, 20, 0)), (0.55f, new(-35, -30, 0)), (1, X * -25))
        .Turn(RightGrip, Z, (0, 0), (0.35f, -10), (0.55f, -60), (1, 0))
        .Turn(Body, (0, default), (0.35f, new(-12, 30, 0)), (0.55f, new(20, -28, 0)), (1, default))
        .Move(Rig, (0, default), (0.35f, new(0, 0.12f, -0.08f)), (0.55f, Z * 0.35f), (1, default))
        .Turn(LeftLeg, X, (0.3f, 0), (0.55f, -35), (1, 0))
        .Turn(Cape, X, (0.3f, 0), (0.6f, 35), (1, 0));

    /// <summary>Draws and looses a bow held in the left hand.</summary>
    public static Clip BowShot { get; } = Clip.Once(0.7f)
        .Turn(LeftArm, (0, default), (0.2f, new(-85, -25, 0)), (0.8f, new(-85, -25, 0)), (1, default))
        .Turn(RightArm, (0, default), (0.2f, new(-90, -60, 0)), (0.55f, new(-90, 10, 0)), (0.65f, new(-70, 50, 0)), (1, default))
        .Turn(Body, (0, default), (0.2f, Y * 40), (0.55f, new(-8, 40, 0)), (0.65f, new(5, 36, 0)), (1, default))
        .Turn(Head, Y, (0, 0), (0.2f, -36), (0.8f, -36), (1, 0));

    /// <summary>
    /// Gathers until 0.4, arm up and rig lifted, then thrusts the arm forward by 0.6, which is 0.48
    /// seconds in.
    /// </summary>
    public static Clip Cast { get; } = Clip.Once(0.8f)
        .Turn(RightArm, X, (0, -25), (0.4f, -150), (0.6f, -80), (1, -25))
        .Turn(RightGrip, Z, (0, 0), (0.4f, -70), (0.6f, -65), (1, 0))
        .Turn(LeftArm, Z, (0, 0), (0.4f, -70), (0.7f, -40), (1, 0))
        .Turn(Body, X, (0, 0), (0.4f, -14), (0.6f, 14), (1, 0))
        .Move(Rig, Y, (0, 0), (0.4f, 0.22f), (0.65f, 0))
        .Turn(Cape, X, (0, 0), (0.55f, 35), (1, 0));

    /// <summary>
    /// The jolt peaks at 0.3 of the length, after 0.09 seconds, and the recovery takes the other
    /// 0.21.
    /// </summary>
    public static Clip Flinch { get; } = Clip.Once(0.3f)
        .Turn(Body, X, (0, 0), (0.3f, -24), (1, 0))
        .Move(Rig, Z, (0, 0), (0.3f, -0.15f), (1, 0));

    /// <summary>Topples backwards and stays down.</summary>
    public static Clip Die { get; } = Clip.Once(0.7f)
        .Turn(Rig, X, (0, 0), (0.55f, -88), (0.75f, -76), (1, -84))
        .Move(Rig, (0, default), (0.28f, new(0, 0.45f, 0)), (0.55f, new(0, 0.2f, 0.3f)))
        .Turn(RightArm, Z, (0, 0), (0.5f, 75))
        .Turn(LeftArm, Z, (0, 0), (0.5f, -75))
        .Turn(RightLeg, X, (0, 0), (0.5f, -50), (1, -8));

    /// <summary>
    /// The arms take opposite signs about Z because they mirror each other; past 90 degrees they
    /// point above the shoulders.
    /// </summary>
    public static Clip Laugh { get; } = Clip.Loop(0.32f)
        .Swing(Body, X, -8, -17)
        .Swing(Head, X, -8, -20)
        .Swing(RightArm, Z, 105, 130)
        .Swing(LeftArm, Z, -105, -130)
        .Move(Rig, Y, (0, 0), (0.5f, 0.12f), (1, 0));

    /// <summary>
    /// Breathe with 0.04 stretches the body to (0.98, 1.04, 0.98) at half time, so it narrows as it
    /// rises.
    /// </summary>
    private static Clip Standing() => Motions.Breathe(0.04f, 1.8f, Body).Swing(Head, Z, -2, 2).Swing(Cape, X, 0, 6);

    /// <summary>
    /// One loop is two steps. The legs pass each other at 0.25 and 0.75, and there the rig is at
    /// its highest.
    /// </summary>
    private static Clip Striding() => Clip.Loop(0.46f)
        .Swing(RightLeg, X, -48, 48)
        .Swing(LeftLeg, X, 48, -48)
        .Move(Rig, Y, (0, 0), (0.25f, 0.1f), (0.5f, 0), (0.75f, 0.1f), (1, 0))
        .Turn(Body, (0, new(6, 7, 2)), (0.5f, new(6, -7, -2)), (1, new(6, 7, 2)))
        .Swing(Cape, X, 18, 32);

    /// <summary>
    /// A single key at 0 makes a fixed pose, held for the whole loop. The Y angles are mirrored to
    /// bring both hands inwards.
    /// </summary>
    private static Clip Holding(Clip legs) => legs
        .Turn(RightArm, (0, new(-78, -16, 0)))
        .Turn(LeftArm, (0, new(-78, 16, 0)))
        .Turn(Body, X, (0, -9));
}
