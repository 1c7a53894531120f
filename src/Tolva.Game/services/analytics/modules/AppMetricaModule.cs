using Tolva.Game.Vehicles;

namespace Tolva.Game.Services;

/// <summary>Reports adverts, races and purchases to the analytics service.</summary>
public sealed partial class AppMetricaModule : TModule
{
    private static string m_ID => GameSettings.Instance.Analytics.AppMetricaID;

    private static IAnalyticsService service => OutsideServices.Current.Analytics;

    /// <summary>To be called before the scene is loaded.</summary>
    public static void Activate() => service.Activate(m_ID, new Module_Config());

    public override void OnServiceStart() => service.IsSending = UserConsentManager.Instance.GdprConsent;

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
        logInitialization("AppMetrica", new() { ["Activation"] = service.IsActivated });
    }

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
    public sealed record Module_Config(
        bool CrashReporting = true,
        int SessionTimeoutSec = 300,
        bool StatisticsSending = true,
        bool LocationTracking = false,
        bool Logs = false,
        bool HandleFirstActivationAsUpdate = false,
        bool RevenueTrackingEnabled = false);
}
