namespace Anvilmarch.Game;

/// <summary>The seventh day. It stays ticked after its claim until the next cycle can begin.</summary>
public sealed class SevenDayEndItem : SevenDayItem
{
    protected override string IconNode => "img_chest03";

    protected override bool IsClaimed(SevenDayModel calendar) => calendar.IsTodayReceive() && calendar.ClaimedInCycle == 0;
}
