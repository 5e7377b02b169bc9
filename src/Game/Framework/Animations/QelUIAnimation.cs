/*
 * Gives the opening and closing animations their shared sequence and slide moves. A subclass calls
 * SlideIn, SlideOut or Begin, and Begin keeps the new sequence in a field so that OnDestroy can
 * kill it.
 */
namespace Anvilmarch.Game;

/// <summary>Moves a panel's content with one sequence, which dies with the panel.</summary>
public abstract class QelUIAnimation : Component
{
    private const float SlideSeconds = 0.3f;

    private Sequence? aniSeq;

    protected static float ScreenHeight => QelConst.DefaultScreenSize.Y;

    protected Sequence Begin(Action? done = null)
    {
        aniSeq = new Sequence();
        aniSeq.OnComplete(() => done?.Invoke());
        return aniSeq;
    }

    protected void SlideIn(SceneObject target, float fromOffset)
    {
        // Must be read before the target is displaced: resting at 40 with an offset of -500, it
        // starts at -460 and returns to 40.
        var restingY = target.LocalPosition.Y;
        target.LocalPosition = new Vector3(0, restingY + fromOffset, 0);
        Begin().Append(target.MoveLocalYTo(restingY, SlideSeconds));
    }

    protected void SlideOut(SceneObject target, float offset, Action? done) =>
        Begin(done).Append(target.MoveLocalYTo(target.LocalPosition.Y + offset, SlideSeconds));

    protected override void OnDestroy() => aniSeq?.Kill();
}
