namespace Anvilmarch.Game;

/// <summary>One day of the seven-day sign-in.</summary>
public sealed class SignIn : TableRow<SignIn, int>
{
    public int id;
    public string dailyReewardname = "";
    public string dailyRewardicon = "";
    public string dailyRewarddec = "";
    public int dailyRewardid;
}
