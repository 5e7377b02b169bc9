/*
 * Starts the target half a screen height above its resting place and lowers it.
 */
namespace Anvilmarch.Game;

/// <summary>Slides in from above.</summary>
public sealed class QelUIOpenUpToDown : QelUIAnimation, QelUIPanel.IQelAnimationOpen
{
    public void Play(SceneObject? _target = null) => SlideIn(_target ?? Object, ScreenHeight / 2);
}
