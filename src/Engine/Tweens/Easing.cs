/*
 * Maps a share of time to progress in one switch; OutCubic, OutCirc and OutBack mirror their In
 * curves as 1 - In(1 - t).
 */
namespace Anvilmarch.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Lets the back curves leave 0 to 1: InBack at 0.5 gives 0.25 * (1.35 - 1.7), about -0.09.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>
    /// The first arm pins the end to exactly 1, whatever a curve's rounding.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t >= 1 => 1,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => 1 - Ease.InCirc.At(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
