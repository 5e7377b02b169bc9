namespace Anvilmarch.Content;

/// <summary>Four legs and a head of its own; a dragon has wings as well.</summary>
/// <param name="body">Drawn round its middle, 0.6 above the ground.</param>
/// <param name="head">Drawn round the neck.</param>
/// <param name="legs">The colour of the legs.</param>
/// <param name="wing">The right wing, reaching out along +X.</param>
public sealed class Beast(Action<MeshBuilder> body, Action<MeshBuilder> head, Paint legs, Action<MeshBuilder>? wing = null) : BodyPlan
{
    private const string Head = "Rig/Body/Head";

    public override float Girth => 0.66f;

    protected override Clip Idle => Flapping(base.Idle.Swing(Head, X, -3, 5));

    protected override Clip Move => Flapping(Motions.Bob(0.16f, 0.36f, Rig)
        .Swing(Body, X, -6, 6)
        .Swing("Rig/ForeR", X, -45, 45).Swing("Rig/ForeL", X, -30, 50)
        .Swing("Rig/HindR", X, 45, -45).Swing("Rig/HindL", X, 50, -30));

    protected override Clip Attack => Flapping(base.Attack.Turn(Head, X, (0, 0), (0.4f, 25), (0.62f, -35), (1, 0)));

    /// <summary>Rears up and roars.</summary>
    protected override Clip Special => Flapping(Clip.Once(1.1f)
        .Turn(Rig, X, (0, 0), (0.45f, -38), (0.7f, 6), (1, 0))
        .Move(Rig, Y, (0, 0), (0.45f, 0.3f), (0.7f, 0))
        .Turn(Head, X, (0, 0), (0.45f, -20), (0.7f, 8), (1, 0)));

    protected override ClipPlayer Assemble(SceneObject parent, string name)
    {
        var (player, rig, torso) = Frame(parent, name, body, bodyHeight: 0.6f);
        torso.Part("Head", Meshes.OfFigure((name, Head), head), new(0, 0.16f, 0.42f));
        Pair(rig, name, "Fore", Leg, new(0.25f, 0.42f, 0.28f));
        Pair(rig, name, "Hind", Leg, new(0.25f, 0.42f, -0.36f));
        if (wing is not null)
            Pair(torso, name, "Wing", wing, new(0.22f, 0.28f, 0));
        return player;
    }

    private Clip Flapping(Clip clip) => wing is null ? clip : clip.Swing(Body + "/WingR", Z, 15, 50).Swing(Body + "/WingL", Z, -15, -50);

    private void Leg(MeshBuilder mesh) => mesh
        .Rod(default, new(0, -0.34f, 0), 0.15f, legs, 0.11f, sides: 6)
        .Dome(new(0, -0.42f, 0.03f), new(0.14f, 0.14f, 0.17f), legs.Shade(0.7f), sides: 6);
}
