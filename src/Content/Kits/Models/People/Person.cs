namespace Anvilmarch.Content;

/// <summary>
/// A big-headed figure, 1.6 tall and facing +Z. Give <see cref="Player"/> its states from <see cref="PersonClips"/>, and
/// hang tools in the hands: grip at the origin, long axis +Y, striking edge (or a bow's belly) towards +X.
/// </summary>
public sealed record Person(SceneObject Model, ClipPlayer Player, SceneObject RightHand, SceneObject LeftHand)
{
    // Paths from the model, for clips.
    public const string Rig = "Rig";
    public const string Body = "Rig/Body";
    public const string Head = "Rig/Body/Head";
    public const string Cape = "Rig/Body/Cape";
    public const string RightArm = "Rig/Body/ArmR";
    public const string LeftArm = "Rig/Body/ArmL";
    public const string RightGrip = "Rig/Body/ArmR/Hand";
    public const string RightLeg = "Rig/LegR";
    public const string LeftLeg = "Rig/LegL";

    private const float HipHeight = 0.32f;

    private static readonly Quaternion Grip = Quaternion.Concatenate(
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-65)),
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(62)));

    /// <summary>Builds the figure, with its shadow, as a new child that carries the clip player.</summary>
    public static Person Build(SceneObject parent, PersonLook look, string name = "Model")
    {
        var model = parent.Child(name);
        model.BlobShadow(0.46f);
        var rig = model.Child("Rig");
        var leg = Meshes.OfFigure(("Leg", look.Trousers), mesh => PersonBody.Leg(mesh, look));
        rig.Part("LegR", leg, new(0.13f * look.Girth, HipHeight, 0));
        rig.Part("LegL", leg, new(-0.13f * look.Girth, HipHeight, 0));

        var body = rig.Part("Body", Meshes.OfFigure(("Torso", look), mesh => PersonBody.Torso(mesh, look)), new(0, HipHeight, 0));
        body.Part("Head", Meshes.OfFigure(("Head", look), mesh => PersonHead.Draw(mesh, look)), new(0, 0.52f, 0));
        if (look.Cape is { } cloth)
            body.Part("Cape", Meshes.OfFigure(("Cape", cloth), mesh => PersonBody.Cape(mesh, cloth)),
                new(0, 0.52f, -0.2f * look.Girth));

        var (right, left) = (Arm(body, "ArmR", look, side: 1), Arm(body, "ArmL", look, side: -1));
        return new Person(model, model.Add(new ClipPlayer { BlendSeconds = 0.1f }), right, left);
    }

    private static SceneObject Arm(SceneObject body, string name, PersonLook look, int side)
    {
        var mesh = Meshes.OfFigure(("Arm", look.Tunic, look.Skin, look.Armour), arm => PersonBody.Arm(arm, look));
        var arm = body.Part(name, mesh, new(side * 0.29f * look.Girth, 0.43f, 0), new(0, 0, side * 16));
        var hand = arm.Child("Hand", new(0, -0.34f, 0));
        hand.LocalRotation = Grip;
        return hand;
    }
}
