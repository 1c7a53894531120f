/*
 * Holds the strings that AppMetricaModule uses as event names, parameter keys and, for the two
 * advert formats, parameter values. They go into the reported JSON exactly as written, so editing
 * one changes what is sent, not just a name in code.
 */
namespace Tolva.Game.Services;

/// <summary>The names of analytics events and their parameters.</summary>
public static class EventNameUtils
{
    /// <summary>
    /// The three "video_ads_" events cover interstitials as well as rewarded videos; the value
    /// under Ads_Type tells them apart.
    /// </summary>
    public const string Ads_Available = "video_ads_available";
    public const string Ads_Started = "video_ads_started";
    public const string Ads_Watched = "video_ads_watch";
    public const string Ads_Type = "ads_type";
    public const string Ads_Interstitial = "interstitial";
    public const string Ads_RewardVideo = "rewarded";
    public const string Ads_Placement = "placement";
    public const string Ads_Result = "result";
    public const string Ads_Connection = "connection";

    public const string Level_Start = "level_start";
    public const string Level_Finish = "level_finish";
    public const string Level_Number = "level_number";
    public const string Level_Name = "level_name";
    public const string Level_Count = "level_count";
    public const string Level_Type = "level_type";
    public const string Level_GameMode = "game_mode";
    /// <summary>
    /// Same key as Ads_Result. The two don't clash, because advert events and level events never
    /// share a parameter set.
    /// </summary>
    public const string Level_Result = "result";
    public const string Level_Time = "time";
    public const string Level_Progress = "progress";
    public const string Level_Continue = "continue";
    public const string Level_Load = "level_load";
    public const string Level_Loop = "level_loop";
    public const string Level_Random = "level_random";

    public const string Car_Unlock = "car_unlock";
    public const string Car_Name = "car_name";
    public const string Car_Type = "car_type";
    public const string Car_Rarity = "car_rarity";
    /// <summary>
    /// The key sent is "unlock_type", although the constant speaks of a method.
    /// </summary>
    public const string Unlock_Method = "unlock_type";
    public const string Car_Level = "car_level";
    public const string Car_UpgradeCost = "car_upgrade_cost";
}
