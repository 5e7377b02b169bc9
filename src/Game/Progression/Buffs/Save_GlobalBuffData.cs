namespace Anvilmarch.Game;

/// <summary>The switches and counters of the video offers. Running boosts are not saved.</summary>
public sealed class Save_GlobalBuffData : QSaveData
{
    public bool openGiveMoney;
    public bool openOtherVideoAward; // The speed, double-attack and army offers.
    public int giveMoneyCount;
    public int moneyDoubleCount;
    public bool isFirstDoubleBenefit = true;
}
