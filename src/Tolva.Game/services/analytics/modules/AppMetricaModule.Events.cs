/*
 * Turns what happens in adverts, races and the vehicle shop into named events with ordered
 * parameters. Each handler picks a name and builds its parameters, directly or through
 * reportAdvert, reportFinish and describeLevel, and then everything passes through report. That
 * method serialises the parameters, hands them to the analytics service and decides whether the
 * service's buffer is sent at once.
 */
using System.Text.Json;
using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Vehicles;
using static Tolva.Game.Services.EventNameUtils;
using Parameters = System.Collections.Generic.OrderedDictionary<string, object>;

namespace Tolva.Game.Services;

// The catalogue of events. Their parameters are reported in the order in which they stand here.
public sealed partial class AppMetricaModule
{
    private static void onInterstitialAvailability(string i_Placement, string i_Result) =>
        reportAdvert(Ads_Available, Ads_Interstitial, i_Placement, i_Result);

    private static void onInterstitialStart(string i_Placement) => reportAdvert(Ads_Started, Ads_Interstitial, i_Placement, "start");

    private static void onInterstitialWatched(string i_Placement, string i_Result) =>
        reportAdvert(Ads_Watched, Ads_Interstitial, i_Placement, i_Result);

    private static void onVideoAvailability(string i_Placement, string i_Result) =>
        reportAdvert(Ads_Available, Ads_RewardVideo, i_Placement, i_Result);

    private static void onVideoStart(string i_Placement) => reportAdvert(Ads_Started, Ads_RewardVideo, i_Placement, "start");

    private static void onVideoWatched(string i_Placement, string i_Result) =>
        reportAdvert(Ads_Watched, Ads_RewardVideo, i_Placement, i_Result);

    private static void onLevelStarted() => report(Level_Start, describeLevel());

    // A win's progress is text, where a loss's is a number.
    private static void onLevelCompleted() => reportFinish("win", "100");

    /// <summary>
    /// The progress is read while the event is being handled, so it is the race's state at that
    /// moment.
    /// </summary>
    private static void onLevelFailed() => reportFinish("lose", RaceManager.Instance.GetLeveProgress());

    private static void onVehicleUnlocked(VehicleItemData i_Item) => report(Car_Unlock, new Parameters
    {
        [Car_Name] = lowered(i_Item.Name),
        [Car_Type] = "normal",
        [Car_Rarity] = lowered(i_Item.ItemRarity),
        [Unlock_Method] = lowered(i_Item.UnlockMethod),
    });

    // Under the same name as an unlock: the parameters tell the two apart.
    private static void onVehicleUpgraded(VehicleItemData i_Item) => report(Car_Unlock, new Parameters
    {
        [Car_Name] = lowered(i_Item.Name),
        [Car_Level] = i_Item.Level,
        [Car_Rarity] = lowered(i_Item.ItemRarity),
    });

    /// <summary>
    /// Not urgent, so an advert event waits in the service's buffer until an urgent event follows
    /// or the service itself decides to send.
    /// </summary>
    private static void reportAdvert(string i_Event, string i_Format, string i_Placement, string i_Result) => report(
        i_Event,
        new Parameters { [Ads_Type] = i_Format, [Ads_Placement] = i_Placement, [Ads_Result] = i_Result, [Ads_Connection] = true },
        i_IsUrgent: false);

    /// <summary>
    /// Copies the five level parameters and adds four, so a finish carries nine, with the level's
    /// description first. The indexer would silently overwrite a repeated key.
    /// </summary>
    private static void reportFinish(string i_Result, object i_Progress) => report(Level_Finish, new Parameters(describeLevel())
    {
        [Level_Result] = i_Result,
        [Level_Time] = PlayTimeProvider.Playtime,
        [Level_Progress] = i_Progress,
        [Level_Continue] = GameManager.Instance.CurrContinueAmount,
    });

    /// <summary>
    /// Builds a new dictionary on each call, so callers may extend it. The number is the index plus
    /// one: index 0 is reported as level 1.
    /// </summary>
    private static Parameters describeLevel() => new()
    {
        [Level_Number] = LevelManager.Instance.SelectedLevel.Index + 1,
        [Level_Name] = lowered(LevelManager.Instance.SelectedLevel.LevelName),
        [Level_Count] = StorageManager.Instance.LevelCount,
        [Level_Type] = "normal",
        [Level_GameMode] = "classic",
    };

    /// <summary>
    /// Does not look at consent or at whether sending is on; the service applies that.
    /// </summary>
    private static void report(string i_Event, Parameters i_Parameters, bool i_IsUrgent = true)
    {
        // Values are declared as object and serialised by their runtime type, so the text "100" is
        // written with quotes and a number without.
        service.Report(i_Event, JsonSerializer.Serialize(i_Parameters));
        if (i_IsUrgent)
        {
            // Sends the whole buffer, including advert events that were waiting, and not just this
            // one.
            service.SendBuffered();
        }

        LoggerUtils.DebugLogEvent("Appmetrica", i_Event, i_Parameters);
    }

    /// <summary>
    /// Interpolation accepts enums and text alike and turns null into an empty string. The
    /// invariant culture keeps "I" from becoming a dotless letter under Turkish settings.
    /// </summary>
    private static string lowered(object i_Name) => $"{i_Name}".ToLowerInvariant();
}
