namespace Anvilmarch.Game;

/// <summary>The category of an item, which decides how a grant treats it.</summary>
public enum PropItemType
{
    none = 0,
    currency = 1,
    token = 2,
    noads = 3,
    tcoin = 4,
    income_buff = 5,
    offline_buff = 6,
    showicon = 7,
    fragment = 8,
    shopkey = 9,
    tbulb = 10,
    bulb = 11,
    discount_card = 12,
    noads_card = 13,
    medal = 14,
    tmedal = 15,
    gem = 16,
    PlayerEXP = 17,
    chest = 18,
    techpoint = 19,
    eraend = 20,
}
