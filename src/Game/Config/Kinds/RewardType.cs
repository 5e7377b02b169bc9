namespace Anvilmarch.Game;

/// <summary>Whether a reward grants all of its entries or draws one.</summary>
public enum RewardType
{
    none = 0,
    all = 1,
    random = 2,
}
