/*
 * Starts a delayed tween when the object starts, and destroys the object when the tween ends.
 */
namespace Anvilmarch.Game;

/// <summary>Destroys its object after a delay.</summary>
public sealed class QelCmpAutoRemove : Component
{
    public float delayTime = 1;
    public Action? onRemoveCallback;

    private Tween? seq;

    protected override void OnStart() => seq = Tween.Delay(delayTime, Remove);

    protected override void OnDestroy() => seq?.Kill();

    private void Remove()
    {
        // Forgotten first, so that OnDestroy does not kill the tween whose callback is running.
        seq = null;
        Object.Destroy();
        onRemoveCallback?.Invoke();
    }
}
