namespace Anvilmarch.Content;

/// <summary>Built like a person, with something in its right hand: goblins, skeletons, witches and imps.</summary>
/// <param name="look">Its figure.</param>
/// <param name="weapon">Grip at the origin, long axis +Y.</param>
/// <param name="casts">Whether it waves its weapon instead of swinging it.</param>
public sealed class Humanoid(PersonLook look, Action<MeshBuilder> weapon, bool casts = false) : BodyPlan
{
    public override float Girth => 0.46f;

    protected override Clip Idle => PersonClips.Idle;

    protected override Clip Move => PersonClips.Walk;

    protected override Clip Attack => casts ? PersonClips.Cast with { Seconds = 0.6f } : PersonClips.SwordSwing;

    protected override Clip Special => casts ? PersonClips.Cast with { Seconds = 1.2f } : FighterClips.LeapingBlow;

    protected override Clip Die => FighterClips.Fall;

    protected override Clip Laugh => PersonClips.Laugh;

    protected override ClipPlayer Assemble(SceneObject parent, string name)
    {
        var person = Person.Build(parent, look);
        person.RightHand.Part("Weapon", Meshes.OfFigure((name, "Weapon"), weapon));
        return person.Player;
    }
}
