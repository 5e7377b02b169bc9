namespace Anvilmarch.Game;

/// <summary>A finer kind of gift pack.</summary>
public enum ShopSubType
{
    none = 0,
    giftpack_01 = 1,
    giftpack_02 = 2,
    giftpack_03 = 3,
}
