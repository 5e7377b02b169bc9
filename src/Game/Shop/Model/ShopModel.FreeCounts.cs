namespace Anvilmarch.Game;

/// <summary>What refills with time: the free counts of the ad rows, and the purchases of limited rows.</summary>
public sealed partial class ShopModel
{
    /// <summary>Minutes between two free counts, by ad row.</summary>
    private Dictionary<int, float> AdsList = [];

    public float ManagerBoxAdsCDTime { get; private set; }

    /// <summary>The most free counts that any ad row holds.</summary>
    public int ManagerBoxAdsNums { get; private set; }

    public float DiamondAdsCDTime { get; private set; }

    public int GetAdsFreeNums(int id) => shopData.AdsFreeNumsDic.GetValueOrDefault(id);

    public bool CheckADProductCanPurchase(int id) => GetAdsFreeNums(id) > 0;

    /// <summary>When the row's next free count is due.</summary>
    public DateTime GetADProducLastTime(int id)
    {
        if (!shopData.AdsCoolingDic.TryGetValue(id, out var due))
            return Clock.LocalNow;

        Qel.Log(nameof(GetADProducLastTime), id, due);
        return due;
    }

    /// <summary>Whether an ad watched for the row now would be paid.</summary>
    public bool IsAdRowReady(int id) => CheckADProductCanPurchase(id) && !CheckIsPurchaseLimit(id);

    /// <summary>From when an ad watched for the row will be paid; in the past while it is ready.</summary>
    public DateTime GetAdRowReadyTime(int id)
    {
        if (CheckIsPurchaseLimit(id))
            return shopData.LimitGiftTime.GetValueOrDefault(id);

        return CheckADProductCanPurchase(id) ? DateTime.MinValue : GetADProducLastTime(id);
    }

    public void AddFreeNums(int id, int count)
    {
        shopData.AdsFreeNumsDic[id] = GetAdsFreeNums(id) + count;
        Save();
        Bus.TriggerEvent(Q_AdsFreeNumChange);
    }

    /// <summary>Settles everything that is due now, without waiting for the main screen's next check.</summary>
    public void SettleDueRefills()
    {
        UpdateFreeNums();
        UpdateDailyGiftTime();
    }

    public void UpdateFreeNums()
    {
        foreach (var (id, minutes) in AdsList)
            Refill(id, TimeSpan.FromMinutes(minutes));
    }

    public void UpdateDailyGiftTime()
    {
        var now = Clock.LocalNow;
        var anyCleared = false;
        foreach (var row in Shop.GetAll())
        {
            if (row.giftLimit is [_, var resetMinute, ..] && shopData.LimitGiftTime.GetValueOrDefault(row.id) <= now)
            {
                shopData.LimitGiftTime[row.id] = now.Date.AddMinutes(resetMinute);
                ClearPurchaseRecord(row.id);
                anyCleared = true;
            }
        }

        if (anyCleared)
        {
            Save();
            Bus.TriggerEvent(Q_AdsFreeNumChange);
        }
    }

    private void InitFreeNums()
    {
        if (shopData.AdsFreeNumsDic.ContainsKey(ShopIds.NormalManagerBox))
            return;

        AddFreeNums(ShopIds.NormalManagerBox, 1);
        shopData.AdsCoolingDic[ShopIds.NormalManagerBox] = Clock.LocalNow.AddMinutes(ManagerBoxAdsCDTime);
        UpdateFreeNums();
    }

    private void Refill(int id, TimeSpan period)
    {
        var now = Clock.LocalNow;
        if (!shopData.AdsCoolingDic.TryGetValue(id, out var due))
        {
            shopData.AdsCoolingDic[id] = now + period;
            shopData.AdsFreeNumsDic[id] = 1;
            Save();
            return;
        }

        while (due <= now)
        {
            if (!shopData.AdsFreeNumsDic.TryGetValue(id, out var held) || held >= ManagerBoxAdsNums)
            {
                due = now + period;
                break;
            }

            AddFreeNums(id, 1);
            due += period;
        }

        shopData.AdsCoolingDic[id] = due;
    }
}
