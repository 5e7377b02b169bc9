namespace Anvilmarch.Game;

/// <summary>The items that the code knows by number.</summary>
public enum PropType
{
    Money = 1,
    Diamond = 2,
    Medal = 3,
    gem = 4,
    noads = 5,
    tcoin = 6,
    FortuneCat = 7,
    AnimalCat = 9,
    PassportExpert = 10,
    PassportElite = 11,
    NormalBoxKey = 15,
    EpicBoxKey = 16,
    LegendaryBoxKey = 17,
    ADCoupon = 21,
    AnimalDog = 22,
    AnimalOwl = 23,
    AnimalHorse = 24,
    PlayerEXP = 25,
    TechPoint = 26,
}
