namespace Anvilmarch.Game;

/// <summary>The fixed items as plain numbers, which is how the bag and the tables take them.</summary>
public static class ItemIds
{
    public const int Money = (int)PropType.Money;
    public const int Diamond = (int)PropType.Diamond;
    public const int Medal = (int)PropType.Medal;
    public const int Gem = (int)PropType.gem;
    public const int IncomeMinutes = (int)PropType.tcoin;
    public const int FortuneCat = (int)PropType.FortuneCat;
    public const int AnimalCat = (int)PropType.AnimalCat;
    public const int PassportExpert = (int)PropType.PassportExpert;
    public const int PassportElite = (int)PropType.PassportElite;
    public const int NormalBoxKey = (int)PropType.NormalBoxKey;
    public const int EpicBoxKey = (int)PropType.EpicBoxKey;
    public const int LegendaryBoxKey = (int)PropType.LegendaryBoxKey;
    public const int AdCoupon = (int)PropType.ADCoupon;
    public const int AnimalDog = (int)PropType.AnimalDog;
    public const int AnimalOwl = (int)PropType.AnimalOwl;
    public const int AnimalHorse = (int)PropType.AnimalHorse;
    public const int PlayerExp = (int)PropType.PlayerEXP;
    public const int TechPoint = (int)PropType.TechPoint;
}
