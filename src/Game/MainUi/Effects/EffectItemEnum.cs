namespace Anvilmarch.Game;

/// <summary>What a flying reward icon shows; also its index in the effect layer's sprites.</summary>
public enum EffectItemEnum
{
    money,
    exp,
    diamond,
    medal,
    adCoupon,
    Chest1,
    Chest2,
    Chest3,
    Chest4,
    Chest5,
}
