/*
 * Lowers the target by a full screen height through a negative offset, then calls back.
 */
namespace Anvilmarch.Game;

/// <summary>Slides out downwards.</summary>
public sealed class QelUICloseUpToDown : QelUIAnimation, QelUIPanel.IQelAnimationClose
{
    public void Play(Action? _callback = null, SceneObject? _target = null) =>
        SlideOut(_target ?? Object, -ScreenHeight, _callback);
}
