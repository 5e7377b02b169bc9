namespace Anvilmarch.Game;

/// <summary>How a reward looks in a list, and how it flies to the top bar once claimed.</summary>
public static class RewardDisplay
{
    /// <summary>An amount as the tables write it, made readable: "5:1" of money is "5K".</summary>
    public static string AmountText(int itemId, string amount) =>
        Prop.Require(itemId).isQelNumber ? QTools.CreateQelNumber(amount).ToString() : amount;

    public static void SetSpriteAtNativeSize(this UiImage image, string name)
    {
        image.SetSprite(name);
        image.SetNativeSize();
    }

    /// <summary>The icon that stands for a grant: money before diamonds; null when it holds neither.</summary>
    public static EffectItemEnum? FlightOf(Dictionary<int, QelNumber> items)
    {
        if (items.ContainsKey(ItemIds.Money))
            return EffectItemEnum.money;

        return items.ContainsKey(ItemIds.Diamond) ? EffectItemEnum.diamond : null;
    }

    /// <summary>Gives the top bar's first slot to medals until <see cref="RestoreTopBar"/>.</summary>
    public static void ShowMedalsInTopBar() =>
        QelEventSystem.Ins.TriggerEvent(
            Q_ChangeTopCurrency,
            new List<TopCurrencyEnum> { TopCurrencyEnum.Medal, TopCurrencyEnum.Money, TopCurrencyEnum.Diamond });

    public static void RestoreTopBar() => QelEventSystem.Ins.TriggerEvent(Q_ChangeTopCurrency);
}
