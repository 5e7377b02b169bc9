namespace Anvilmarch.Content;

/// <summary>How a monster is put together and how it moves. Models are about 1.3 tall before they are scaled.</summary>
public abstract class BodyPlan
{
    protected const string Rig = "Rig";
    protected const string Body = "Rig/Body";

    protected static readonly Vector3 X = Vector3.UnitX;
    protected static readonly Vector3 Y = Vector3.UnitY;
    protected static readonly Vector3 Z = Vector3.UnitZ;

    /// <summary>Half the width of what it stands on.</summary>
    public virtual float Girth => 0.55f;

    protected virtual Clip Idle => Motions.Breathe(0.07f, 1.3f, Body);

    protected abstract Clip Move { get; }

    /// <summary>Rears back and lunges. The blow falls at 0.35 s.</summary>
    protected virtual Clip Attack => Clip.Once(0.6f)
        .Move(Rig, (0, default), (0.35f, new(0, 0.15f, -0.25f)), (0.58f, Z * 0.7f), (1, default))
        .Turn(Rig, X, (0, 0), (0.35f, -18), (0.58f, 16), (1, 0));

    /// <summary>Crouches, leaps and comes down hard, at 0.85 s.</summary>
    protected virtual Clip Special => Clip.Once(1.1f)
        .Move(Rig, Y, (0, 0), (0.3f, 0), (0.58f, 0.8f), (0.76f, 0))
        .Stretch(Rig, (0, Vector3.One), (0.3f, Squash(0.75f)), (0.52f, Squash(1.15f)), (0.8f, Squash(0.72f)), (1, Vector3.One));

    /// <summary>Is thrown on its side, and shrinks as it sinks.</summary>
    protected virtual Clip Die => Clip.Once(2.4f)
        .Turn(Rig, Z, (0, 0), (0.16f, 95), (0.22f, 80), (0.28f, 88))
        .Move(Rig, (0, default), (0.08f, new(0.2f, 0.8f, -0.2f)), (0.16f, new(0.5f, 0.4f, -0.4f)), (0.5f, new(0.5f, 0.4f, -0.4f)), (1, default))
        .Scale(Rig, (0.5f, 1), (1, 0));

    protected virtual Clip Laugh => Motions.Bob(0.18f, 0.3f, Rig).Swing(Rig, X, -8, -18);

    /// <summary>Builds the figure as a new child that carries the clip player.</summary>
    /// <param name="parent">The fighter's root.</param>
    /// <param name="name">Tells this monster's meshes from all others.</param>
    public ClipPlayer Build(SceneObject parent, string name) => Assemble(parent, name)
        .Add("Idle", Idle)
        .Add("Move", Move)
        .Add("Attack", Attack, then: "Idle")
        .Add("Special", Special, then: "Idle")
        .Add("Die", Die.Scale("Shadow", (0.4f, 1), (0.8f, 0)))
        .Add("Laughing", Laugh);

    /// <summary>Keeps the volume while the height changes.</summary>
    protected static Vector3 Squash(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>Hangs a limb on the right and its mirror image on the left, as "{part}R" and "{part}L".</summary>
    protected static void Pair(SceneObject parent, string name, string part, Action<MeshBuilder> right, Vector3 joint)
    {
        parent.Part(part + "R", Meshes.OfFigure((name, part, "R"), right), joint);
        parent.Part(part + "L", Meshes.OfFigure((name, part, "L"), mesh => mesh.Stretched(new(-1, 1, 1), right)), joint with { X = -joint.X });
    }

    protected abstract ClipPlayer Assemble(SceneObject parent, string name);

    /// <summary>The frame that all but people share: a shadow, and one mesh as the body.</summary>
    protected (ClipPlayer Player, SceneObject Rig, SceneObject Body) Frame(
        SceneObject parent, string name, Action<MeshBuilder> body, float bodyHeight = 0)
    {
        var model = parent.Child("Model");
        model.BlobShadow(Girth);
        var rig = model.Child("Rig");
        var torso = rig.Part("Body", Meshes.OfFigure((name, Body), body), Y * bodyHeight);
        return (model.Add(new ClipPlayer { BlendSeconds = 0.1f }), rig, torso);
    }
}
