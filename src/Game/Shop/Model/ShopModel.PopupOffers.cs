/*
 * Decides when two offers may pop up. For the advance gift, triggers move a saved status from
 * waiting, through a rising chance, to open, while a daily login makes it due without a roll. The
 * season pass uses no status and depends on its cool-down instead. Callers raise the flags, ask
 * the matching check, and afterwards call the matching reset, which lowers the flags and starts
 * the cool-down. A check that answers true also counts a showing, so it must not be called just to
 * look.
 */
namespace Anvilmarch.Game;

/// <summary>When the advance gift and the season pass may be offered unasked.</summary>
public sealed partial class ShopModel
{
    /// <summary>Triggers that pass after a showing before the chance is rolled again.</summary>
    private const int _popMaxNums = 3;

    /// <summary>Percent chance at the first roll, and what each further trigger adds.</summary>
    private const int _popWeight1 = 20;
    private const int _popWeight2 = 40;

    /// <summary>Cool-down minutes by the number of showings.</summary>
    private readonly Dictionary<ADWindowsType, float[]> PopupWindowsCDTimeDic = [];

    private int PopupWindowsGiftShowLev;
    private int PopupWindowsPassportShowLev;
    /// <summary>
    /// These flags are kept outside the save data, so they start out false in each new model.
    /// </summary>
    private bool _needShowPopupWindowGift;
    private bool _needShowPopupWindowGiftUseMoney;
    private bool _needShowPopupWindowPassport;

    /// <summary>
    /// After a showing by chance, three triggers lead back to Random and clear the count. The next
    /// three then roll against 20, 60 and 100. In the Open and Login states a trigger only raises
    /// the count.
    /// </summary>
    public void ChangePopNums(ADWindowsType type)
    {
        var triggers = shopData.PopupWindowsOpenDic.GetValueOrDefault(type) + 1;
        shopData.PopupWindowsOpenDic[type] = triggers;
        if (!shopData.PopupWindowsShowDic.TryGetValue(type, out var status))
        {
            // The first trigger ever only enters the Random state. The count is already 1, so the
            // second trigger rolls against 60 rather than 20.
            shopData.PopupWindowsShowDic[type] = ADWindowsStatusType.Random;
        }
        else if (status == ADWindowsStatusType.WaitNums && triggers >= _popMaxNums)
        {
            shopData.PopupWindowsShowDic[type] = ADWindowsStatusType.Random;
            shopData.PopupWindowsOpenDic[type] = 0;
        }
        else if (status == ADWindowsStatusType.Random && Chance.Range(0, 100) <= _popWeight1 + _popWeight2 * (triggers - 1))
        {
            shopData.PopupWindowsShowDic[type] = ADWindowsStatusType.Open;
        }
    }

    /// <summary>
    /// Each call with true counts as a trigger, even if the flag was already set.
    /// </summary>
    public void SetPopupWindowsGiftShowStatus(bool show)
    {
        _needShowPopupWindowGift = show;
        if (show)
            ChangePopNums(ADWindowsType.AdvanceGift);
    }

    /// <summary>
    /// Has no effect until the gift flag is set, so that one must be raised first.
    /// </summary>
    public void SetPopupWindowsGiftUseMoneyStatus(bool show)
    {
        if (_needShowPopupWindowGift)
            _needShowPopupWindowGiftUseMoney = show;
    }

    public void SetPopupWindowsPassportShowStatus(bool show) => _needShowPopupWindowPassport = show;

    /// <summary>
    /// Acts once per local date and offer, replacing whatever status was there.
    /// </summary>
    public void SetPopLogin(ADWindowsType type)
    {
        var today = Clock.LocalNow.Date;
        if (shopData.PopupWindowsLoginDic.GetValueOrDefault(type) != today)
        {
            shopData.PopupWindowsLoginDic[type] = today;
            shopData.PopupWindowsShowDic[type] = ADWindowsStatusType.Login;
        }
    }

