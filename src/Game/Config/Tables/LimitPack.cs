namespace Anvilmarch.Game;

/// <summary>A time-limited pack; loaded, but read by nothing.</summary>
public sealed class LimitPack : TableRow<LimitPack, int>
{
    public int id;
    public string MapIndex = "";
    public int PackID;
    public int PurchaseID;
    public int LimitNums;
    public int DuratingTimes;
    public string ImgBgName = "";
    public int Discount;
    public int OriginalPrice;
}
