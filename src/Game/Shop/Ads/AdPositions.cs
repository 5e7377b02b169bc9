/*
 * Supplies the position keys that Cmp_VideoBtn sends with its click, start and end reports, and
 * that SDK_Ads repeats when the ad itself is tapped. Values must stay distinct, or two buttons
 * merge in the reports.
 */
namespace Anvilmarch.Game;

/// <summary>Keys by which analytics tell the rewarded-ad buttons apart.</summary>
public static class AdPositions
{
    public const string DoubleIncome = "1";
    public const string OfflineEarnings = "2";
    public const string CashOffer = "3";
    public const string SecondOffer = "4";
    public const string ThirdOffer = "5";
    public const string ShopDiamonds = "6";
    public const string ShopChest = "7";
    public const string ShopMoney = "8";
    public const string Bounty = "9";
    public const string SignIn = "10";
    public const string MoneyNotEnough = "18";
}
