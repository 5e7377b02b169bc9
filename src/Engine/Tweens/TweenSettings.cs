namespace Anvilmarch.Engine;

/// <summary>Settings that chain on a tween or a sequence right after it is made.</summary>
public static class TweenSettings
{
    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.StartDelay = seconds;
        return tween;
    }

    /// <summary>Plays the given number of rounds, or <see cref="Tween.Forever"/>.</summary>
    public static T WithLoops<T>(this T tween, int rounds, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.Loops = rounds;
        tween.LoopMode = mode;
        return tween;
    }

    /// <summary>Adds a callback for the end; those added before stay.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
