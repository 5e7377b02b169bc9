namespace Anvilmarch.Content;

/// <summary>Low and wide on many legs: spiders, and with a tail, scorpions.</summary>
/// <param name="body">Drawn round its middle, 0.42 above the ground.</param>
/// <param name="legs">The colour of the legs.</param>
/// <param name="tail">Drawn from the rump upward.</param>
public sealed class Crawler(Action<MeshBuilder> body, Paint legs, Action<MeshBuilder>? tail = null) : BodyPlan
{
    private const string Tail = "Rig/Body/Tail";
    private const float BodyHeight = 0.42f;

    public override float Girth => 0.7f;

    protected override Clip Idle => tail is null ? base.Idle : base.Idle.Swing(Tail, X, -6, 8);

    protected override Clip Move => Motions.Bob(0.05f, 0.22f, Body).Swing("Rig/LegsR", Y, -16, 16).Swing("Rig/LegsL", Y, -16, 16);

    protected override Clip Attack => Stinging(base.Attack);

    protected override Clip Special => Stinging(base.Special);

    /// <summary>Flips on its back with its legs in the air.</summary>
    protected override Clip Die => Clip.Once(2.4f)
        .Turn(Rig, Z, (0, 0), (0.18f, 180))
        .Move(Rig, Y, (0, 0), (0.09f, 1.3f), (0.18f, 0.75f), (0.5f, 0.75f), (1, 0))
        .Scale(Rig, (0.5f, 1), (1, 0));

    protected override ClipPlayer Assemble(SceneObject parent, string name)
    {
        var (player, rig, torso) = Frame(parent, name, body, BodyHeight);
        Pair(rig, name, "Legs", Legs, new(0.2f, BodyHeight, 0));
        if (tail is not null)
            torso.Part("Tail", Meshes.OfFigure((name, Tail), tail), new(0, 0, -0.45f));
        return player;
    }

    private Clip Stinging(Clip clip) => tail is null ? clip : clip.Turn(Tail, X, (0, 0), (0.35f, -25), (0.6f, 45), (1, 0));

    private void Legs(MeshBuilder mesh)
    {
        foreach (var spread in (float[])[-0.5f, -0.1f, 0.3f])
        {
            var knee = new Vector3(0.42f, 0.2f, spread);
            mesh.Rod(new(0, 0, spread * 0.4f), knee, 0.06f, legs, sides: 5)
                .Rod(knee, new(0.62f, -BodyHeight, spread * 1.4f), 0.07f, legs.Shade(0.8f), 0.025f, sides: 5);
        }
    }
}
