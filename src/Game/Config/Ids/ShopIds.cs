namespace Anvilmarch.Game;

/// <summary>The fixed shop rows as plain numbers, which is how the shop and the tables take them.</summary>
public static class ShopIds
{
    public const int ADGift = (int)ShopIDType.ADGift;
    public const int AdvanceGift = (int)ShopIDType.AdvanceGift;
    public const int Money1 = (int)ShopIDType.Money1;
    public const int Diamond1 = (int)ShopIDType.Diamond1;
    public const int PassportExpert = (int)ShopIDType.PassportExpert;
    public const int PassportElite = (int)ShopIDType.PassportElite;
    public const int NormalManagerBox = (int)ShopIDType.NormalManagerBox;
    public const int MiddleManagerBox = (int)ShopIDType.MiddleManagerBox;
    public const int AdvanceManagerBox = (int)ShopIDType.AdvanceManagerBox;
    public const int DailyDiamondGift = (int)ShopIDType.DailyDiamondGift;
    public const int FortuneCat = (int)ShopIDType.FortuneCat;
    public const int AnimalCat = (int)ShopIDType.AnimalCat;
    public const int AnimalDog = (int)ShopIDType.AnimalDog;
    public const int AnimalOwl = (int)ShopIDType.AnimalOwl;
    public const int AnimalHorse = (int)ShopIDType.AnimalHorse;
    public const int AnimalGift = (int)ShopIDType.AnimalGift;
}
