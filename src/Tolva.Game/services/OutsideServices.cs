namespace Tolva.Game.Services;

/// <summary>
/// What the game would ask of other companies, each behind an interface. The ones that it ships with are local and open no
/// connection. To use another, set it before the scene is loaded.
/// </summary>
public sealed class OutsideServices
{
    private static readonly PerRun<OutsideServices> s_Current = new(() => new OutsideServices());

    public static OutsideServices Current => s_Current.Value;

    public IOnlineStatus OnlineStatus { get; set; } = new LocalOnlineStatus();

    public IAdMediation Ads { get => field ??= Scene.Main.Find<HouseAds>()!; set; }

    public IConsentPlatform ConsentPlatform { get => field ??= Scene.Main.Find<LocalConsentPlatform>()!; set; }

    public IAnalyticsService Analytics { get; set; } = new AnalyticsFile();

    public IAttributionService Attribution { get; set; } = new LoggedAttribution();

    public ISocialService Social { get; set; } = new LoggedSocialService();

    public IIdentityService Identity { get; set; } = new LocalIdentity();
}
