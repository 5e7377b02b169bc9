/*
 * Plays two steps of 0.1 seconds each on the given target, or on its own object when none is
 * given, then calls back.
 */
namespace Anvilmarch.Game;

/// <summary>The default closing: swells, then shrinks to nothing.</summary>
public sealed class QelUICloseAnimation : QelUIAnimation, QelUIPanel.IQelAnimationClose
{
    private const float Swell = 0.3f;

    public void Play(Action? _callback = null, SceneObject? _target = null)
    {
        var target = _target ?? Object;
        // Read before the reset to one, because the swell is added to this scale: 1 grows to 1.3.
        var resting = target.LocalScale;
        target.LocalScale = Vector3.One;
        Begin(_callback)
            .Append(target.ScaleTo(new Vector3(resting.X + Swell, resting.Y + Swell, 0), 0.1f))
            .Append(target.ScaleTo(Vector3.Zero, 0.1f));
    }
}
