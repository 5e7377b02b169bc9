namespace Anvilmarch.Game;

/// <summary>Fades its image out and in for ever, at a pace of its own.</summary>
public sealed class QelCmpAutoBlink : Component
{
    private Sequence? seq;

    protected override void OnStart()
    {
        if (Object.Get<UiImage>() is not { } image)
        {
            Qel.LogError("QelCmpAutoBlink 必现用在image组件上");
            return;
        }

        seq = new Sequence()
            .Append(image.FadeTo(0, FadeSeconds()))
            .Append(image.FadeTo(1, FadeSeconds()))
            .WithLoops(Tween.Forever);
    }

    protected override void OnDestroy() => seq?.Kill();

    private static float FadeSeconds() => Chance.Range(0.3f, 1f);
}
