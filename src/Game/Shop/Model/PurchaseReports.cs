/*
 * Turns a completed sale into analytics events: diamonds spent, real money paid and items gained.
 * The purchase code calls in after the grant and passes in whatever depends on the earlier state,
 * such as whether this was the first payment, because the save data has changed by then. Nothing
 * here alters the save.
 */
using static Anvilmarch.Game.SDK_OVK;

namespace Anvilmarch.Game;

/// <summary>What analytics are told about a sale.</summary>
internal static class PurchaseReports
{
    private static SDK_OVK Analytics => SDK_OVK.Ins;

    public static void DiamondsSpent(int cost) =>
        Analytics.Track_DiamondChange(ResourceChange.Consume, $"{cost}", DiamondChange.BuyMoney);

    /// <summary>
    /// The caller works out both flags before it updates the payment record; read from the record
    /// here, they would come out false.
    /// </summary>
    public static void Payment(Shop row, float cents, bool isFirst, bool isLargest)
    {
        if (isFirst)
        {
            Analytics.Once_FirstPayTime();
            Analytics.Once_FirstRevenue(cents);
        }

        if (isLargest)
            Analytics.Set_PaymentMax(cents);

        Analytics.Add_TotalRevenueTrue(cents);
        Analytics.Set_LastPayTime();
        Analytics.Add_TotalPaySuccessTimes(1);
        if (!string.IsNullOrEmpty(row.attributionToken))
            SDK_Attribution.Ins.SendAttributionEvent(row.attributionToken);
    }

    /// <summary>
    /// The row's type picks the reason that is reported, and types without a case send nothing.
    /// Only coin rows look at wasFree.
    /// </summary>
    public static void Gains(Shop row, Dictionary<int, QelNumber> gained, bool wasFree)
    {
        switch (row.type)
        {
            case ShopType.giftpack_02:
                Analytics.TrackGain(gained, MoneyChange.BuyAdvanceGift);
                PackDiamonds(row, gained, DiamondChange.BuyAdvanceGift);
                break;
            case ShopType.tcoin:
                Analytics.TrackGain(gained, wasFree ? MoneyChange.MoneyGuide : MoneyChange.BuyMoney);
                break;
            case ShopType.gems:
                Analytics.TrackGain(gained, row.costId == ShopItemType.video ? DiamondChange.WatchAD : DiamondChange.BuyDiamond);
                break;
            case ShopType.passport:
                Analytics.TrackGain(gained, MoneyChange.BuyPassport);
                PackDiamonds(row, gained, DiamondChange.BuyPassport);
                break;
        }
    }

    /// <summary>Diamonds beyond those that the pack lists were paid for items already owned, and are reported apart.</summary>
    private static void PackDiamonds(Shop row, Dictionary<int, QelNumber> gained, DiamondChange reason)
    {
        // With 100 diamonds listed and 150 gained, 50 are reported as compensation and 100 under
        // the pack's own reason. With none listed, only the compensation is sent.
        var listed = Models.Get<ShopModel>().GetExchangeDiamond(row.id);
        // Rounding keeps a fraction from counting as surplus: 100.4 gained against 100 listed is
        // still an ordinary gain.
        if (!gained.TryGetValue(ItemIds.Diamond, out var diamonds) || Math.Round(diamonds.ToDouble()) <= listed)
        {
            Analytics.TrackGain(gained, reason);
            return;
        }

        Analytics.Track_DiamondChange(ResourceChange.Obtain, (diamonds - listed).ToString(), DiamondChange.SystemCompensation);
        if (listed > 0)
            Analytics.Track_DiamondChange(ResourceChange.Obtain, QTools.CreateQelNumber(listed).ToString(), reason);
    }
}
