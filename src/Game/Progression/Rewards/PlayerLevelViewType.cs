namespace Anvilmarch.Game;

/// <summary>Why a reward is granted.</summary>
public enum PlayerLevelViewType
{
    PlayerLevel = 1,
    MapCross = 2,
    Reward = 3,
    TaskProgress = 4,
    Manager = 5,
    ShopPurchase = 6,
}
