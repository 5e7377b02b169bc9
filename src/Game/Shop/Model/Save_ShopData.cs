namespace Anvilmarch.Game;

/// <summary>Purchases, free ad counts and the state of the timed offers. All times are local.</summary>
public sealed class Save_ShopData : QSaveData
{
    /// <summary>Per ad row, when its next free count is due.</summary>
    public Dictionary<int, DateTime> AdsCoolingDic = [];

    /// <summary>Per pop-up offer, the end of its cool-down.</summary>
    public Dictionary<ShopType, DateTime> PopupWindowsDic = [];

    /// <summary>Per pop-up offer, its triggers since it last showed.</summary>
    public Dictionary<ADWindowsType, int> PopupWindowsOpenDic = [];

    public Dictionary<ADWindowsType, ADWindowsStatusType> PopupWindowsShowDic = [];
    public Dictionary<ADWindowsType, DateTime> PopupWindowsLoginDic = [];

    /// <summary>Per limited row, when its purchase count is cleared next.</summary>
    public Dictionary<int, DateTime> LimitGiftTime = [];

    public Dictionary<int, int> AdsFreeNumsDic = [];
    public Dictionary<int, int> PurchaseRecordDic = [];

    /// <summary>Per pop-up offer, how often it has shown.</summary>
    public Dictionary<ADWindowsType, int> PopupWindowsOpenNums = [];

    public DateTime DiamondDiscountTime;
    public Dictionary<int, int> BoxDic = [];
    public Dictionary<int, int> BoxOpenNumsRecord = [];
    public bool IsFirstOpenBox = true;

    /// <summary>True until the first real-money purchase.</summary>
    public bool IsFirstPay = true;

    public bool DiamondDiscountRed;

    /// <summary>The largest single payment, in cents.</summary>
    public float MaxPayment;

    public int DailyManagerFailTimes;
    public DateTime DailyManagerGiftTime;
    public int DailyManagerOrangeFrag;
    public bool DailyManagerIsShow;

    /// <summary>The day that the counted defeats and the remembered fragment belong to.</summary>
    public DateTime DailyManagerGiftStartTime;

    public DateTime DailyDiamondGiftEndTime;
    public bool DailyDiamondIsShow;
    public DateTime DailyDiamondGiftNextTime;
    public DateTime DailyDiamondConsumeTime;
    public int DailyDiamondConsume;
}
