/*
 * Holds the tokens that SDK_Attribution passes to the attribution service. AttributionSchedule
 * pairs most of them with a day, a mark, a level, a tutorial step or an offer stage, and
 * SDK_Attribution names the rest directly. Tokens that are limited to once, or to once a day, are
 * also stored in the player's save as keys. Changing the text of such a token therefore makes the
 * saved key stop matching, and the event can go out again for players who already sent it.
 */
namespace Anvilmarch.Game;

/// <summary>The token of each attribution event. A token is also the key of "already sent", so no two may be alike.</summary>
public static class AttributionEventName
{
    /// <summary>
    /// Found by exact day of life, counted from 1 on the day of the first open, and sent once per
    /// save. A player who does not start the game on day 7 never sends that token.
    /// </summary>
    public const string E_1_start_game_at2day_act = "mvokys";
    public const string E_1_start_game_at7day_act = "rryapb";
    public const string E_1_start_game_at14day_act = "ojjukq";
    public const string E_1_start_game_at30day_act = "udhc1s";

    /// <summary>
    /// Measured against today's play minutes, and only while less than one day has passed since the
    /// first open. Kept in the once record, so a new day does not release them again.
    /// </summary>
    public const string E_1_24h_playing5min_act = "xnex4i";
    public const string E_1_24h_playing15min_act = "rbhgjl";
    public const string E_1_24h_playing30min_act = "bruobl";
    public const string E_1_24h_playing45min_act = "ndtzjg";
    public const string E_1_24h_playing60min_act = "vf0b5z";
    public const string E_1_24h_playing75min_act = "hbfie3";
    public const string E_1_24h_playing90min_act = "xz18r8";

    /// <summary>
    /// Same measure as the group above, but open for two days after the first open.
    /// </summary>
    public const string E_1_48h_playing30min_act = "aa3uli";
    public const string E_1_48h_playing60min_act = "zecgi0";
    public const string E_1_48h_playing90min_act = "uf70gp";
    public const string E_1_48h_playing120min_act = "h1x302";
    public const string E_1_48h_playing150min_act = "cr8npr";

    /// <summary>
    /// No age limit, and kept in the daily record, so these can go out again on a later day.
    /// </summary>
    public const string E_1_playing5min_act = "muys2f";
    public const string E_1_playing15min_act = "g9knbo";
    public const string E_1_playing30min_act = "f4pep9";
    public const string E_1_playing40min_act = "sj5vho";
    public const string E_1_playing60min_act = "mh2m95";
    public const string E_1_playing70min_act = "mwrwbl";
    public const string E_1_playing90min_act = "sjj67l";

    /// <summary>
    /// Sent once per save. E_1_star_game_act below has nearly the same name but goes out at every
    /// login update, so the two must not be swapped.
    /// </summary>
    public const string E_star_game_act = "nec6wn";
    /// <summary>
    /// These three compare the real seconds since the application started, not play time, and are
    /// limited to once a day.
    /// </summary>
    public const string E_loadingtime_more5s_act = "vztsjq";
    public const string E_loadingtime_more10s_act = "mohr0t";
    public const string E_loadingtime_more15s_act = "m5pg64";
    /// <summary>
    /// Sent directly, without a look at either record.
    /// </summary>
    public const string E_1_star_game_act = "t2o4l4";

    /// <summary>
    /// Sent directly when a level-up leaves the player at exactly that level; no record holds them
    /// back.
    /// </summary>
    public const string E_1_star_lv1_act = "jep54y";
    public const string E_1_star_lv2_act = "b8bm05";
    public const string E_1_star_lv3_act = "kxl1bo";
    public const string E_1_star_lv4_act = "f6zjb7";
    public const string E_1_star_lv5_act = "mborb9";
    public const string E_1_star_lv10_act = "y7pylc";
    public const string E_1_star_lv15_act = "qu6l5e";
    public const string E_1_star_lv20_act = "s8cmxl";
    public const string E_1_star_lv25_act = "i5f2bt";
    public const string E_1_star_lv30_act = "dtye8u";
    public const string E_1_star_lv35_act = "v2x6lf";
    public const string E_1_star_lv40_act = "cxywk3";
    public const string E_1_star_lv45_act = "fqkfea";
    public const string E_1_star_lv50_act = "ktuubm";

