/*
 * Holds the tables that SDK_Attribution reads to find the token for something that happened in the
 * game. The dictionaries are asked for an exact key, so a value that is not listed sends nothing.
 * The arrays are ladders of marks in rising order: the caller walks them from the top and tries
 * every mark that has been passed, leaving it to the saved records to stop repeats. Whether a
 * token goes out once or daily is decided by the caller, not here.
 */
using static Anvilmarch.Game.AttributionEventName;

namespace Anvilmarch.Game;

/// <summary>Which attribution event belongs to which day, minute, level, ad count, tutorial step and offer.</summary>
internal static class AttributionSchedule
{
    /// <summary>
    /// The key is the day of life, where 1 is the day of the first open. Day 3 has no entry and
    /// sends nothing, and a missed day is not made up for later.
    /// </summary>
    public static readonly Dictionary<int, string> DayOfLife = new()
    {
        [2] = E_1_start_game_at2day_act,
        [7] = E_1_start_game_at7day_act,
        [14] = E_1_start_game_at14day_act,
        [30] = E_1_start_game_at30day_act,
    };

    /// <summary>
    /// Order matters, because DoPlayTime stops after the first token it manages to send. If the
    /// first tick comes at 16 seconds, that tick sends the 5-second token, the next one the
    /// 10-second token and the third the 15-second token.
    /// </summary>
    public static readonly (int Mark, string Token)[] SecondsSinceStart =
    [
        (5, E_loadingtime_more5s_act),
        (10, E_loadingtime_more10s_act),
        (15, E_loadingtime_more15s_act),
    ];

    /// <summary>The events named for 40 and 70 minutes are agreed to fire at 45 and 75.</summary>
    public static readonly (int Mark, string Token)[] MinutesToday =
    [
        (5, E_1_playing5min_act),
        (15, E_1_playing15min_act),
        (30, E_1_playing30min_act),
        (45, E_1_playing40min_act),
        (60, E_1_playing60min_act),
        (75, E_1_playing70min_act),
        (90, E_1_playing90min_act),
    ];

    /// <summary>
    /// Read beside MinutesToday with the same minute count, so in the first 24 hours passing 5
    /// minutes sends a token from both ladders. They differ in the record used: these go out once
    /// per save.
    /// </summary>
    public static readonly (int Mark, string Token)[] MinutesIn24Hours =
    [
        (5, E_1_24h_playing5min_act),
        (15, E_1_24h_playing15min_act),
        (30, E_1_24h_playing30min_act),
        (45, E_1_24h_playing45min_act),
        (60, E_1_24h_playing60min_act),
        (75, E_1_24h_playing75min_act),
        (90, E_1_24h_playing90min_act),
    ];

    /// <summary>
    /// Also read with today's minutes, so in the first 24 hours passing 30 minutes can send three
    /// tokens, one from each ladder.
    /// </summary>
    public static readonly (int Mark, string Token)[] MinutesIn48Hours =
    [
        (30, E_1_48h_playing30min_act),
        (60, E_1_48h_playing60min_act),
        (90, E_1_48h_playing90min_act),
        (120, E_1_48h_playing120min_act),
        (150, E_1_48h_playing150min_act),
    ];

    /// <summary>
    /// Asked with the level that the player has when the level-up is announced. Level 12 has no
    /// entry and sends nothing; it does not fall back to level 10.
    /// </summary>
    public static readonly Dictionary<int, string> PlayerLevels = new()
    {
        [1] = E_1_star_lv1_act,
        [2] = E_1_star_lv2_act,
        [3] = E_1_star_lv3_act,
        [4] = E_1_star_lv4_act,
        [5] = E_1_star_lv5_act,
        [10] = E_1_star_lv10_act,
        [15] = E_1_star_lv15_act,
        [20] = E_1_star_lv20_act,
        [25] = E_1_star_lv25_act,
        [30] = E_1_star_lv30_act,
        [35] = E_1_star_lv35_act,
        [40] = E_1_star_lv40_act,
        [45] = E_1_star_lv45_act,
        [50] = E_1_star_lv50_act,
    };

