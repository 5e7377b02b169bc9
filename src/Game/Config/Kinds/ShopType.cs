namespace Anvilmarch.Game;

/// <summary>The kind of a shop row, which decides its section and how it is granted.</summary>
public enum ShopType
{
    none = 0,
    giftpack = 1,
    giftpack_01 = 2,
    giftpack_02 = 3,
    giftpack_03 = 4,
    giftpack_04 = 5,
    giftpack_05 = 6,
    giftpack_06 = 7,
    giftpack_07 = 8,
    tcoin = 9,
    gems = 10,
    passport = 11,
    boxes = 12,
    tbulb = 13,
    overall_buff = 14,
    noads_card = 15,
    piggybank = 16,
    manager_giftpack = 17,
    gems_giftpack = 18,
}
