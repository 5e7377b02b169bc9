namespace Anvilmarch.Engine;

/// <summary>Fades an object together with everything below it.</summary>
public sealed class UiGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Value(() => Alpha, value => Alpha = value, alpha, seconds, Object);
}
