/*
 * Turns a change of the bag into events. The double overload hands over to the QelNumber one,
 * which picks the event by item: the currencies have their own, other items share
 * Q_ItemNumsChange. AddItemById calls these after it has updated the bag, so listeners can read
 * the new balance.
 */
namespace Anvilmarch.Game;

/// <summary>How the bag announces a change.</summary>
public sealed partial class BagModel
{
    public void ItemMessageNotification(int itemId, double number)
    {
        ItemMessageNotification(itemId, QTools.CreateQelNumber(number));
        // Only gains raise this, and the cast drops the fraction: 2.7 is announced as 2.
        if (itemId == ItemIds.PlayerExp && number > 0)
            QelEventSystem.Ins.TriggerEvent(Q_AddExp, (int)number);
    }

    public void ItemMessageNotification(int itemId, QelNumber num)
    {
        var change = new QelNumber(num);
        switch (itemId)
        {
            case ItemIds.Money:
                RaiseCurrencyEvent(Q_AddMoney, change);
                break;
            case ItemIds.Diamond:
                QelSDK.Ins.Save();
                RaiseCurrencyEvent(Q_DiamondNumsChange, change);
                // Only a loss counts as spending; a change of -30 is negated and recorded as 30.
                if (change.Value < 0)
                    RecordDiamondSpend(-ToCount(change));
                break;
            case ItemIds.Medal:
                RaiseCurrencyEvent(Q_MedalNumsChange, change);
                break;
            case ItemIds.Gem:
                RaiseCurrencyEvent(Q_GemNumsChange, change);
                break;
            default:
                QelEventSystem.Ins.TriggerEvent(Q_ItemNumsChange, itemId);
                QelEventSystem.Ins.TriggerEvent(Q_ItemNumsChange, itemId, change);
                break;
        }
    }

    private static void RaiseCurrencyEvent(string name, QelNumber change)
    {
        // Listeners can take the bare event or the one that carries the amount.
        QelEventSystem.Ins.TriggerEvent(name);
        QelEventSystem.Ins.TriggerEvent(name, change);
    }

    private static void RecordDiamondSpend(double spent)
    {
        QelSDK.Ins.sdkSaveData.allCostDiamondsCount += spent;
        Models.Get<ShopModel>().OnDailyConsumeDiamond((int)spent);
    }
}
