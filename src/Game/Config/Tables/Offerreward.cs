/*
 * Describes a bounty's kind, demand, reward and two time spans, both in seconds, so five minutes
 * is written 300.
 */
namespace Anvilmarch.Game;

/// <summary>A bounty task.</summary>
public sealed class Offerreward : TableRow<Offerreward, int>
{
    public int id;
    public string offerRewarddec = "";
    public string offerRewardicon = "";
    public OfferRewardType offerRewardtype;
    public int offerRewarddemand;
    public int Time; // Seconds.
    public int Cooltime; // Seconds.
    public int offerReward;
}
