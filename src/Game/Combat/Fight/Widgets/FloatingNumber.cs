namespace Anvilmarch.Game;

/// <summary>A number that floats up from a monster for one run of its template's animation.</summary>
public abstract class FloatingNumber : FighterWidget
{
    public SceneObject Node = null!;

    protected override SceneObject Face => Node;

    /// <summary>Shows the number a frame after pinning it, when it has found its place on the screen.</summary>
    public IEnumerable<Wait> FloatOver(FighterBase fighter)
    {
        PinTo(fighter);
        yield return Wait.Frame;
        if (this.IsAlive())
            DisplaySelf(true);
    }

    /// <summary>A sweep of the screen puts the number back in its pool, as its animation's end does; destroyed, it would stay there dead.</summary>
    public override void RemoveSelf() => OnFightDamageAnimatorEnd();

    public void OnFightDamageAnimatorEnd()
    {
        DisplaySelf(false);
        ReturnToPool();
    }
}
