namespace Anvilmarch.Content;

/// <summary>Hovers on two beating wings, and dives to strike.</summary>
/// <param name="body">Drawn round its middle.</param>
/// <param name="wing">The right wing, reaching out along +X.</param>
/// <param name="beatSeconds">One beat of the wings.</param>
public sealed class Flyer(Action<MeshBuilder> body, Action<MeshBuilder> wing, float beatSeconds) : BodyPlan
{
    private const float Altitude = 1.05f;

    public override float Girth => 0.48f;

    protected override Clip Idle => Beating(Motions.Bob(0.14f, 0.96f, Body));

    protected override Clip Move => Idle.Turn(Body, X, (0, 18));

    protected override Clip Attack => Beating(base.Attack.Move(Body, Y, (0, 0), (0.35f, 0.3f), (0.58f, -0.25f), (1, 0)));

    /// <summary>Spins to the ground.</summary>
    protected override Clip Die => Clip.Once(2.2f)
        .Move(Body, Y, (0, 0), (0.07f, 0.3f), (0.22f, 0.3f - Altitude))
        .Turn(Body, (0, default), (0.22f, new(0, 300, 160)))
        .Scale(Rig, (0.5f, 1), (1, 0));

    protected override ClipPlayer Assemble(SceneObject parent, string name)
    {
        var (player, _, torso) = Frame(parent, name, body, Altitude);
        Pair(torso, name, "Wing", wing, new(0.2f, 0.18f, -0.05f));
        return player;
    }

    private Clip Beating(Clip clip)
    {
        var strokes = 2 * Math.Max(1, (int)MathF.Round(clip.Seconds / beatSeconds));
        (float, float)[] keys = [.. Enumerable.Range(0, strokes + 1).Select(i => ((float)i / strokes, i % 2 == 0 ? 50f : -15f))];
        return clip.Turn(Body + "/WingR", Z, keys).Turn(Body + "/WingL", -Z, keys);
    }
}
