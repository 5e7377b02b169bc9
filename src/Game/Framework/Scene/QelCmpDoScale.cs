namespace Anvilmarch.Game;

/// <summary>Shrinks its object away, then switches the object off and removes itself.</summary>
public sealed class QelCmpDoScale : Component
{
    public float delayTime = 1;

    protected override void OnStart()
    {
        Object.LocalScale = Vector3.One;
        Object.ScaleTo(Vector3.Zero, delayTime).OnComplete(() =>
        {
            Object.SetActive(false);
            Destroy();
        });
    }

    protected override void OnDestroy() => Tween.KillAll(Object);
}
