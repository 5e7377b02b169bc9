/*
 * Raises the target by a full screen height, then calls back when the slide completes.
 */
namespace Anvilmarch.Game;

/// <summary>Slides out upwards.</summary>
public sealed class QelUICloseDownToUp : QelUIAnimation, QelUIPanel.IQelAnimationClose
{
    public void Play(Action? _callback = null, SceneObject? _target = null) =>
        SlideOut(_target ?? Object, ScreenHeight, _callback);
}
