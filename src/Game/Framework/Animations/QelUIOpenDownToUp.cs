/*
 * Starts the target half a screen height below its resting place and raises it.
 */
namespace Anvilmarch.Game;

/// <summary>Slides in from below.</summary>
public sealed class QelUIOpenDownToUp : QelUIAnimation, QelUIPanel.IQelAnimationOpen
{
    public void Play(SceneObject? _target = null) => SlideIn(_target ?? Object, -ScreenHeight / 2);
}
