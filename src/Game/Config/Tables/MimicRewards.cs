namespace Anvilmarch.Game;

/// <summary>The prizes of a mimic hunt; loaded, but read by nothing.</summary>
public sealed class MimicRewards : TableRow<MimicRewards, int>
{
    public int id;
    public int TimeLimits;
    public int RefreshTime;
    public int HitHP;
    public int HitCoin;
    public int BonusHP;
    public int RankRewards;
    public int RankNumber;
    public int TargetLimitID;
    public int AddLimitNums;
}
