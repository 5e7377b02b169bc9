using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>What several panels read from a <see cref="Shop"/> row.</summary>
public static class ShopRows
{
    public const string SpriteFolder = "02shop/";

    public static bool IsManagerBox(this Shop row) => row.id is >= ShopIds.NormalManagerBox and <= ShopIds.AdvanceManagerBox;

    /// <summary>0 for the normal manager box, 1 for the middle one, 2 for the advanced one.</summary>
    public static int BoxGrade(this Shop row) => row.IsManagerBox() ? row.id - ShopIds.NormalManagerBox : 0;

    public static int DiamondCost(this Shop row, int nums = 1) => nums * (int)row.costPrice;

    public static string PriceText(this Shop row) => row.costPrice.ToString(CultureInfo.InvariantCulture);

    public static string DollarText(this Shop row) => "$" + row.PriceText();

    /// <summary>The amount of an item in the row's first reward, as written there; "0" when it holds none.</summary>
    public static string AmountText(this Shop row, int itemId) =>
        Reward.Require(row.reward[0]).reward.GetValueOrDefault(itemId, "0");
}
