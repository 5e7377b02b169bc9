namespace Anvilmarch.Game;

/// <summary>The four timed offers. Each name is also its reward kind and the key of its two timings.</summary>
public static class VideoOfferKinds
{
    public const string Cash = "adv_invest_time";
    public const string Attack = "adv_fight_time";
    public const string Speed = "adv_speed_cotent";
    public const string Soldiers = "adv_army_time";
}