    /// <summary>
    /// Measured against the ads watched today and kept in the daily record.
    /// </summary>
    public const string E_1_watch1_video_act = "b1hbjr";
    public const string E_1_watch3_video_act = "qrwk47";
    public const string E_1_watch5_video_act = "yz4q8r";
    public const string E_1_watch10_video_act = "skpbr7";
    public const string E_1_watch20_video_act = "bmussq";
    public const string E_1_watch30_video_act = "jrsfeq";
    public const string E_1_watch50_video_act = "stjz89";
    /// <summary>
    /// The same daily ad count, but only within one day of the first open and once per save.
    /// </summary>
    public const string E_1_ad_all_3_24h = "yaxox0";
    public const string E_1_ad_all_5_24h = "t20ocm";
    public const string E_1_ad_all_10_24h = "bsxbl5";
    public const string E_1_ad_all_20_24h = "nf694d";
    public const string E_1_ad_all_30_24h = "xhz3f9";
    public const string E_1_ad_all_40_24h = "xfbfr2";
    public const string E_1_ad_all_50_24h = "nyrcjf";
    /// <summary>
    /// Goes out when an ad ends, whatever the count, but the daily record lets it through once a
    /// day.
    /// </summary>
    public const string E_1_watch_video_act_all = "z8zyw4";

    /// <summary>
    /// Goes out at the first login update of a day, through the daily record.
    /// </summary>
    public const string E_1_start_game_everyday = "gxf76k";

    /// <summary>
    /// The leading 1, 2 or 3 is the stage of the offer: ready, pressed, granted.
    /// AttributionSchedule.OfferStages lists each trio in that order, because the stage is used as
    /// the array index.
    /// </summary>
    public const string E_1_shop_video_freemoney = "vsnlrr";
    public const string E_2_shop_video_freemoney = "p5fp7o";
    public const string E_3_shop_video_freemoney = "fbffru";
    public const string E_1_shop_video_doubleattack = "zpliqj";
    public const string E_2_shop_video_doubleattack = "fwa5ff";
    public const string E_3_shop_video_doubleattack = "c9hwjf";
    public const string E_1_shop_video_productspeed = "grxpej";
    public const string E_2_shop_video_productspeed = "jfkel3";
    public const string E_3_shop_video_productspeed = "h8nq4n";
    public const string E_1_shop_video_productsoldier = "jfw605";
    public const string E_2_shop_video_productsoldier = "l24wyt";
    public const string E_3_shop_video_productsoldier = "egb2js";
    public const string E_1_shop_video_doubleprofit = "n43j4u";
    public const string E_2_shop_video_doubleprofit = "hfwfh8";
    public const string E_3_shop_video_doubleprofit = "jsqpvn";
    public const string E_1_shop_video_refreshbounty = "a6731e";
    public const string E_2_shop_video_refreshbounty = "t63og1";
    public const string E_3_shop_video_refreshbounty = "ezi9gb";
    public const string E_1_shop_video_doublerefreshbounty = "y2pm0v";
    public const string E_2_shop_video_doublerefreshbounty = "mp03sr";
    public const string E_3_shop_video_doublerefreshbounty = "mc1tmw";
    public const string E_1_shop_video_freediamond = "fkcuzd";
    public const string E_2_shop_video_freediamond = "pd840r";
    public const string E_3_shop_video_freediamond = "f82i21";
    public const string E_1_shop_video_freebox = "yhp46b";
    public const string E_2_shop_video_freebox = "cmjtdd";
    public const string E_3_shop_video_freebox = "vw7cx3";
    public const string E_1_shop_video_doublesign = "kquxoe";
    public const string E_2_shop_video_doublesign = "snba18";
    public const string E_3_shop_video_doublesign = "maf3ia";
    public const string E_1_shop_video_doubleoutline = "r6k5zd";
    public const string E_2_shop_video_doubleoutline = "rgfi3m";
    public const string E_3_shop_video_doubleoutline = "tnlgyi";
    public const string E_1_shop_video_complementary = "fdflc8";
    public const string E_2_shop_video_complementary = "ahzve9";
    public const string E_3_shop_video_complementary = "iqdlwr";

    /// <summary>
    /// The closing number is not the step id. For example, guide_1 belongs to step 4 and guide_11
    /// to step 101; AttributionSchedule.TutorialSteps holds the pairs.
    /// </summary>
    public const string E_1_novice_guide_1 = "oh32wp";
    public const string E_1_novice_guide_2 = "j2aec1";
    public const string E_1_novice_guide_3 = "p670vm";
    public const string E_1_novice_guide_4 = "ib8qa2";
    public const string E_1_novice_guide_5 = "tjqlo2";
    public const string E_1_novice_guide_6 = "uk6k4m";
    public const string E_1_novice_guide_7 = "cejrjn";
    public const string E_1_novice_guide_8 = "ogqs7o";
    public const string E_1_novice_guide_9 = "b3lv2t";
    public const string E_1_novice_guide_10 = "y0dg17";
    public const string E_1_novice_guide_11 = "h9raa8";
    public const string E_1_novice_guide_12 = "lbq3v6";
    public const string E_1_novice_guide_13 = "kmmvfw";

    /// <summary>
    /// Sent for each successful purchase whose shop row has the cost type pay. The row's own token,
    /// if it has one, follows as a second event.
    /// </summary>
    public const string E_1_all_pay_iap = "vpmdim";
}
