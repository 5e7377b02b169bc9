/*
 * Calls the factory once, when it begins, and feeds the returned setter from then on, through
 * later rounds too.
 */
namespace Anvilmarch.Engine;

/// <summary>A tween that hands its eased progress, 0 to 1, to a setter.</summary>
internal sealed class ProgressTween(SceneObject? target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    private const Ease DefaultEase = Engine.Ease.OutQuad;

    private Action<float> show = null!;

    private protected override double RoundSeconds => seconds;

    private protected override void Begin() => show = begin();

    private protected override void Show(double secondsIntoRound)
    {
        // A tween of no length shows its end instead of dividing by zero.
        var progress = (Ease ?? DefaultEase).At(seconds <= 0 ? 1 : (float)(secondsIntoRound / seconds));
        // With linear ease, halfway through the third round gives 2.5.
        show(LoopMode == LoopMode.Incremental ? Round + progress : progress);
    }
}
