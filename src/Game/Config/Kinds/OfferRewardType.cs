namespace Anvilmarch.Game;

/// <summary>What a bounty task counts.</summary>
public enum OfferRewardType
{
    none = 0,
    Killing = 1,
    Chests = 2,
    Manager = 3,
    Gems = 4,
    Weapon = 5,
    Soldier = 6,
}
