/*
 * Drives one mesh with two kinds of track: a hop lifts Rig while Body changes shape, so height and
 * squash combine, and BodyPlan's Build collects these clips with the inherited Special and Laugh.
 */
namespace Anvilmarch.Content;

/// <summary>One soft lump that gets about in hops: slimes and frogs.</summary>
public sealed class Hopper(Action<MeshBuilder> body) : BodyPlan
{
    public override float Girth => 0.62f;

    protected override Clip Idle => Motions.Breathe(0.14f, 0.9f, Body);

    /// <summary>
    /// First and last keys match, so the loop closes without a jump; it is airborne from 0.15 to
    /// 0.85.
    /// </summary>
    protected override Clip Move => Clip.Loop(0.55f)
        .Move(Rig, Y, (0, 0), (0.15f, 0), (0.5f, 0.5f), (0.85f, 0), (1, 0))
        .Stretch(Body, (0, Squash(0.72f)), (0.35f, Squash(1.25f)), (0.7f, Vector3.One), (1, Squash(0.72f)));

    protected override Clip Attack =>
        base.Attack.Stretch(Body, (0, Vector3.One), (0.3f, Squash(0.7f)), (0.52f, Squash(1.25f)), (0.7f, Squash(0.8f)), (1, Vector3.One));

    /// <summary>Bursts into a puddle that dries up.</summary>
    protected override Clip Die =>
        Clip.Once(2).Stretch(Rig, (0, Vector3.One), (0.06f, Squash(1.4f)), (0.16f, new(1.5f, 0.2f, 1.5f)), (0.5f, new(1.5f, 0.16f, 1.5f)), (1, default));

    protected override ClipPlayer Assemble(SceneObject parent, string name) => Frame(parent, name, body).Player;
}
