namespace Anvilmarch.Engine;

/// <summary>Advances a world's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    /// <summary>A tween that a callback makes here first moves in the next frame.</summary>
    public void Advance(float seconds)
    {
        var due = tweens.Count;
        for (var i = 0; i < due; i++)
        {
            try
            {
                if (!tweens[i].IsNested)
                    tweens[i].Advance(seconds);
            }
            catch (Exception failure)
            {
                tweens[i].Kill();
                Log.Exception(failure);
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }
}
