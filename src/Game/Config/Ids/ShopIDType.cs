namespace Anvilmarch.Game;

/// <summary>The shop rows that the code knows by number.</summary>
public enum ShopIDType
{
    None = 0,
    ADGift = 1,
    AdvanceGift = 2,
    Money1 = 3,
    Diamond1 = 6,
    PassportExpert = 12,
    PassportElite = 13,
    NormalManagerBox = 14,
    MiddleManagerBox = 15,
    AdvanceManagerBox = 16,
    DailyDiamondGift = 27,
    FortuneCat = 28,
    AnimalCat = 29,
    AnimalDog = 30,
    AnimalOwl = 31,
    AnimalHorse = 32,
    AnimalGift = 33,
}