    public bool CheckNeedShowGiftPopupWindows()
    {
        const ADWindowsType gift = ADWindowsType.AdvanceGift;
        // The level, the purchase, the ad-free buff, both flags and the status must all agree. An
        // offer with no stored status reads as None and is not due.
        var isDue = !CheckIsPurchase(ShopIds.AdvanceGift)
            && !Models.Get<GlobalBuffModel>().IsFreeAds()
            && Models.Get<PlayerModel>().level >= PopupWindowsGiftShowLev
            && _needShowPopupWindowGift
            && _needShowPopupWindowGiftUseMoney
            && shopData.PopupWindowsShowDic.GetValueOrDefault(gift) is ADWindowsStatusType.Open or ADWindowsStatusType.Login;
        if (isDue)
        {
            ReSetPopNums(gift);
            CountShowing(gift);
        }

        return isDue;
    }

    /// <summary>
    /// A login showing returns to Random, so the next trigger can roll at once; a showing won by
    /// chance has to wait out its triggers first. Other states keep their status, and the count is
    /// cleared in every case.
    /// </summary>
    public void ReSetPopNums(ADWindowsType type)
    {
        switch (shopData.PopupWindowsShowDic.GetValueOrDefault(type))
        {
            case ADWindowsStatusType.Login:
                shopData.PopupWindowsShowDic[type] = ADWindowsStatusType.Random;
                break;
            case ADWindowsStatusType.Open:
                shopData.PopupWindowsShowDic[type] = ADWindowsStatusType.WaitNums;
                break;
        }

        shopData.PopupWindowsOpenDic[type] = 0;
    }

    /// <summary>
    /// An offer with no stored cool-down reads as the earliest date and passes. The cool-down is
    /// not started here, so a true answer can repeat until the reset is called.
    /// </summary>
    public bool CheckNeedShowPassportPopupWindows()
    {
        var isDue = _needShowPopupWindowPassport
            && Models.Get<PlayerModel>().level >= PopupWindowsPassportShowLev
            && !CheckIsPurchase(ShopIds.PassportElite)
            && shopData.PopupWindowsDic.GetValueOrDefault(ShopType.passport) <= Clock.LocalNow;
        if (isDue)
            CountShowing(ADWindowsType.Passport);

        return isDue;
    }

    public void ResetPopupWindowsGiftTime()
    {
        _needShowPopupWindowGift = false;
        _needShowPopupWindowGiftUseMoney = false;
        StartPopupCooldown(ShopType.giftpack_02, ADWindowsType.AdvanceGift);
    }

    public void ResetPopupWindowsPassportTime()
    {
        _needShowPopupWindowPassport = false;
        StartPopupCooldown(ShopType.passport, ADWindowsType.Passport);
    }

    /// <summary>Minutes until the offer may show again.</summary>
    public float GetPopWindowsCDTimes(ADWindowsType type)
    {
        // Showings beyond the list keep its last value: with three entries, five showings read
        // index 2. The list must hold at least one entry.
        var minutes = PopupWindowsCDTimeDic[type];
        return minutes[Math.Min(shopData.PopupWindowsOpenNums.GetValueOrDefault(type), minutes.Length - 1)];
    }

    /// <summary>Keeps the offer's cool-downs and returns the player level from which it shows.</summary>
    private int ReadPopupTuning(ADWindowsType type, string key)
    {
        // The values 5, 10, 30 mean player level 5 and cool-downs of 10 and 30 minutes.
        var values = GameBaseConfig.Floats(key);
        PopupWindowsCDTimeDic[type] = [.. values.Skip(1)];
        return (int)values[0];
    }

    private void CountShowing(ADWindowsType type) =>
        shopData.PopupWindowsOpenNums[type] = shopData.PopupWindowsOpenNums.GetValueOrDefault(type) + 1;

    private void StartPopupCooldown(ShopType key, ADWindowsType type)
    {
        shopData.PopupWindowsDic[key] = Clock.LocalNow.AddMinutes(GetPopWindowsCDTimes(type));
        Save();
    }
}
