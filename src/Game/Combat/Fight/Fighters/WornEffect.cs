namespace Anvilmarch.Game;

/// <summary>A pooled effect that a fighter wears as a child, such as its halo or the glow of the attack boost.</summary>
internal sealed class WornEffect
{
    private SceneObject? _effect;
    private string _key = "";

    /// <summary>Takes the effect on first use, and exchanges it when <paramref name="key"/> names another.</summary>
    public void Show(string key, SceneObject wearer, bool show)
    {
        if (key != _key)
            Return();
        _key = key;
        _effect = _effect.OrNull() ?? BattlePool.TakeOnto(key, wearer);
        _effect.SetActive(show);
    }

    public void Return() => BattlePool.ReturnAndForget(_key, ref _effect);
}