    /// <summary>
    /// The whole ladder is tried after each ad. With 5 ads today the marks 1, 3 and 5 are all
    /// reached, but 1 and 3 are normally in the daily record already, so only the token for 5 goes
    /// out.
    /// </summary>
    public static readonly (int Mark, string Token)[] AdsToday =
    [
        (1, E_1_watch1_video_act),
        (3, E_1_watch3_video_act),
        (5, E_1_watch5_video_act),
        (10, E_1_watch10_video_act),
        (20, E_1_watch20_video_act),
        (30, E_1_watch30_video_act),
        (50, E_1_watch50_video_act),
    ];

    /// <summary>
    /// Compared with the same daily count as AdsToday. The third ad on the first day therefore
    /// sends the token for 3 from both ladders.
    /// </summary>
    public static readonly (int Mark, string Token)[] AdsIn24Hours =
    [
        (3, E_1_ad_all_3_24h),
        (5, E_1_ad_all_5_24h),
        (10, E_1_ad_all_10_24h),
        (20, E_1_ad_all_20_24h),
        (30, E_1_ad_all_30_24h),
        (40, E_1_ad_all_40_24h),
        (50, E_1_ad_all_50_24h),
    ];

    /// <summary>
    /// The keys are the game's step ids, which do not rise with the guide numbers: steps 302 to 307
    /// come before 101 to 112. Steps without an entry are ignored, so a new tutorial step needs a
    /// line here to be reported.
    /// </summary>
    public static readonly Dictionary<int, string> TutorialSteps = new()
    {
        [4] = E_1_novice_guide_1,
        [5] = E_1_novice_guide_2,
        [17] = E_1_novice_guide_3,
        [28] = E_1_novice_guide_4,
        [41] = E_1_novice_guide_5,
        [51] = E_1_novice_guide_6,
        [302] = E_1_novice_guide_7,
        [305] = E_1_novice_guide_8,
        [306] = E_1_novice_guide_9,
        [307] = E_1_novice_guide_10,
        [101] = E_1_novice_guide_11,
        [108] = E_1_novice_guide_12,
        [112] = E_1_novice_guide_13,
    };

    /// <summary>By reward kind: the offer is ready, was pressed, was granted.</summary>
    public static readonly Dictionary<string, string[]> OfferStages = new()
    {
        ["adv_invest_time"] = [E_1_shop_video_freemoney, E_2_shop_video_freemoney, E_3_shop_video_freemoney],
        ["adv_fight_time"] = [E_1_shop_video_doubleattack, E_2_shop_video_doubleattack, E_3_shop_video_doubleattack],
        ["adv_speed_cotent"] = [E_1_shop_video_productspeed, E_2_shop_video_productspeed, E_3_shop_video_productspeed],
        ["adv_army_time"] = [E_1_shop_video_productsoldier, E_2_shop_video_productsoldier, E_3_shop_video_productsoldier],
        ["doubleprofit"] = [E_1_shop_video_doubleprofit, E_2_shop_video_doubleprofit, E_3_shop_video_doubleprofit],
        ["refreshbounty"] = [E_1_shop_video_refreshbounty, E_2_shop_video_refreshbounty, E_3_shop_video_refreshbounty],
        ["doublerefreshbounty"] =
            [E_1_shop_video_doublerefreshbounty, E_2_shop_video_doublerefreshbounty, E_3_shop_video_doublerefreshbounty],
        ["freediamond"] = [E_1_shop_video_freediamond, E_2_shop_video_freediamond, E_3_shop_video_freediamond],
        ["freebox"] = [E_1_shop_video_freebox, E_2_shop_video_freebox, E_3_shop_video_freebox],
        ["doublesign"] = [E_1_shop_video_doublesign, E_2_shop_video_doublesign, E_3_shop_video_doublesign],
        ["doubleoutline"] = [E_1_shop_video_doubleoutline, E_2_shop_video_doubleoutline, E_3_shop_video_doubleoutline],
        ["complementary"] = [E_1_shop_video_complementary, E_2_shop_video_complementary, E_3_shop_video_complementary],
    };
}
