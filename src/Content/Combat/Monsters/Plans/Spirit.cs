namespace Anvilmarch.Content;

/// <summary>Floats without limbs, in a glow of its own, and vanishes instead of falling.</summary>
/// <param name="body">Drawn round its middle.</param>
/// <param name="glow">The colour of the light that it sheds.</param>
public sealed class Spirit(Action<MeshBuilder> body, Paint glow) : BodyPlan
{
    public override float Girth => 0.48f;

    protected override Clip Idle => Motions.Bob(0.2f, 1.6f, Body).Swing(Body, Z, -5, 5);

    protected override Clip Move => Idle.Turn(Body, X, (0, 20));

    protected override Clip Attack => Clip.Once(0.6f)
        .Scale(Body, (0, 1), (0.4f, 1.25f), (0.6f, 0.9f), (1, 1))
        .Turn(Body, X, (0, 0), (0.4f, -20), (0.6f, 22), (1, 0));

    protected override Clip Die => Clip.Once(0.9f)
        .Move(Body, Y, (0, 0), (1, 1.2f))
        .Spin(Body, Y * 720)
        .Scale(Rig, (0, 1), (0.2f, 1.2f), (1, 0));

    protected override ClipPlayer Assemble(SceneObject parent, string name)
    {
        var (player, rig, _) = Frame(parent, name, body, bodyHeight: 0.95f);
        rig.LightPool("Glow", 1.1f, glow);
        rig.Effect("Motes", Y * 0.3f, ParticleStyles.Motes(glow, 0.4f, 4));
        return player;
    }
}
