namespace Anvilmarch.Content;

/// <summary>A trunk on two feet with two swinging arms: from toadstools and snowmen up to golems.</summary>
/// <param name="body">Drawn from the ground up.</param>
/// <param name="arm">The right arm, drawn round the shoulder.</param>
/// <param name="shoulder">Where the right arm hangs.</param>
/// <param name="feet">The colour of the feet.</param>
public sealed class Walker(Action<MeshBuilder> body, Action<MeshBuilder> arm, Vector3 shoulder, Paint feet) : BodyPlan
{
    private const string RightArm = "Rig/Body/ArmR";
    private const string LeftArm = "Rig/Body/ArmL";

    protected override Clip Idle => base.Idle.Swing(RightArm, Z, 0, 8).Swing(LeftArm, Z, 0, -8);

    protected override Clip Move => Clip.Loop(0.5f)
        .Swing(Body, Z, -9, 9)
        .Swing(RightArm, X, 30, -30).Swing(LeftArm, X, -30, 30)
        .Move("Rig/FootR", (0, Z * 0.2f), (0.5f, Z * -0.2f), (0.75f, Y * 0.15f), (1, Z * 0.2f))
        .Move("Rig/FootL", (0, Z * -0.2f), (0.25f, Y * 0.15f), (0.5f, Z * 0.2f), (1, Z * -0.2f));

    protected override Clip Attack => Clip.Once(0.6f)
        .Turn(RightArm, X, (0, 0), (0.35f, -160), (0.58f, -50), (1, 0))
        .Turn(Body, (0, default), (0.35f, new(-14, 20, 0)), (0.58f, new(20, -20, 0)), (1, default))
        .Move(Rig, Z, (0, 0), (0.35f, -0.1f), (0.58f, 0.35f), (1, 0));

    /// <summary>Both fists overhead, then down.</summary>
    protected override Clip Special => base.Special
        .Turn(RightArm, X, (0, 0), (0.55f, -170), (0.78f, -45), (1, 0))
        .Turn(LeftArm, X, (0, 0), (0.55f, -170), (0.78f, -45), (1, 0))
        .Turn(Body, X, (0, 0), (0.55f, -14), (0.78f, 22), (1, 0));

    protected override Clip Laugh => base.Laugh.Swing(RightArm, Z, 95, 125).Swing(LeftArm, Z, -95, -125);

    protected override ClipPlayer Assemble(SceneObject parent, string name)
    {
        var (player, rig, torso) = Frame(parent, name, body);
        Pair(torso, name, "Arm", arm, shoulder);
        Pair(rig, name, "Foot", foot => foot.Dome(default, new(0.18f, 0.24f, 0.26f), feet, sides: 7), new(0.22f, 0, 0.08f));
        return player;
    }
}
