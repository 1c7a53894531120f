/*
 * Connects the analytics service to the game's events. Activate starts the service with the
 * default options; later OnServiceEnable subscribes the handlers, and OnServiceStart sets the
 * sending flag from the player's answer once the consent flow has finished. OnServiceDisable takes
 * the handlers off again. The module keeps no state of its own: the key and the service are looked
 * up at each use.
 */
using Tolva.Game.Vehicles;

namespace Tolva.Game.Services;

/// <summary>Reports adverts, races and purchases to the analytics service.</summary>
public sealed partial class AppMetricaModule : TModule
{
    private static string m_ID => GameSettings.Instance.Analytics.AppMetricaID;

    private static IAnalyticsService service => OutsideServices.Current.Analytics;

    /// <summary>To be called before the scene is loaded.</summary>
    public static void Activate() => service.Activate(m_ID, new Module_Config());

    /// <summary>
    /// Replaces the flag that AnalyticsFile took from StatisticsSending at activation. If it
    /// becomes false, AnalyticsFile takes further events without keeping them and empties its
    /// buffer unwritten at the next send.
    /// </summary>
    public override void OnServiceStart() => service.IsSending = UserConsentManager.Instance.GdprConsent;

    /// <summary>
    /// These events are reached through their types, not through this module, so they keep the
    /// handlers until they are removed. Each subscription needs its counterpart in
    /// OnServiceDisable, or enabling again would report everything twice.
    /// </summary>
    public override void OnServiceEnable()
    {
        MAXIntersitial.AvailabilityEvent += onInterstitialAvailability;
        MAXIntersitial.StartEvent += onInterstitialStart;
        MAXIntersitial.WatchedEvent += onInterstitialWatched;
        MAXRewardVideo.AvailabilityEvent += onVideoAvailability;
        MAXRewardVideo.StartEvent += onVideoStart;
        MAXRewardVideo.WatchedEvent += onVideoWatched;
        GameManagerBase.OnLevelStarted += onLevelStarted;
        GameManagerBase.OnLevelCompleted += onLevelCompleted;
        GameManagerBase.OnLevelFailedNoContinue += onLevelFailed;
        VehicleShopManager.OnUnlockItem += onVehicleUnlocked;
        VehicleShopManager.OnUpgradeItem += onVehicleUpgraded;
        // Logged at every enabling, and shows whether Activate had already run by then.
        logInitialization("AppMetrica", new() { ["Activation"] = service.IsActivated });
    }

    /// <summary>
    /// Mirrors OnServiceEnable line for line; a handler added there must be removed here too.
    /// </summary>
    public override void OnServiceDisable()
    {
        MAXIntersitial.AvailabilityEvent -= onInterstitialAvailability;
        MAXIntersitial.StartEvent -= onInterstitialStart;
        MAXIntersitial.WatchedEvent -= onInterstitialWatched;
        MAXRewardVideo.AvailabilityEvent -= onVideoAvailability;
        MAXRewardVideo.StartEvent -= onVideoStart;
        MAXRewardVideo.WatchedEvent -= onVideoWatched;
        GameManagerBase.OnLevelStarted -= onLevelStarted;
        GameManagerBase.OnLevelCompleted -= onLevelCompleted;
        GameManagerBase.OnLevelFailedNoContinue -= onLevelFailed;
        VehicleShopManager.OnUnlockItem -= onVehicleUnlocked;
        VehicleShopManager.OnUpgradeItem -= onVehicleUpgraded;
    }

    /// <summary>The options with which the analytics service starts.</summary>
    public sealed class Module_Config
    {
        /// <summary>
        /// The fields can be set only within the assembly, while the properties expose them
        /// read-only. Those without an initialiser start as false. AnalyticsFile reads only
        /// StatisticsSending.
        /// </summary>
        internal bool m_CrashReporting = true;
        internal int m_SessionTimeoutSec = 300;
        internal bool m_StatisticsSending = true;
        internal bool m_LocationTracking;
        internal bool m_Logs;
        internal bool m_HandleFirstActivationAsUpdate;
        internal bool m_RevenueTrackingEnabled;

        public bool CrashReporting => m_CrashReporting;

        public int SessionTimeoutSec => m_SessionTimeoutSec;

        public bool StatisticsSending => m_StatisticsSending;

        public bool LocationTracking => m_LocationTracking;

        public bool Logs => m_Logs;

        public bool HandleFirstActivationAsUpdate => m_HandleFirstActivationAsUpdate;

        public bool RevenueTrackingEnabled => m_RevenueTrackingEnabled;
    }
}
