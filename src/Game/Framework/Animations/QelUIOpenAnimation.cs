/*
 * Scales the target up to 1.3, down to 0.8 and then to its own scale, in 0.21 seconds altogether.
 */
namespace Anvilmarch.Game;

/// <summary>The default opening: a quick pop.</summary>
public sealed class QelUIOpenAnimation : QelUIAnimation, QelUIPanel.IQelAnimationOpen
{
    public void Play(SceneObject? _target = null)
    {
        var target = _target ?? Object;
        // Saved before the scale is overwritten, since the last step returns to it.
        var resting = target.LocalScale;
        target.LocalScale = Vector3.One;
        Begin()
            .Append(target.ScaleTo(new Vector3(1.3f, 1.3f, 0), 0.01f))
            .Append(target.ScaleTo(new Vector3(0.8f, 0.8f, 0), 0.1f))
            .Append(target.ScaleTo(resting, 0.1f));
    }
}
